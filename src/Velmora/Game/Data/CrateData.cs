/*
 * Holds authored crate data without logic: CrateData combines fixed amounts with a range object
 * for each of three rewards and lists of boosts and traveler chances. Ranges left out stay at zero
 * and lists stay empty, so neither is null by omission.
 */
using Velmora.Data.Boosts;
using Velmora.Data.Loading;

namespace Velmora.Data.Crates;

/// <summary>
/// Not the traveler enum of the same name: Epic is 1 here but 2 there, so a cast between them gives
/// the wrong rarity.
/// </summary>
public enum RarityType
{
    Common,
    Epic,
    Legendary,
}

/// <summary>A crate's price and the ranges that its reward cards are drawn from.</summary>
public sealed class CrateData : DataAsset
{
    [NotNegative]
    public int Cost { get; set; }

    public RarityType Rarity { get; set; }

    [NotNegative]
    public int Relics { get; set; }

    public OresRange Ores { get; set; } = new();

    public SciencePointsRange SciencePoints { get; set; } = new();

    public CashRange Cash { get; set; } = new();

    public BoostsQuantities[] Boosts { get; set; } = [];

    public AstronautRarities[] Astronauts { get; set; } = [];
}

public sealed class OresRange
{
    [NotNegative]
    public int min, max;
}

public sealed class SciencePointsRange
{
    [NotNegative]
    public int minLow, maxLow, minHigh, maxHigh;
}

/// <summary>Percentages of the planet value.</summary>
public sealed class CashRange
{
    [NotNegative]
    public float minLow, maxLow, minHigh, maxHigh;
}

public sealed class BoostsQuantities
{
    public required BoostData boost;

    [Positive]
    public int quantity;
}

public sealed class AstronautRarities
{
    /// <summary>
    /// Qualified, since the bare name would mean the crate rarity in this namespace.
    /// </summary>
    public Astronauts.RarityType rarity;

    [NotNegative]
    public float chance;
}
