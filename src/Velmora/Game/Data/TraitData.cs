using Velmora.Data.Loading;

namespace Velmora.Data.Astronauts;

public enum Trait
{
    MiningRate,
    ShipSpeed,
    CargoSize,
}

/// <summary>The factor that a traveler at level 1 puts on one rate of a deposit.</summary>
public sealed class TraitData
{
    public required Trait Trait { get; init; }

    [Positive]
    public float TraitStrength { get; init; } = 1;
}

/// <summary>One traveler level: what it multiplies the traits by, and the price of reaching it.</summary>
public sealed class AstronautUpgradeConfig
{
    [Positive]
    public int TraitMultiplier { get; init; }

    [NotNegative]
    public int RequiredCards { get; init; }

    [NotNegative]
    public int RequiredSciencePts { get; init; }
}
