using System.Text.Json.Serialization;

namespace Velmora.State;

/// <summary>An amount of one ore: at a deposit, in a ship's hold or at the base.</summary>
public class OreState : ISaveHooks
{
    public double Amount;

    // Not private, or the JSON of the derived record would leave it out.
    [JsonInclude]
    private protected string _ore;

    public OreState(OreData ore)
    {
        Ore = ore;
        _ore = AssetIds.Of(ore, AssetIds.Ore);
    }

    public OreState(string id)
    {
        _ore = id;
        OnAfterDeserialize();
    }

    public OreData Ore { get; private set; } = null!;

    public double TotalValue => Amount * Ore.Value;

    public void OnAfterDeserialize() => Ore = AssetIds.Find<OreData>(_ore)!;
}

/// <summary>An ore at the base.</summary>
public sealed class ResourceOreState : OreState, IResourceItem
{
    [JsonInclude]
    private bool _auto;

    public ResourceOreState(OreData ore)
        : base(ore) { }

    private ResourceOreState()
        : base("") { }

    public IngredientData Asset => Ore;

    public Sprite Image => Ore.Image;

    public Color Tint => Ore.Tint;

    public string Name => Ore.Name;

    public float Value => Ore.Value;

    public bool Auto
    {
        get => _auto;
        set => _auto = value;
    }

    double IResourceItem.Amount
    {
        get => Amount;
        set => Amount = value;
    }
}
