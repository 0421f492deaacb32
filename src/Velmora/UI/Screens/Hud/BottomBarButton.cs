/*
 * Builds one bottom bar button and switches its looks. Create assembles the nodes, stores the ones
 * that change in fields and attaches the component; after that, Enable controls whether the button
 * can be used, while TurnOn and TurnOff control the light and the icon's movement. Both of these
 * go through Light, which stops running tweens before new ones start.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>One button of the bottom bar: lit and bobbing while its screen is open, padlocked while it cannot be used.</summary>
public sealed class BottomBarButton : Component
{
    private const float LightSeconds = 0.2f;
    private const float IconRest = -22;
    private const float IconRaised = -10;

    private static readonly Color Ink = Color.Hex(0xB9C5EE);

    private Button _button = null!;
    private Node _lightImage = null!;
    private Node _baseLight = null!;
    private Image _menuIcon = null!;
    private Label _menuText = null!;
    private Node _badges = null!;
    private Node _padlock = null!;

    /// <summary>
    /// Follows the base light, which switches at once, so it is already right while the larger
    /// light is still growing or shrinking.
    /// </summary>
    public bool IsLit => _baseLight.Active;

    public static BottomBarButton Create(string name, Sprite icon, IEnumerable<Node> badges, Action tapped)
    {
        var button = new BottomBarButton();
        button.Build(name, icon, badges).OnTap(tapped).Ref(out button._button).With(button);
        return button;
    }

    /// <summary>
    /// Badges and padlock are never shown together. ButtonImpact runs only while the button is
    /// disabled, and a node without one is skipped.
    /// </summary>
    public void Enable(bool isEnable)
    {
        (_button.Interactable, _badges.Active, _padlock.Active) = (isEnable, isEnable, !isEnable);
        Node.Get<ButtonImpact>()?.Enabled = !isEnable;
    }

    /// <summary>
    /// Light has to come first, since it kills the icon's tweens and would end the bobbing if
    /// called last. The icon then starts from -22, rises to -10 in 0.7 seconds and returns in
    /// another 0.7, until the next kill.
    /// </summary>
    public void TurnOn()
    {
        Light(true);
        _menuIcon.Node.Rect.AnchoredY = IconRest;
        _menuIcon.Node.Rect.TweenAnchoredY(IconRaised, 0.7f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void TurnOff()
    {
        Light(false);
        _menuIcon.Node.Rect.TweenAnchoredY(IconRest, 0.1f).SetDelay(0.1f).SetEase(Ease.Flash);
    }

    private void Light(bool isOn)
    {
        _menuIcon.Node.KillTweens();
        _lightImage.KillTweens();
        _baseLight.Active = isOn;
        _menuIcon.Color = _menuText.Color = isOn ? Palette.Go : Ink;
        _lightImage.TweenScaleY(isOn ? 1 : 0, LightSeconds);
    }

    // The captions have terms of their own, since a translation must be short here and need not be elsewhere.
    private Node Build(string name, Sprite icon, IEnumerable<Node> badges) =>
        Layer(
                new Node("Light") { LocalScale = new Vector3(1, 0, 1) }
                    .Background(Palette.Go.WithAlpha(0.34f), Palette.Go.WithAlpha(0.02f))
                    .DockTop(Metrics.BottomBarHeight)
                    .Ref(out _lightImage),
                new Node("Base light").Background(Palette.Go).DockTop(8).Hidden().Ref(out _baseLight),
                Icon(icon, 92, Ink).Anchor(Anchors.Top, y: IconRest).Ref(out _menuIcon),
                Body($"Bar/{name}").FontSize(Metrics.SmallestText).Bold().Centered().Tint(Ink)
                    .DockBottom(40, 22).Ref(out _menuText),
                Layer(badges).Fill(new Edges(0, 24, 22, 0)).Ref(out _badges),
                Stack(Icon(Shapes.Disc, 52, Palette.Night), Icon(Icons.Lock, 40))
                    .Anchor(Anchors.TopRight, -12, -10).Hidden().Ref(out _padlock))
            .PassThrough()
            .Grow()
            .Named(name);
}
