using Velmora.Data.Loading;

namespace Velmora.Data;

/// <summary>A stop on the journey, with the factors it puts on what is sold there.</summary>
public sealed class PlanetData : DataAsset
{
    public required string Name { get; init; }

    public required Sprite Image { get; init; }

    public required Func<Node> Asset { get; init; }

    /// <summary>The Dizivov granted on arrival.</summary>
    [NotNegative]
    public int Relics { get; init; }

    [Positive]
    public float OreValue { get; init; } = 1;

    [Positive]
    public float AlloyValue { get; init; } = 1;

    [Positive]
    public float ItemsValue { get; init; } = 1;
}
