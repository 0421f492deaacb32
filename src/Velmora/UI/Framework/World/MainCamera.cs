using Velmora.Engine.Input;

namespace Velmora.Camera;

/// <summary>Pans, zooms and flies the camera over the planet. It only ever moves; its angle is fixed.</summary>
public sealed partial class MainCamera : Component
{
    private const float FocusHeight = 0.725f;
    private const float FlightSeconds = 1;

    private PerspectiveCamera _camera = null!;
    private Vector3 _currentTouch;
    private Vector3 _acceleration;
    private Vector2 _tapStartPosition;
    private bool _lockedMovement;
    private Tween? _flight;

    /// <summary>A glide stops when it covers less than this in a frame.</summary>
    public required float TouchDragSpeedInputThreshold { get; init; }

    /// <summary>How fast a glide dies away, per second.</summary>
    public required float Inertia { get; init; }

    /// <summary>Where the ground at the centre of the view may be, in x and z.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The share of the screen's height that a notch takes from the top.</summary>
    public float NotchOffset { get; set; }

    public static MainCamera? Current => PerspectiveCamera.Main?.Node.Get<MainCamera>();

    public bool IsStoppedForTutorial { get; private set; }

    /// <summary>Whether the finger has dragged the view, rather than tapped it.</summary>
    public bool IsMoving =>
        Touches.Count > 0
        && Vector2.Distance(Touches[0].Position, _tapStartPosition) > MinMovementThreshold
        && (_acceleration.X != 0 || _acceleration.Z != 0);

    private static IReadOnlyList<Touch> Touches => InputState.Current.Touches;

    private static float MinMovementThreshold =>
        10f * Runtime.Current.Screen.Width * Runtime.Current.Screen.Height / (1920 * 1080);

    private Vector3 ViewCenter => PointIntersectionCameraWithPlane(Node.Forward);

    public void StopUpdatingForTutorial(bool value)
    {
        Log.Info($"Stop update input camera {value}");
        IsStoppedForTutorial = value;
    }

    /// <summary>Flies until <paramref name="point"/> is at the focus point, which the sheets leave uncovered.</summary>
    public IWait MoveCameraOnPosition(Vector3 point) =>
        FlyBy(point - GetWorldPosAtViewportPoint(0.5f, FocusHeight - NotchOffset));

    /// <summary>Flies until <paramref name="point"/> is in the middle of the view, whatever the zoom.</summary>
    public IWait CenterCameraOn(Vector3 point) => FlyBy(point - ViewCenter);

    public Vector3 GetWorldPosAtViewportPoint(float vx, float vy) =>
        PointIntersectionCameraWithPlane(_camera.ViewportPointToRay(new Vector2(vx, vy)).Direction);

    public Vector3 GetImpactsPointFromScreen(Vector2 screenPoint) =>
        PointIntersectionCameraWithPlane(_camera.ScreenPointToRay(screenPoint).Direction);

    protected override void OnCreate() => _camera = Node.Require<PerspectiveCamera>();

    protected override void Update()
    {
        if (!IsStoppedForTutorial)
        {
            UpdateCameraPosition();
        }
    }

    private static bool IsOverUI(Vector2 screenPoint) => EventSystem.Current.IsPointerOverUI(screenPoint);

    private static float StepWithin(float center, float step, float min, float max) =>
        (center >= min || step > 0) && (step < 0 || center <= max) ? step : 0;

    private Tween FlyBy(Vector3 shift)
    {
        (_acceleration, _wheelNotches) = (Vector3.Zero, 0);
        _flight?.Kill();
        return _flight = Node.TweenPosition(Node.Position + shift with { Y = 0 }, FlightSeconds).SetEase(Ease.OutSine);
    }

    private Vector3 PointIntersectionCameraWithPlane(Vector3 direction) =>
        (Node.Position - (direction * (Node.Position.Y / direction.Y))) with { Y = 0 };

    private void UpdateCameraPosition()
    {
        RegisterFirstInputMovement();
        RegisterFirstInputZoom();
        UpdateMovement();
        UpdateZoom();
        UpdateWheelZoom();
    }

    private void RegisterFirstInputMovement()
    {
        if (Touches is [{ Phase: TouchPhase.Began } touch])
        {
            Grab(touch);
            _tapStartPosition = touch.Position;
        }
    }

    private void Grab(Touch touch)
    {
        _lockedMovement = IsOverUI(touch.Position);
        _currentTouch = GetImpactsPointFromScreen(touch.Position);
    }

    private void UpdateMovement()
    {
        if (Touches is [{ Phase: TouchPhase.Moved or TouchPhase.Stationary } touch] && !_lockedMovement)
        {
            Drag(touch);
        }
        else if (_acceleration.Length() > TouchDragSpeedInputThreshold)
        {
            _acceleration -= _acceleration * Math.Clamp(Time.DeltaTime * Inertia, 0, 1);
        }
        else
        {
            _acceleration = Vector3.Zero;
        }

        var center = ViewCenter;
        Node.Position += new Vector3(
            StepWithin(center.X, _acceleration.X, Bounds.X, Bounds.Right),
            0,
            StepWithin(center.Z, _acceleration.Z, Bounds.Y, Bounds.Top));
    }

    // A resting finger lets a flight go on and a dragging one takes over from it; the two never pull at once.
    private void Drag(Touch touch)
    {
        if (_flight is { IsDone: false })
        {
            Grab(touch);
            if (Vector2.Distance(touch.Position, _tapStartPosition) > MinMovementThreshold)
            {
                _flight.Kill();
            }
        }

        _acceleration = _currentTouch - GetImpactsPointFromScreen(touch.Position);
    }
}
