/*
 * Maps the names used in the game's data to the code that builds each model and to ready
 * materials. ShippedDefinitions adds both tables to the catalogue it hands to the definition
 * loader, so a renamed key must be renamed in the data too.
 */
namespace Velmora.Scenes;

/// <summary>The models, effects and materials that the data refers to by name.</summary>
public static class WorldTemplates
{
    /// <summary>
    /// The values are functions, so nothing is built when the table is made and a node is made only
    /// on request. Keys are case-sensitive, and a key written twice would silently keep the later
    /// entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> Models { get; } = new Dictionary<string, Func<Node>>
    {
        ["planets/x013b"] = () => PlanetModel.Build("X-013B", new PineBiome()),
        ["planets/cindara"] = () => PlanetModel.Build("Cindara", new EmberBiome()),
        ["planets/nivaris"] = () => PlanetModel.Build("Nivaris", new CoralBiome()),
        ["ships/pioneer"] = Motherships.Pioneer,
        ["ships/voyager"] = Motherships.Voyager,
        ["ships/monarch"] = Motherships.Monarch,
        ["ships/leviathan"] = Motherships.Leviathan,
        ["deposits/spires"] = DepositModels.Spires,
        ["deposits/cluster"] = DepositModels.Cluster,
        ["deposits/boulders"] = DepositModels.Boulders,
        ["deposits/geode"] = DepositModels.Geode,
        ["activation-burst"] = DepositModels.ActivationBurst,
        ["miner"] = Machines.Miner,
        ["smelter"] = Machines.Smelter,
        ["crafter"] = Machines.Crafter,
        ["transport"] = TransportModel.Build,
        ["ring"] = () => WorldMarkers.Ring(17),
        ["price-tag"] = WorldMarkers.PriceTag,
        ["traveler-badge"] = WorldMarkers.TravelerBadge,
        ["delivery-label"] = WorldMarkers.DeliveryLabel,
    };

    /// <summary>
    /// Unlike the models, these are finished objects that everyone who looks them up shares. Each
    /// is a copy of Material.Lit with changes, which leaves Lit itself as it was.
    /// </summary>
    public static IReadOnlyDictionary<string, Material> Materials { get; } = new Dictionary<string, Material>
    {
        ["deposit-lit"] = Material.Lit with { Tint = new Color(1.15f, 1.15f, 1.15f) },
        ["deposit-grey"] = Material.Lit with { IsGreyed = true, Tint = new Color(0.72f, 0.73f, 0.84f) },
    };
}
