/*
 * Builds the node trees shown before the game: a title canvas and the panels that lie over it.
 * TitleScreen takes the other screens as children and draws them above its own picture. Loading,
 * Terms and NewVersion are returned hidden, so the caller has to show the one it wants. The two
 * notices share one popup builder that gives them no close action, which leaves their own buttons
 * as the way on. The class keeps no state.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Boot;

/// <summary>What the player sees before the game: the title, and under it whatever the start-up gate has to say.</summary>
public static class BootScreens
{
    /// <summary>
    /// Notices stand this far above the bottom edge, and the loading sign three times as far, 3 *
    /// 96 = 288.
    /// </summary>
    private const float PanelInset = 96;

    // Keeps the skyline in sight above the panels.
    private const float HorizonLift = 260;

    /// <summary>
    /// The fade over the horizon ends in this colour and the block below starts with it, so the two
    /// meet without a visible edge. That block is also one unit taller than HorizonLift, which
    /// makes them overlap.
    /// </summary>
    private static readonly Color Ground = Color.Hex(0x161846);

    /// <summary>A canvas of the title picture, with the given screens over it.</summary>
    public static Node TitleScreen(params IEnumerable<Node> screens) =>
        Layer(
                Starfield.Sky(Color.Hex(0x262A78)),
                Layer().With(new Image(Icons.Named("art/horizon"))).DockBottom(720, inset: HorizonLift),
                Layer().Background(Ground.WithAlpha(0), Ground).DockBottom(240, inset: HorizonLift),
                Layer().Background(Ground, Palette.Night).DockBottom(HorizonLift + 1),
                Column(
                        Stack(Glow(Palette.Science.WithAlpha(0.35f), 820), Picture(Icons.Named("art/logo"), 420)),
                        Title().Showing("VELMORA").FontSize(150).Shadowed(),
                        Heading("Mine the stars").Centered().Tint(Palette.Go))
                    .DockTop(inset: 170, margin: Metrics.Margin))
            .With(screens)
            .With(new Canvas { SortOrder = CanvasOrder.Title })
            .Named("Title");

    public static Node Loading() =>
        Column(Spinner(), Body("Loading...").Centered().Shadowed())
            .Spacing(Metrics.Gap)
            .DockBottom(inset: 3 * PanelInset, margin: Metrics.Margin)
            .Named("Loading")
            .Hidden();

    /// <summary>
    /// Nothing here hides the panel after a press, so that is left to the callbacks.
    /// </summary>
    public static Node Terms(Action openTerms, Action openPrivacy, Action accept) =>
        Notice(
            "Welcome, Commander!",
            Paragraph("Before you take off, please read and accept the terms of service and the privacy policy."),
            Grid(2, DarkButton("Terms of Service", openTerms, Icons.Link), DarkButton("Privacy Policy", openPrivacy, Icons.Link)),
            GoButton("Accept and play", accept).Height(128)).Named("Terms");

    public static Node NewVersion(Action openStore) =>
        Notice(
            "A new version is out",
            Icon(Icons.Rocket, 140, Palette.Science),
            Paragraph("This version can no longer be played. Update to carry on: your progress is safe."),
            Paragraph("No update to be found? Then the server did not answer properly: try again later.").Tint(Palette.Muted),
            GoButton("Update", openStore).Height(128)).Named("NewVersion");

    private static Node Notice(string title, params IEnumerable<Node> rows)
    {
        var popup = Popup(title, close: null, rows);
        // Relies on Popup putting its window first among its children; with another order a
        // different node would be moved.
        popup.Children[0].Anchor(Anchors.Bottom, y: PanelInset);
        return popup.Hidden();
    }

    /// <summary>
    /// A full dim ring lies under a bright one filled to 0.3, an arc of 0.3 * 360 = 108 degrees,
    /// and only the bright one turns.
    /// </summary>
    private static Node Spinner() =>
        Stack(
            Icon(Shapes.Ring, 96, Palette.Night.WithAlpha(0.6f)),
            Icon(Shapes.Ring, 96, Palette.Go)
                .Set<Image>(arc => (arc.Fill, arc.FillAmount) = (FillMethod.Radial, 0.3f))
                .With(new AutoRotation(-6)));
}
