/*
 * Builds the poster's node tree and keeps references to the parts that change with each spot or
 * each frame. The tree starts hidden: Show fills in the pictures and texts and makes it visible,
 * and Hide switches it off again. Taps on the backdrop and the close button go straight to the
 * network, so the screen closes only when the network raises its Closed event.
 */
using Velmora.UI.Boot;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Ads;

public sealed partial class AdSpot
{
    /// <summary>
    /// Anchored positions of the ship at the start and the end of a spot; Update eases from one to
    /// the other as the watched share goes from 0 to 1.
    /// </summary>
    private static readonly Vector2 ShipStart = new(-380, -260);
    private static readonly Vector2 ShipEnd = new(340, 250);

    /// <summary>
    /// These fields are assigned by the Ref and out arguments in Build, so nothing may use them
    /// before Create has run it.
    /// </summary>
    private Node _screen = null!;
    private Image _rays = null!;
    private Image _planet = null!;
    private Image _ship = null!;
    private Image _progress = null!;
    private Label _headline = null!;
    private Label _slogan = null!;
    private Label _countdown = null!;

    // The close button is white-listed: a tutorial that starts during a spot must not trap the player in it.
    private Node Build() =>
        Layer(
                Starfield.Sky(Color.Hex(0x1E2466)).OnBackdropTap(network.Click),
                Layer(
                        Icon(Icons.Rays, 1300).Anchor(Anchors.Center).With(new AutoRotation(0.12f)).Ref(out _rays),
                        Picture(null, 700).Anchor(Anchors.Center).Ref(out _planet),
                        Picture(null, 260).Anchor(Anchors.Center).Ref(out _ship))
                    .Fill(new Edges(0, 0, 0, 400)),
                Column(Title().FontSize(92).Shadowed().Ref(out _headline), Heading().FontSize(46).Centered().Ref(out _slogan))
                    .DockBottom(inset: 480, margin: 2 * Metrics.Margin),
                Row(Pill("AD", Palette.Rank), Spacer(), CloseButton(network.Close).With(new UIEventWhiteListObject()))
                    .DockTop(inset: Metrics.Margin, margin: Metrics.Margin),
                Card(
                        Row(Icon(Icons.Gift, 64, Palette.Rank), Heading().Ref(out _countdown)).Justify(Align.Center),
                        ProgressBar(out _progress, Palette.Rank),
                        Caption("Close early and you lose the reward.").Centered())
                    .Spacing(Metrics.Gap)
                    .Padding(40, 32)
                    .DockBottom(inset: 96, margin: 2 * Metrics.Margin))
            .Named("Spot")
            .Hidden()
            .Ref(out _screen);
}
