/*
 * Lays out the production sheet: tabs, level button, the scrolled slot lists and the booster
 * strip, with the boost panel attached to the sheet. Build reads the contents from _tabs, so the
 * constructor must have filled that array first.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class ProductionMenu
{
    private readonly ProductionBoostPopup _boostPanel = ProductionBoostPopup.Create();
    private TabBar _tabArray = null!;
    private Button _craftButton = null!;
    private ProductionLevelButton _productionLevelButton = null!;
    private ProductionBoosterStrip _boosterStrip = null!;
    private ScrollView _scroll = null!;

    protected override Node Build() =>
        Sheet(Metrics.TallSheet,
            SheetHeader("PRODUCTION"),
            Row(
                TabStrip(
                        Tab("Refinery", () => TabPressed(SmeltingTab)),
                        Tab("Constructor", () => TabPressed(CraftingTab))
                            .With(new ButtonImpact(NoCrafterTerm))
                            .Ref(out _craftButton))
                    .Grow()
                    .Ref(out _tabArray),
                ProductionLevelButton.Create(ShowUpgradeMenu).Ref(out _productionLevelButton)),
            ScrollArea(_tabs[SmeltingTab].Content, _tabs[CraftingTab].Content).Ref(out _scroll),
            ProductionBoosterStrip.Create(ShowBoostPanel).Ref(out _boosterStrip))
        .With(_boostPanel.Node);
}
