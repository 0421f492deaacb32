/*
 * Zooms by pinch and by wheel, as the steps that UpdateCameraPosition runs each frame. A pinch is
 * measured from an anchor, the finger distance and camera position at its start, and moves the
 * camera along the ray between the fingers. The wheel collects notches and spends them bit by bit
 * towards the pointer. Both keep the height between ZoomMin and ZoomMax.
 */
using Velmora.Engine.Input;

namespace Velmora.Camera;

public sealed partial class MainCamera
{
    /// <summary>
    /// Each notch multiplies the height: from 100, two notches in give 88 and then 77.44, and one
    /// notch out gives about 113.6.
    /// </summary>
    private const float HeightPerNotch = 0.88f;
    private const float WheelEasing = 14;

    private float _zoomFingersPositionDistance;
    private Vector3 _zoomOriginalPosition;
    private bool _lockedZoom;
    private float _wheelNotches;
    private Vector2 _wheelPoint;

    /// <summary>The camera's lowest height.</summary>
    public required float ZoomMin { get; init; }

    public required float ZoomMax { get; init; }

    /// <summary>World units for each pixel that the fingers spread.</summary>
    public required float ZoomSpeed { get; init; }

    private void RegisterFirstInputZoom()
    {
        // A finger that lands anew sets a new anchor, so the zoom doesn't jump by the old
        // distance.
        if (Touches is [var first, var second] && (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began))
        {
            _lockedZoom = IsOverUI(first.Position) || IsOverUI(second.Position);
            AnchorZoom(Vector2.Distance(first.Position, second.Position));
        }
    }

    private void AnchorZoom(float distance) => (_zoomFingersPositionDistance, _zoomOriginalPosition) = (distance, Node.Position);

    private void UpdateZoom()
    {
        if (Touches is not [var first, var second])
        {
            return;
        }

        if ((first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved) && !_lockedZoom)
        {
            ZoomAction(Vector2.Distance(first.Position, second.Position), (first.Position + second.Position) / 2);
        }

        CheckMovementTouchsOnZoomEnded(first, second);
    }

    // The finger that stays goes on as a pan, from where it is now.
    private void CheckMovementTouchsOnZoomEnded(Touch first, Touch second)
    {
        if (first.IsLifted || second.IsLifted)
        {
            // Takes a new ground point for the remaining finger; with the old one the pan would
            // start with a leap.
            Grab(first.IsLifted ? second : first);
        }
    }

    private void ZoomAction(float currentDistance, Vector2 midpoint)
    {
        var travel = (currentDistance - _zoomFingersPositionDistance) * ZoomSpeed;
        var position = _zoomOriginalPosition + (_camera.ScreenPointToRay(midpoint).Direction * travel);
        // A step past a limit is dropped whole. Anchoring again at the present distance lets the
        // zoom respond as soon as the fingers turn back.
        if (position.Y < ZoomMin || position.Y > ZoomMax)
        {
            AnchorZoom(currentDistance);
        }
        else
        {
            Node.Position = position;
        }
    }

    // A notch is spent over a few frames, so that a wheel zooms as smoothly as fingers do.
    private void UpdateWheelZoom()
    {
        var input = InputState.Current;
        if (input.Wheel.Y != 0 && !IsOverUI(input.PointerPosition))
        {
            _wheelNotches += input.Wheel.Y;
            _wheelPoint = input.PointerPosition;
            // The flight sets the position as well, and would pull against the zoom.
            _flight?.Kill();
        }

        if (Math.Abs(_wheelNotches) > 0.002f)
        {
            // At 60 frames a second about 23% of the rest is spent per frame. The cap at 1 keeps a
            // long frame from spending more than is left.
            var notches = _wheelNotches * Math.Min(1, Time.DeltaTime * WheelEasing);
            _wheelNotches -= notches;
            ZoomTowards(_wheelPoint, Math.Clamp(Node.Position.Y * MathF.Pow(HeightPerNotch, notches), ZoomMin, ZoomMax));
        }
    }

    private void ZoomTowards(Vector2 screenPoint, float height)
    {
        var before = ViewCenter;
        // Moves along the line to the ground point under the pointer, which thus stays under it.
        // From height 100 to 88 the camera goes 12% of the way.
        Node.Position = Vector3.Lerp(GetImpactsPointFromScreen(screenPoint), Node.Position, height / Node.Position.Y);

        // Zooming in at one edge and out at the other would otherwise walk the view off the map.
        var after = ViewCenter;
        // The limits stretch to include the old centre, so a view already outside isn't yanked
        // back but can't get further out. With a right bound of 50, going from 40 to 55 is pushed
        // back by 5.
        var min = Vector3.Min(before, new Vector3(Bounds.X, 0, Bounds.Y));
        var max = Vector3.Max(before, new Vector3(Bounds.Right, 0, Bounds.Top));
        Node.Position += Vector3.Clamp(after, min, max) - after;
    }
}
