using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class ProductionMenu
{
    protected override Node Build() => Sheet(Metrics.TallSheet);
}
