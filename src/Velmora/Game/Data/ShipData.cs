using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>A mothership, with its factors on every deposit and on production times.</summary>
public sealed class ShipData : DataAsset
{
    public required string Name { get; init; }

    public required Func<Node> Asset { get; init; }

    [Positive]
    public float MineRate { get; init; } = 1;

    [Positive]
    public float ShipSpeed { get; init; } = 1;

    [Positive]
    public float ShipCargo { get; init; } = 1;

    [Positive]
    public float SmeltTime { get; init; } = 1;

    [Positive]
    public float CraftTime { get; init; } = 1;
}
