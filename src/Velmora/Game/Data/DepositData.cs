using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>A place on the planet that can be bought and mined.</summary>
public sealed class DepositData : DataAsset
{
    public required Func<Node> Asset { get; init; }

    [NotNegative]
    public float Cost { get; set; }

    /// <summary>The explorer tier that reveals it.</summary>
    [NotNegative]
    public int Level { get; init; }

    [Count(1)]
    public List<OreYieldData> Ores { get; init; } = [];

    /// <summary>Units a second at level 1.</summary>
    [Positive]
    public float BaseMineRate { get; set; }

    [Positive]
    public float Size { get; init; } = 3;

    [Positive]
    public float Distance { get; init; }

    /// <summary>The directions it may lie in, each from x to y degrees; empty allows all.</summary>
    public Vector2[] AngleRanges { get; init; } = [];

    public void UpdateCost(float cost) => Cost = cost;

    public void UpdateBaseMineRate(float rate) => BaseMineRate = rate;
}

/// <summary>The share of a deposit's mine rate that becomes one ore.</summary>
public sealed class OreYieldData
{
    public required OreData Ore { get; init; }

    [InRange(0, 1)]
    public float Yield { get; init; } = 1;
}
