namespace Velmora.Engine.UI;

/// <summary>A value from 0 to 1, chosen by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Selectable, IPotentialDragHandler, IDragHandler, IMoveHandler
{
    private const float KeyStep = 0.1f;

    private readonly RectTransform _track;
    private readonly Image _fill;
    private readonly RectTransform _handle;

    /// <param name="track">The stretch that the value is measured along.</param>
    /// <param name="fill">Filled up to the value.</param>
    /// <param name="handle">A child of the track, kept at the value.</param>
    public Slider(RectTransform track, Image fill, RectTransform handle)
    {
        (_track, _fill, _handle) = (track, fill, handle);
        PressDepth = 0;
        fill.Fill = FillMethod.Horizontal;
        Value = 0;
    }

    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => _fill.FillAmount;
        set
        {
            _fill.FillAmount = value;
            _handle.AnchorMin = _handle.AnchorMax = new Vector2(Value, 0.5f);
        }
    }

    // Not on pointer-down, which also arrives when the input module holds everything else back.
    public void OnPotentialDrag(PointerEvent pointer)
    {
        pointer.UseDragThreshold = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            Choose((_track.ScreenToLocal(pointer.Position).X - _track.LocalRect.X) / _track.Width);
        }
    }

    public bool OnMove(Vector2 direction)
    {
        Choose(Value + (direction.X * KeyStep));
        return direction.X != 0;
    }

    private void Choose(float value)
    {
        if (IsInteractable && Math.Clamp(value, 0, 1) != Value)
        {
            Value = value;
            Changed?.Invoke(Value);
        }
    }
}
