/*
 * Builds the overlay's node tree and keeps references to the nodes that are shown, hidden or typed
 * into later. Build stacks the hands, a full-screen tap catcher, the speaker's panel and a
 * blocker, in that order, so that the blocker lies over everything else. The hands are made with
 * the object, before Build runs, and the same array goes to the HandDodger that moves the panel
 * out of their way. The other node fields are null until Build has filled them.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class TutorialMenu
{
    private const string SpeakerName = "LUMI";
    /// <summary>
    /// One more than the highest PressIndicatorType, 23, since the types index the array. A new
    /// type above that needs a larger count.
    /// </summary>
    private const int HandCount = 24;
    private const float PanelHeight = 316;
    /// <summary>
    /// Also places the skip button, which starts two gaps beyond this width and so keeps clear of
    /// the speaker.
    /// </summary>
    private const float SpeakerWidth = 190;

    private readonly PointingHand[] _pressIndicators = [.. Enumerable.Range(0, HandCount).Select(_ => PointingHand.Create())];
    private Node _pressIndicator = null!;
    private Node _tapAnywhere = null!;
    private Node _tapTransmission = null!;
    private Node _transmissionTextBox = null!;
    private Node _transmissionTextParent = null!;
    private Node _continueHint = null!;
    private Node _blockEverything = null!;
    private Label _transmissionText = null!;
    private Typewriter _typewriter = null!;

    protected override Node Build() =>
        Layer(
            Layer(_pressIndicators.Select(hand => hand.Node)).Named("Hands").Ref(out _pressIndicator),
            Catcher("Tap anywhere", TappedAnywhere).Ref(out _tapAnywhere),
            Transmission().Ref(out _transmissionTextBox),
            Layer().With(new HitArea()).Named("Blocker").Hidden().Ref(out _blockEverything));

    /// <summary>
    /// Hidden until a step wants it. The white-list component lets its taps through while the
    /// tutorial locks the rest of the screen.
    /// </summary>
    private static Node Catcher(string name, Action tapped) =>
        Layer().OnBackdropTap(tapped).With(new UIEventWhiteListObject()).Named(name).Hidden();

    private static Node Speaker() =>
        Column(
                Stack(Glow(Palette.Go.WithAlpha(0.35f), 260), Picture(Icons.Named("art/guide"), 190).Ref(out Node face))
                    .With(new Sway(1.4f, t => face.Rect.AnchoredY = 8 * t)),
                Heading().Showing(SpeakerName).FontSize(30).Weight(FontWeight.Black).Tint(Palette.Go).Centered())
            .Width(SpeakerWidth);

    /// <summary>
    /// The skip button is added after the catcher that fills the panel, so it lies above it and
    /// keeps its own taps. HandDodger writes the panel's height on the screen every frame, so a
    /// change to its resting place belongs there.
    /// </summary>
    private Node Transmission() =>
        Row(
                Speaker(),
                Column(
                        Layer(TextBox()).With(new Clip()).Grow(),
                        Row(Spacer(), ContinueHint()).Height(64))
                    .Spacing(0)
                    .Grow())
            .Padding(new Edges(Metrics.Gap, Metrics.Gap, Metrics.Gap, 12))
            .Background(Palette.CardHigh, Palette.Ground, Shapes.Round)
            .Outlined(Palette.Go)
            .OnBackdropTap(TappedPanel)
            .With(new UIEventWhiteListObject())
            .With(Catcher("Tap transmission", TappedTransmissionSpace).Fill().Ref(out _tapTransmission), SkipButton())
            .DockBottom(PanelHeight, margin: Metrics.Margin)
            .With(new HandDodger(_pressIndicators))
            .Named("Transmission");

    /// <summary>
    /// The typewriter sits on the label itself, while the box around them is hidden and shown
    /// through its own reference.
    /// </summary>
    private Node TextBox() =>
        Layer(Body().FontSize(36).Wrap().Fill(new Edges(24, 12)).With(out _typewriter).Ref(out _transmissionText))
            .Background(Palette.Night, Shapes.Round)
            .Named("Text box")
            .Hidden()
            .Ref(out _transmissionTextParent);

    /// <summary>
    /// Its row in the panel has a fixed height, so the text box keeps its size when the hint
    /// appears. The sway dims it to half alpha at t = 1.
    /// </summary>
    private Node ContinueHint() =>
        Row(Caption("Click anywhere to continue").Tint(Palette.Go), Icon(Icons.Right, 36, Palette.Go))
            .Spacing(6)
            .With(out CanvasGroup fade)
            .With(new Sway(0.7f, t => fade.Alpha = 1 - (0.5f * t)))
            .Hidden()
            .Ref(out _continueHint);

    // On the left, because the panel lands on the sheets' right-hand buttons, which a player may be tapping away at.
    private Node SkipButton() =>
        Row(Caption("Skip").Bold())
            .Padding(Metrics.Gap, 0)
            .Height(Metrics.Target)
            .OnTap(SkipCurrentTutorial)
            .With(new UIEventWhiteListObject())
            .Anchor(Anchors.BottomLeft, x: SpeakerWidth + (2 * Metrics.Gap))
            .Named("Skip tutorial");
}
