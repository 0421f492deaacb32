using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class SharedMenu
{
    protected override Node Build() => Layer();
}
