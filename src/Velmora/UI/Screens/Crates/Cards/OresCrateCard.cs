/*
 * Shows an amount of one ore. Init fixes the ore for the card's life in the deck, and ReInit rolls
 * only the amount.
 */
using Velmora.Data.Crates;

namespace Velmora.UI.MenuElements;

/// <summary>A load of one ore.</summary>
public sealed class OresCrateCard : AmountCrateCard
{
    private OresRange _oreRange = new();

    public OreData Ore { get; private set; } = null!;

    public int Quantity { get; private set; }

    public void Init(OreData ore, OresRange range)
    {
        (Ore, _oreRange) = (ore, range);
        ReInit();
    }

    /// <summary>
    /// The upper bound is left out, so a range of 5 to 8 gives 5, 6 or 7.
    /// </summary>
    public override void ReInit() => Show(Dice.Next(_oreRange.min, _oreRange.max));

    public override CratePrize ToPrize() =>
        new() { Kind = CrateCardKind.Ores, Asset = AssetIds.Of(Ore, AssetIds.Ore), Quantity = Quantity };

    protected override void Restore(CratePrize prize)
    {
        // Has to be set before Show, which takes picture, name and tint from it. An unknown asset
        // becomes the config's first ore.
        Ore = AssetIds.Find<OreData>(prize.Asset) ?? GameState.Config.Ores[0];
        Show((int)prize.Quantity);
    }

    private void Show(int quantity)
    {
        Quantity = quantity;
        Show(Ore.Image, $"{quantity}", Ore.Name, Ore.Tint);
    }
}
