using Velmora.Data.Loading;

namespace Velmora.Data;

// What the world view and the screens are drawn from.
public sealed partial class GameConfig
{
    /// <summary>The look of a bought deposit.</summary>
    public required Material activePlanetMat;

    /// <summary>The look of a deposit that is for sale.</summary>
    public required Material unActivePlanetMat;

    public required Func<Node> Miner { get; init; }

    /// <summary>Played when a deposit is bought.</summary>
    public required Func<Node> PlanetActivatedVFX { get; init; }

    public required Func<Node> Smelter { get; init; }

    public required Func<Node> Crafter { get; init; }

    public required Func<Node> Ship { get; init; }

    public required Func<Node> DepositPrice { get; init; }

    public required Func<Node> DepositCircle { get; init; }

    public required Func<Node> DeployedAstronaut { get; init; }

    public required Func<Node> FloatingInfoElement { get; init; }

    public Vector3 MinerOffsetFromDeposit { get; init; }

    public Vector3 SmelterPosition { get; init; }

    public Vector3 CrafterPosition { get; init; }

    public Vector3 ShipPosition { get; init; }

    public Vector3 DepositPriceOffsetFromDeposit { get; init; }

    [NotNegative]
    public float ShipRadius { get; init; }

    [NotNegative]
    public float DepositRadius { get; init; }

    [NotNegative]
    public float MinerRadius { get; init; }

    [NotNegative]
    public float CrafterRadius { get; init; }

    [NotNegative]
    public float SmelterRadius { get; init; }

    [NotNegative]
    public float PriceObjectRadius { get; init; }

    /// <summary>World units to one unit of a deposit's distance.</summary>
    [Positive]
    public float DistanceScale { get; init; } = 1.3f;

    /// <summary>A badge for each traveler rarity.</summary>
    public Sprite[] AstronautRaritiesSpr { get; init; } = [];

    public required Sprite SoftCurrencyImage { get; init; }

    public required Sprite HardCurrencyImage { get; init; }

    public AnimationCurve DefaultMenuOpenAnimation { get; init; } = AnimationCurve.Empty;

    public AnimationCurve DefaultCloseMenuAnimation { get; init; } = AnimationCurve.Empty;

    public AnimationCurve FloatingInfoUpMovement { get; init; } = AnimationCurve.Empty;

    /// <summary>A delivery label's opacity over the seconds of its life.</summary>
    public AnimationCurve FloatingInfoHide { get; init; } = AnimationCurve.Empty;

    /// <summary>How many delivery labels are made in advance.</summary>
    [NotNegative]
    public int DefaultFloatingInfoElementsInstances { get; init; }

    /// <summary>A ship that is home within this many seconds shows no label.</summary>
    [NotNegative]
    public float MaxTravelTimeToHideFloatingInfo { get; init; }

    public float SpaceBetweenFloatingInfoElements { get; init; }
}
