/*
 * Lays out the update notice, which can be closed without updating; the button leads to
 * OnUpdateClicked.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class NewVersionPopup
{
    protected override Node Build() =>
        Popup("A new version is out", Close,
            Showcase(Icons.Named("ships/voyager"), Palette.Science, size: 240),
            Paragraph("Update whenever you like: your progress is safe."),
            GoButton("Update", OnUpdateClicked));
}
