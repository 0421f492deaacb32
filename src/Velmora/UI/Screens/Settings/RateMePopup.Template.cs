/*
 * Lays out the rating request without a close action, which leaves the two buttons as its answers;
 * the five stars are plain icons and take no taps.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class RateMePopup
{
    protected override Node Build() =>
        Popup("Enjoying Velmora?", close: null,
            Showcase(Icons.Named("art/logo"), Palette.Rank, size: 240),
            Row(Enumerable.Range(0, 5).Select(_ => Icon(Icons.Star, 104, Palette.Rank))).Justify(Align.Center),
            Paragraph("A rating helps other commanders find their way here."),
            Row(DarkButton("Not now", ButtonNo).Grow(), GoButton("Rate the game", ButtonYes).Grow()));
}
