using Velmora.Data.Loading;

namespace Velmora.Data.Production;

/// <summary>One speed level of the smelter or the crafter.</summary>
public sealed class ProductionUpgradeConfig
{
    /// <summary>The price in Dizivov.</summary>
    [NotNegative]
    public int Cost { get; init; }

    /// <summary>Added to the speed, which is the reciprocal of the time factor.</summary>
    [NotNegative]
    public float SpeedUpgrade { get; init; }
}
