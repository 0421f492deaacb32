/*
 * Lays out the waiting popup. The dots have a label of fixed width, balanced by an equal gap, so
 * the title stays still as they change.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class TimeBoostPopup
{
    private Label _text = null!;

    protected override Node Build() =>
        Popup(title: null, close: null,
            Showcase(Icons.Named("boosts/time"), Palette.Science, size: 240),
            Row(Gap(56), Title("Time is flying"), Title().LeftAligned().Width(56).Ref(out _text))
                .Spacing(2).Justify(Align.Center));
}
