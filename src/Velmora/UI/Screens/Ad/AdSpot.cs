/*
 * Shows a travel poster for as long as the ad network has a spot open. Create makes a node that
 * survives scene loads, and the component listens to the network's Opened and Closed events while
 * it is enabled. During a spot, Update derives the progress bar, planet size, ship position and
 * countdown from the network's SecondsLeft, so the screen keeps no clock of its own.
 */
using Velmora.Advertisements;

namespace Velmora.UI.Ads;

/// <summary>The screen of the stand-in ad network: a travel poster that covers the game while a spot runs.</summary>
public sealed partial class AdSpot(StandInAdNetwork network) : Component
{
    private static readonly Poster[] Posters =
    [
        new("planets/cindara", "ships/voyager", Color.Hex(0xFF7A45), "Visit Cindara", "Warm ground all year round."),
        new("planets/nivaris", "ships/monarch", Palette.Science, "Chill on Nivaris", "Pink coral, blue ice and no queues."),
        new("planets/x013b", "ships/leviathan", Palette.Dizivov, "Come home to X-013B", "Where every fortune begins."),
    ];

    /// <summary>
    /// Counts the spots to take the posters in turn: with three posters, the fourth spot shows the
    /// first one again.
    /// </summary>
    private int _spotsShown;
    private int _secondsShown;

    /// <summary>A canvas of its own, above the game's, that outlives the scenes as the network does.</summary>
    public static Node Create(StandInAdNetwork network)
    {
        var spot = new AdSpot(network);
        return new Node(nameof(AdSpot)) { SurvivesSceneLoad = true }
            .With(new Canvas { SortOrder = CanvasOrder.Ad })
            .With(spot)
            .With(spot.Build());
    }

    protected override void OnEnable()
    {
        network.Opened += Show;
        network.Closed += Hide;
    }

    protected override void OnDisable()
    {
        network.Opened -= Show;
        network.Closed -= Hide;
    }

    protected override void Update()
    {
        if (!_screen.Active)
        {
            return;
        }

        var watched = 1 - (network.SecondsLeft / StandInAdNetwork.SpotSeconds);
        _progress.FillAmount = watched;
        _planet.Node.LocalScale = new Vector3(float.Lerp(0.9f, 1.08f, watched));
        _ship.Node.Rect.AnchoredPosition = Vector2.Lerp(ShipStart, ShipEnd, Ease.InOutSine.Evaluate(watched));

        var seconds = (int)MathF.Ceiling(network.SecondsLeft);
        // The text is rebuilt only when the whole second changes. Rounding up makes 4.2 seconds
        // left read as 5, and 0 appears only when no time is left.
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _countdown.Text = StaticUtils.SafeFormat(Localization.Translate("Reward in {0}s"), seconds);
        }
    }

    private void Show()
    {
        var poster = Posters[_spotsShown++ % Posters.Length];
        (_planet.Sprite, _ship.Sprite) = (Icons.Named(poster.Planet), Icons.Named(poster.Ship));
        (_headline.Term, _slogan.Term) = (poster.Headline, poster.Slogan);
        (_slogan.Color, _rays.Color) = (poster.Accent, poster.Accent.WithAlpha(0.4f));
        (_screen.Active, _secondsShown) = (true, 0);
        // Sets progress and countdown at once, so that the poster does not open with the values of
        // the last spot. The zero in _secondsShown makes any other count write its text.
        Update();
    }

    /// <summary>
    /// Only the poster's node is switched off; disabling this component would end its subscription
    /// to Opened.
    /// </summary>
    private void Hide() => _screen.Active = false;

    private sealed record Poster(string Planet, string Ship, Color Accent, string Headline, string Slogan);
}
