/*
 * Describes travelers, with one class per rarity that fixes how many traits its data lists. Once
 * an asset's fields are read, OnLoaded calls UpdateAstronautData, which copies the strengths of
 * three traits out of the rows into plain properties. Until then those properties are 0.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Astronauts;

public enum RarityType
{
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>A traveler. A strength of 0 stands for a trait that the traveler lacks.</summary>
public abstract class AstronautData(RarityType rarity) : DataAsset
{
    /// <summary>Shown untranslated.</summary>
    public required string Name { get; init; }

    public required Sprite Image { get; init; }

    /// <summary>Shown, darkened, until the traveler is collected; the portrait serves unless another is given.</summary>
    public Sprite Silhouette { get => field ?? Image; init; }

    /// <summary>The Dizivov price of its cards in the store.</summary>
    [NotNegative]
    public int Cost { get; init; }

    /// <summary>
    /// Abstract so that each rarity can put its own Count limits on the property. The overrides
    /// default to an empty array, which StrengthOf can search without a null test.
    /// </summary>
    public abstract TraitData[] TraitData { get; init; }

    public RarityType Rarity => rarity;

    public float MiningRate { get; private set; }

    public float ShipSpeed { get; private set; }

    public float CargoSize { get; private set; }

    public TraitData[] GetTraitData() => TraitData;

    /// <summary>
    /// The properties are copies, so a later change to a row shows in them only after another call.
    /// </summary>
    public void UpdateAstronautData()
    {
        MiningRate = StrengthOf(Trait.MiningRate);
        ShipSpeed = StrengthOf(Trait.ShipSpeed);
        CargoSize = StrengthOf(Trait.CargoSize);
    }

    protected internal override void OnLoaded() => UpdateAstronautData();

    /// <summary>
    /// If a trait is listed twice, the last row wins and strengths are not summed: 0.1 followed by
    /// 0.3 gives 0.3.
    /// </summary>
    private float StrengthOf(Trait trait) => Array.FindLast(TraitData, row => row.Trait == trait)?.TraitStrength ?? 0;
}

public sealed class CommonAstronaut() : AstronautData(RarityType.Common)
{
    /// <summary>
    /// A constant, because attribute arguments must be known at compile time.
    /// </summary>
    public const int TraitCount = 1;

    [Count(TraitCount, TraitCount)]
    public override TraitData[] TraitData { get; init; } = [];
}

public sealed class RareAstronaut() : AstronautData(RarityType.Rare)
{
    public const int TraitCount = 2;

    [Count(TraitCount, TraitCount)]
    public override TraitData[] TraitData { get; init; } = [];
}

public sealed class EpicAstronaut() : AstronautData(RarityType.Epic)
{
    public const int TraitCount = 3;

    [Count(TraitCount, TraitCount)]
    public override TraitData[] TraitData { get; init; } = [];
}

public sealed class LegendaryAstronaut() : AstronautData(RarityType.Legendary)
{
    /// <summary>
    /// The same count as for an epic traveler, so tell the two apart by Rarity, not by the number
    /// of traits.
    /// </summary>
    public const int TraitCount = 3;

    [Count(TraitCount, TraitCount)]
    public override TraitData[] TraitData { get; init; } = [];
}
