/*
 * Lays out the resources screen as three lists under one tab bar, each with its own note for when
 * it is empty. The lists' places in _tabList must match the order of the tabs and of OwnedByTab.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class ResourcesMenu
{
    private readonly ResourcesList[] _tabList = new ResourcesList[3];
    private TabBar _tabArray = null!;

    protected override Node Build() =>
        Sheet(Metrics.LowSheet,
            SheetHeader("RESOURCES"),
            Tabs(TabPressed, "Ores", "Alloys", "Items").Ref(out _tabArray),
            ResourcesList.Build(Icons.Ore, "Buy a deposit, and its ship will bring the ore here.").Ref(out _tabList[0]),
            ResourcesList.Build(Icons.Factory, "Research the refinery to turn ore into alloys.").Ref(out _tabList[1]),
            ResourcesList.Build(Icons.Wrench, "Research the constructor to build items from alloys.").Ref(out _tabList[2]));
}
