using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI.Menus;

public sealed partial class StoreMenu
{
    protected override Node Build() => Sheet(Metrics.TallSheet);
}
