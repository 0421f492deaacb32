/*
 * Translates between definition assets and the text ids that saved records keep in their place.
 * CreateSerializer ties each key to one configuration table, Of turns an asset into an id under a
 * given key, and Find turns an id back into the asset. Records call Find from OnAfterDeserialize,
 * so an ISerializer has to be registered with the service locator before a save is read.
 */
using Velmora.Data.Serializer;

namespace Velmora.State;

/// <summary>How saved records name definition assets: the key of a table and a position in it, such as <c>OID#3</c>.</summary>
public static class AssetIds
{
    /// <summary>
    /// The keys end up inside saved ids, so a changed key no longer matches the ids in existing
    /// saves.
    /// </summary>
    public const string Ship = "SID";
    public const string Planet = "PID";
    public const string Deposit = "DID";
    public const string Ore = "OID";
    public const string Alloy = "AID";
    public const string Item = "IID";
    public const string Research = "RID";
    public const string Boost = "BID";
    public const string Mission = "MID";
    public const string PackageProduct = "PPID";
    public const string CurrencyProduct = "CPID";
    public const string FreeRelicsProduct = "FRPID";
    public const string SciencePointsProduct = "SPPID";
    public const string AstronautProduct = "APID";
    public const string Tutorial = "TID";
    public const string Astronaut = "ASID";

    /// <summary>
    /// Ids hold positions, so inserting or reordering rows changes what saved ids mean: after a new
    /// first ore, OID#3 names the ore that was at position 2.
    /// </summary>
    public static IndexSerializer CreateSerializer(GameConfig config)
    {
        var serializer = new IndexSerializer();
        serializer.Register(Ship, config.Ships);
        serializer.Register(Planet, config.Planets);
        serializer.Register(Deposit, config.Deposits);
        serializer.Register(Ore, config.Ores);
        serializer.Register(Alloy, config.Alloys);
        serializer.Register(Item, config.Items);
        serializer.Register(Research, config.Research);
        serializer.Register(Boost, config.Boosts);
        serializer.Register(Mission, config.Missions);
        serializer.Register(PackageProduct, config.PackagesProduct);
        serializer.Register(CurrencyProduct, config.CurrencyProduct);
        serializer.Register(FreeRelicsProduct, config.FreeRelicsProduct);
        serializer.Register(SciencePointsProduct, config.SciencePointsProduct);
        serializer.Register(AstronautProduct, config.AstronautProduct);
        serializer.Register(Tutorial, config.TutorialData);
        serializer.Register(Astronaut, config.Astronauts);
        return serializer;
    }

    /// <summary>
    /// The key must belong to the table that holds the asset.
    /// </summary>
    public static string Of(DataAsset? asset, string key) => ServiceLocator.Instance.Require<ISerializer>().Serialize(asset, key);

    /// <summary>Null when the id is empty, its entry has left the table, or no serializer is registered.</summary>
    public static T? Find<T>(string? id)
        where T : DataAsset => ServiceLocator.Instance.Resolve<ISerializer>()?.Deserialize<T>(id);
}
