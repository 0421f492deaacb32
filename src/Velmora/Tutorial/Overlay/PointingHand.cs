using Velmora.Tutorial;
using Velmora.UI.Popups;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

/// <summary>
/// A pulsing hand and a frame that follow their target. While the hand is out, it sees to it that the target can be tapped:
/// white-listed for the step, scrolled into view and uncovered.
/// </summary>
public sealed class PointingHand : Component
{
    private const float HandSize = 132;
    private const float FrameMargin = 8;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    private readonly List<Node> _hits = [];
    private HandTarget? _target;
    private Node? _found;
    private Component? _pass;
    private Node _frame = null!;
    private Node _picture = null!;

    private PointingHand() { }

    /// <summary>False while the hand is put away, or its target is not there yet.</summary>
    public bool IsPointing => IsRunning && _picture.Active;

    /// <summary>The fingertip, in screen pixels.</summary>
    public Vector2 Tip { get; private set; }

    public Rect TargetRect { get; private set; }

    /// <summary>The room that the hand takes. It does not pulse with the picture, so what dodges it can come to rest.</summary>
    public Rect PictureRect { get; private set; }

    public static PointingHand Create()
    {
        var hand = new PointingHand();
        Layer(
                Layer().Outlined(Palette.Rank).Anchor(Anchors.BottomLeft).Named("Frame").Ref(out hand._frame),
                Picture(Icons.Named("art/hand"), HandSize).Anchor(Anchors.BottomLeft)
                    .Named("PressIndicator").Ref(out hand._picture))
            .Named("Hand")
            .Hidden()
            .With(hand);
        (hand._frame.Rect.Pivot, hand._picture.Rect.Pivot) = (Anchors.Center, Anchors.Top);
        return hand;
    }

    public void PointAt(HandTarget target)
    {
        _target = target;
        _frame.Active = _picture.Active = false;
        Node.Active = true;
    }

    protected override void OnEnable() =>
        Tween.Progress(Node, PulseSeconds, Pulse).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);

    protected override void OnDisable()
    {
        Node.KillTweens();
        Follow(null);
    }

    protected override void LateUpdate()
    {
        Follow(_target?.Find());
        _picture.Active = _found is not null && _target is not null && Place(_found, _target);
        _frame.Active = _picture.Active && _target is ControlTarget;
        if (_found is null && _target?.Summon is { } summon && !MenuService.Current.IsPlayingAnimation())
        {
            summon();
        }
    }

    private void Pulse(float t) => _picture.LocalScale = new Vector3(float.Lerp(1, PulseScale, t));

    private void Follow(Node? target)
    {
        if (target == _found)
        {
            return;
        }

        _pass?.Destroy();
        (_found, _pass) = (target, null);
        if (target is not null && ServiceLocator.Instance.Resolve<IRunningTutorial>()?.CurrentStepName is { } step)
        {
            _pass = target.Add(new UIEventWhiteListObjectForTutorial(step));
        }
    }

    /// <returns>Whether the target is at rest and in reach.</returns>
    private bool Place(Node found, HandTarget target)
    {
        if (found.GetInParents<Menu>() is { IsPlayingAnimation: true })
        {
            return false;
        }

        TargetRect = target.Reveal(found);

        // The hand comes from below and to the right, clear of the caption, unless the screen ends there.
        var reach = HandSize * Canvas.Scale;
        var comesFromAbove = TargetRect.Center.Y < reach * PulseScale;
        var roomOnTheRight = Runtime.Current.Screen.Width - reach - TargetRect.Center.X;
        var aside = Math.Clamp(roomOnTheRight, 0, TargetRect.Width * target.Aside);
        Tip = TargetRect.Center + new Vector2(aside, TargetRect.Height * (comesFromAbove ? 0.25f : target.Rise));
        PictureRect = new Rect(Tip.X - (reach / 2), comesFromAbove ? Tip.Y : Tip.Y - reach, reach, reach);
        _picture.Rect.AnchoredPosition = Tip / Canvas.Scale;
        _picture.LocalRotation = Rotations.Euler(new Vector3(0, 0, comesFromAbove ? 180 : 20));
        _frame.Rect.AnchoredPosition = TargetRect.Center / Canvas.Scale;
        _frame.Rect.Size = (TargetRect.Size / Canvas.Scale) + new Vector2(2 * FrameMargin);
        return Uncover(found.GetInParents<Menu>());
    }

    // Under the lock the player cannot close a popup that is in the way, so the hand does.
    private bool Uncover(Menu? owner)
    {
        EventSystem.Current.RaycastAll(Tip, _hits);
        foreach (var hit in _hits)
        {
            switch (hit.GetInParents<Menu>())
            {
                case TutorialMenu:
                    continue;
                case var menu when menu == owner:
                    return true;
                case { IsPlayingAnimation: false } menu and not (SharedMenu or TintMenu or TimeBoostPopup):
                    menu.HandleGoBack();
                    return false;
                default:
                    return false;
            }
        }

        return true;
    }
}
