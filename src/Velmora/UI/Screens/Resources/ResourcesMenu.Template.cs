using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class ResourcesMenu
{
    protected override Node Build() => Sheet(Metrics.LowSheet);
}
