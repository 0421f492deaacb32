/*
 * Shows a boost and its number of charges, drawn from the crate's rows with equal chance for each
 * row. Show keeps the whole row, so the face, the saved prize and the payout read the same boost
 * and quantity.
 */
using Velmora.Data.Boosts;
using Velmora.Data.Crates;

namespace Velmora.UI.MenuElements;

/// <summary>Charges of one of the crate's boosts.</summary>
public sealed class BoostCrateCard : AmountCrateCard
{
    private BoostsQuantities[] _boostData = [];

    public BoostsQuantities BoostDetails { get; private set; } = null!;

    public void Init(BoostsQuantities[] rows)
    {
        _boostData = rows;
        ReInit();
    }

    public override void ReInit() => Show(_boostData[Dice.Next(_boostData.Length)]);

    public override CratePrize ToPrize() => new()
    {
        Kind = CrateCardKind.Boost,
        Asset = AssetIds.Of(BoostDetails.boost, AssetIds.Boost),
        Quantity = BoostDetails.quantity,
    };

    protected override void Restore(CratePrize prize)
    {
        // An asset that is not found becomes the first boost of the config, still with the saved
        // quantity.
        var boost = AssetIds.Find<BoostData>(prize.Asset) ?? GameState.Config.Boosts[0];
        // A row is made from the save instead of searched for, so the quantity holds even if the
        // crate's rows differ.
        Show(new BoostsQuantities { boost = boost, quantity = (int)prize.Quantity });
    }

    private void Show(BoostsQuantities row)
    {
        BoostDetails = row;
        Show(row.boost.Image, $"x{row.quantity}", row.boost.Name, Palette.Rank);
    }
}
