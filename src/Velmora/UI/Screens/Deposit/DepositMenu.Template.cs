/*
 * Lays out the deposit panel: a header with steps to the previous and next deposit, the ore card
 * beside the traveler slot, and three upgrade rows.
 */
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI.Menus;

public sealed partial class DepositMenu
{
    /// <summary>
    /// The order is fixed: 0 is mining rate, 1 ship speed, 2 cargo. The purchase methods pick their
    /// row by these indices.
    /// </summary>
    private readonly DepositUpgrade[] _depositUpgradesList = new DepositUpgrade[3];
    private Node _oreDisplayContainer = null!;
    private Label _titleText = null!;
    private PlaceAstronaut _placeAstronaut = null!;

    protected override Node Build() =>
        Sheet(Metrics.LowSheet,
            SheetHeader(null, previous: PreviousPurchasedDeposit, next: NextPurchasedDeposit).Ref(out _titleText),
            Row(
                Card().Spacing(2).Padding(Metrics.CardPadding, 8).Grow().Named("Deposit ores").Ref(out _oreDisplayContainer),
                PlaceAstronaut.Build(SelectAstronaut).Ref(out _placeAstronaut)),
            DepositUpgrade.Build(DepositStat.MineRate, MiningRatePurchase).Ref(out _depositUpgradesList[0]),
            DepositUpgrade.Build(DepositStat.ShipSpeed, ShipSpeedPurchase).Ref(out _depositUpgradesList[1]),
            DepositUpgrade.Build(DepositStat.ShipCargo, CargoPurchase).Ref(out _depositUpgradesList[2]));
}
