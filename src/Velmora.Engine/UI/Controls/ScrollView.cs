using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Moves its <see cref="Content"/> by dragging and by the wheel, gliding on after a flick and springing back from the
/// ends. Its node is the window on the content, and needs a <see cref="Clip"/> and a graphic that takes presses.
/// </summary>
public sealed class ScrollView : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 170;
    private const float GlideDecay = 3;
    private const float SpringRate = 16;
    private const float OverpullResistance = 0.35f;
    private const float RestingSpeed = 8;
    private const float VelocityTracking = 20;

    private PointerEvent? _drag;
    private Vector2 _grip;
    private Vector2 _lastPosition;
    private Vector2 _velocity;
    private Vector2 _wheelLeft;

    /// <summary>The rectangle that is moved; any descendant. Its anchored position is the scroll position.</summary>
    public RectTransform? Content
    {
        get;
        set
        {
            field = value;
            StopMovement();
        }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The part of the content in sight, as fractions of its size from its lower left corner.</summary>
    public Rect VisiblePart
    {
        get
        {
            var (view, content) = (Node.Rect.LocalRect, Content is null ? default : InView(Content));
            return content.IsEmpty
                ? new Rect(0, 0, 1, 1)
                : new Rect((view.Min - content.Min) / content.Size, view.Size / content.Size);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => (_drag, _velocity, _wheelLeft) = (null, Vector2.Zero, Vector2.Zero);

    /// <summary>Jumps to the top of the content.</summary>
    public void ScrollToTop()
    {
        if (Content is not null)
        {
            Jump(Content, new Vector2(0, Node.Rect.LocalRect.Top - InView(Content).Top));
        }
    }

    /// <summary>Jumps so that a descendant of the content is as near the middle as the ends allow.</summary>
    public void ScrollTo(Node target)
    {
        if (Content is not null)
        {
            Node.Rect.RebuildLayout();
            Jump(Content, Node.Rect.LocalRect.Center - InView(target.Rect).Center);
        }
    }

    public void OnPotentialDrag(PointerEvent pointer) => _velocity = _wheelLeft = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is not null && pointer.IsPrimary)
        {
            _drag = pointer;
            _lastPosition = Content.AnchoredPosition;
            _grip = _lastPosition - (Node.Rect.ScreenToLocal(pointer.Position - pointer.Delta) * Axes);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_drag == pointer && Content is not null)
        {
            Content.AnchoredPosition = _grip + (Node.Rect.ScreenToLocal(pointer.Position) * Axes);
            Content.AnchoredPosition += Correction(Content) * (1 - OverpullResistance);
        }
    }

    public void OnScroll(PointerEvent pointer)
    {
        var notches = Vertical ? pointer.Scroll : new Vector2(pointer.Scroll.X - pointer.Scroll.Y, 0);
        _velocity = Vector2.Zero;
        _wheelLeft -= notches * UnitsPerNotch * Axes;
    }

    protected override void OnDisable() => StopMovement();

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (Content is not { Node.IsActiveInScene: true } content || seconds <= 0)
        {
            return;
        }

        // The pointer is asked, because an input module may withhold the end of a drag.
        if (_drag is { IsDragging: true })
        {
            var moved = content.AnchoredPosition - _lastPosition;
            _velocity = Vector2.Lerp(_velocity, moved / seconds, Approach(VelocityTracking, seconds));
            _lastPosition += moved;
            return;
        }

        _drag = null;
        TurnWheel(content, seconds);
        Glide(content, seconds);
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    // How far content spanning min to max must move to cover the view, or to rest at `rest` of the spare room if too short.
    private static float Correction(float min, float max, float viewMin, float viewMax, float rest)
    {
        var spare = viewMax - viewMin - (max - min);
        return spare >= 0 ? viewMin + (spare * rest) - min : Math.Min(0, viewMin - min) + Math.Max(0, viewMax - max);
    }

    private Vector2 Correction(RectTransform content)
    {
        var (view, rect) = (Node.Rect.LocalRect, InView(content));
        return Axes * new Vector2(
            Correction(rect.X, rect.Right, view.X, view.Right, content.Pivot.X),
            Correction(rect.Y, rect.Top, view.Y, view.Top, content.Pivot.Y));
    }

    // By local transforms, which still hold while the view itself is scaled to nothing.
    private Rect InView(RectTransform descendant)
    {
        var rect = descendant.LocalRect;
        for (var node = descendant.Node; node is not null && node != Node; node = node.Parent)
        {
            var scale = node.LocalScale.AsVector2();
            rect = new Rect((rect.Min * scale) + node.LocalPosition.AsVector2(), rect.Size * scale);
        }

        return rect;
    }

    private void Jump(RectTransform content, Vector2 distance)
    {
        StopMovement();
        content.AnchoredPosition += distance * Axes;
        content.AnchoredPosition += Correction(content);
    }

    private void TurnWheel(RectTransform content, float seconds)
    {
        if (_wheelLeft != Vector2.Zero)
        {
            var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * Approach(SpringRate, seconds);
            content.AnchoredPosition += step;
            var correction = Correction(content);
            content.AnchoredPosition += correction;
            _wheelLeft = correction.Length() < 0.01f ? _wheelLeft - step : Vector2.Zero;
        }
    }

    private void Glide(RectTransform content, float seconds)
    {
        var correction = Correction(content);
        _velocity.X *= 1 - Approach(Math.Abs(correction.X) < 1 ? GlideDecay : 2 * SpringRate, seconds);
        _velocity.Y *= 1 - Approach(Math.Abs(correction.Y) < 1 ? GlideDecay : 2 * SpringRate, seconds);
        if (_velocity.Length() < RestingSpeed)
        {
            _velocity = Vector2.Zero;
        }

        var step = (_velocity * seconds) + (correction.Length() < 1 ? correction : correction * Approach(SpringRate, seconds));
        if (step.Length() > 0.01f)
        {
            content.AnchoredPosition += step;
        }
    }
}
