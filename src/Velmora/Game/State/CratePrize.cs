namespace Velmora.State;

public enum CrateCardKind
{
    Astronaut,
    Relics,
    Ores,
    SciencePoints,
    Cash,
    Boost,
}

/// <summary>The card of a crate that has been opened, kept in the save until it is claimed.</summary>
public sealed class CratePrize
{
    /// <summary>The crate's position in <see cref="GameConfig.Crates"/>.</summary>
    public int Crate;

    public CrateCardKind Kind;

    /// <summary>The id of the traveler, ore or boost; none for a currency.</summary>
    public string? Asset;

    public double Quantity;
    public bool LowValue;
}
