/*
 * Builds an untitled popup around an empty list of fixed height.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class PopupGenericScrollView
{
    protected override Node Build() => Popup(title: null, ClosePopup, ScrollList().Height(Metrics.LowSheet));
}
