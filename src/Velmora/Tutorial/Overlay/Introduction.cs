/*
 * Plays the opening scene from three stacked layers: a dark cutout with a hole in it, the sky and
 * planet over that, and the typed text on top. Create builds them and fills the fields; Play, run
 * as a coroutine, types the text, fades text and sky away, then scales the cutout up until its
 * hole opens the view. Play neither unhides the layer nor restores alpha and scale, so the owner
 * shows it first and plays an instance once.
 */
using System.Collections;
using Velmora.UI.Boot;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

/// <summary>The arrival that opens a new game: a log entry typed over the stars, then an iris that opens on the planet.</summary>
public sealed class Introduction : Component
{
    private const string Term = "introduction.arrival";
    private const string PlanetName = "X-013B";
    private const float IrisSize = 200;
    private const float ShutterSize = 2400;

    private Node _cutout = null!;
    private CanvasGroup _overlay = null!;
    private Label _text = null!;
    private Typewriter _typewriter = null!;

    private Introduction() { }

    /// <summary>Hidden until it is played.</summary>
    public static Node Create()
    {
        var introduction = new Introduction();
        return Layer(
                Cutout().Named("CutoutBG").Ref(out introduction._cutout),
                Starfield.Sky(Palette.Ground).With(Planet()).Named("Overlay").With(out introduction._overlay),
                Title().FontSize(60).Wrap().TopAligned().DockBottom(560, inset: 240, margin: 80)
                    .Named("IntroductionSequenceText").With(out introduction._typewriter).Ref(out introduction._text))
            .Named("IntroductionSequence")
            .Hidden()
            .With(introduction);
    }

    public IEnumerator Play()
    {
        yield return ChangeTextForIntroductionSequence();
        yield return Wait.Seconds(1.5f);

        // The sky's fade is not waited for, but it lasts as long as the text's, so both are over
        // before the iris moves.
        _overlay.TweenAlpha(0, 3).SetEase(Ease.Linear);
        yield return _text.TweenAlpha(0, 3).SetEase(Ease.OutQuad);

        _cutout.TweenScale(50, 3).SetEase(Ease.InQuad);
        // Returns half a second before the scaling ends. The quadratic ease is then at about 0.69,
        // which puts the scale near 35.
        yield return Wait.Seconds(2.5f);
    }

    /// <summary>
    /// Colours everything from the name to the end: in "On X-013B now" only "On " stays plain. Text
    /// without the name comes back unchanged.
    /// </summary>
    private static string ColorFromPlanetName(string text) =>
        text.IndexOf(PlanetName, StringComparison.Ordinal) is >= 0 and var at
            ? $"{text[..at]}<color=#4365D2>{text[at..]}</color>"
            : text;

    private static Node Planet() =>
        Stack(Glow(Palette.Science.WithAlpha(0.35f), 1000), Picture(Icons.Named("planets/x013b"), 640))
            .Anchor(Anchors.Center, y: 300);

    // Only the hole is a picture: one that covered the screen could not be drawn sharp at fifty times its size.
    private static Node Cutout()
    {
        // Half a shutter and half the iris make 1300. At 1299 each shutter overlaps the picture by
        // one unit, so no seam opens as they scale.
        const float Offset = ((ShutterSize + IrisSize) / 2) - 1;
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var shutters = sides.Select(side =>
            Layer().Background(Palette.Night).Size(ShutterSize).Anchor(Anchors.Center, side.X * Offset, side.Y * Offset));
        return Layer(shutters.Append(Icon(Icons.Named("fx/iris"), IrisSize, Palette.Night).Anchor(Anchors.Center)));
    }

    private IWait ChangeTextForIntroductionSequence()
    {
        _text.Bind(() => ColorFromPlanetName(Localization.Translate(Term)));
        _typewriter.Rewind();
        _typewriter.Type();
        return Wait.Until(() => !_typewriter.IsTyping);
    }
}
