/*
 * Builds the banner that asks for a deposit, with an outline that sways between 0.35 and full
 * opacity. The banner has its own reference so that Update can hide or raise it while the popup
 * itself stays open.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class DepositSelectPopup
{
    private Node _banner = null!;
    private Image _image = null!;
    private Label _title = null!;

    protected override Node Build() =>
        Layer(
            CardRow(
                    Picture(null, 104).Ref(out _image),
                    Column(Heading().Tint(Palette.Rank).Ref(out _title), Body("Click a deposit you own to boost it.").Wrap())
                        .Spacing(2)
                        .Grow(),
                    CloseButton(ClosePopup))
                .Outlined(Palette.Rank, out var outline)
                .With(new Sway(0.6f, t => outline.Alpha = float.Lerp(0.35f, 1, t)))
                .DockBottom(margin: Metrics.Margin)
                .Named("Deposit chooser")
                .Ref(out _banner));
}
