using Velmora.Engine.Input;

namespace Velmora.UI;

/// <summary>Reports sideways swipes that begin on its node. A long drag reports one for each stretch it covers.</summary>
public sealed class SwipeDetector : Component, IPointerDownHandler, ISelectHandler
{
    private const float SwipeThreshold = 20;

    private Vector2 _fingerDown;
    private Vector2 _fingerUp;
    private bool _isSelected;

    public event Action? LeftSwipeDetected;

    public event Action? RightSwipeDetected;

    public bool DetectSwipeOnlyAfterRelease { get; init; }

    public float VerticalMove() => Math.Abs(_fingerDown.Y - _fingerUp.Y);

    public float HorizontalValMove() => Math.Abs(_fingerDown.X - _fingerUp.X);

    public void OnSwipeLeft() => LeftSwipeDetected?.Invoke();

    public void OnSwipeRight() => RightSwipeDetected?.Invoke();

    // An upward or downward swipe belongs to the panel under the detector, which closes on it; nothing is raised here.
    public void OnSwipeUp() { }

    public void OnSwipeDown() { }

    // Being selectable is how a press on the detector is told from one on a control in front of it.
    public void OnSelect() { }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isSelected = pointer.IsPrimary && EventSystem.Current.Selected == Node;
        _fingerDown = _fingerUp = pointer.Position;
    }

    protected override void Update()
    {
        var touches = InputState.Current.Touches;
        for (var i = 0; _isSelected && i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && !DetectSwipeOnlyAfterRelease))
            {
                _fingerDown = touch.Position;
                CheckSwipe();
            }

            // The gesture ends with its touch; otherwise later drags anywhere on the screen would count as swipes.
            _isSelected &= touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        }
    }

    protected override void OnDisable() => _isSelected = false;

    private void CheckSwipe()
    {
        var (across, along) = (HorizontalValMove(), VerticalMove());
        if (Math.Max(across, along) <= SwipeThreshold || across == along)
        {
            return;
        }

        var isRight = _fingerDown.X > _fingerUp.X;
        _fingerUp = _fingerDown;
        if (across > along)
        {
            (isRight ? OnSwipeRight : (Action)OnSwipeLeft)();
        }
    }
}
