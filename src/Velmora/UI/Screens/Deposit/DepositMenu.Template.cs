using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI.Menus;

public sealed partial class DepositMenu
{
    protected override Node Build() => Sheet(Metrics.LowSheet);
}
