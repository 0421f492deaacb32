using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class TutorialMenu
{
    protected override Node Build() => Layer();
}
