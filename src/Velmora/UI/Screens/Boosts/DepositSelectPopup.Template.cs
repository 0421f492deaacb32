using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class DepositSelectPopup
{
    protected override Node Build() => Layer();
}
