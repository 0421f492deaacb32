using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class ProductionMenu
{
    private readonly ProductionTabButton[] _tabArray = new ProductionTabButton[2];
    private readonly ProductionBoostPopup _boostPanel = ProductionBoostPopup.Create();
    private ProductionLevelButton _productionLevelButton = null!;
    private ProductionBoosterStrip _boosterStrip = null!;
    private ScrollView _scroll = null!;

    protected override Node Build() =>
        Sheet(Metrics.TallSheet,
            Header("PRODUCTION"),
            Row(
                TabStrip(
                    TabButton(SmeltingTab, "Refinery"),
                    TabButton(CraftingTab, "Constructor").With(new ButtonImpact(NoCrafterTerm))).Grow(),
                ProductionLevelButton.Create(ShowUpgradeMenu).Ref(out _productionLevelButton)),
            ScrollArea(_tabs[SmeltingTab].Content, _tabs[CraftingTab].Content).Ref(out _scroll),
            ProductionBoosterStrip.Create(ShowBoostPanel).Ref(out _boosterStrip))
        .With(_boostPanel.Node);

    private Node TabButton(int tab, string term) =>
        ProductionTabButton.Create(term, () => TabPressed(tab)).Ref(out _tabArray[tab]);
}
