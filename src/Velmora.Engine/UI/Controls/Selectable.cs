using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// A control that can be pressed and selected. It answers by dipping and darkening, which is only painted: its rectangle
/// stays put, so a press at the very edge still ends on it.
/// </summary>
public abstract class Selectable : Component, IDrawModifier,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    private const float ReleaseSeconds = 0.12f;
    private const float PressedShade = 0.8f;
    private const float HoveredShade = 0.92f;
    private const float SelectedGrowth = 10;

    private float _dip;
    private bool _isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control itself and every group around it allow interaction.</summary>
    public bool IsInteractable
    {
        get
        {
            var node = Node;
            while (node is not null && node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false })
            {
                node = node.Parent;
            }

            return Interactable && node is null;
        }
    }

    public bool IsPressed { get; private set; }

    /// <summary>Canvas units by which the longer side shrinks under a press.</summary>
    public float PressDepth { get; set; } = 14;

    /// <summary>When false the control looks the same whatever happens to it, as a backdrop that takes taps should.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Whether the control is painted grey and dim while it is not <see cref="Interactable"/>.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            IsPressed = IsInteractable;
            _dip = IsPressed ? 1 : 0;
        }
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed &= !pointer.IsPrimary;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered |= pointer.FingerId == InputState.MouseFinger;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    public virtual void OnSelect() { }

    public void Modify(ref DrawState state, Rect bounds)
    {
        if (!ShowsState || (!Interactable && !GreysWhenDisabled))
        {
            return;
        }

        if (!Interactable)
        {
            state.IsGreyed = true;
            state.Tint = state.Tint.Shade(0.7f);
            return;
        }

        state.Tint = state.Tint.Shade(float.Lerp(_isHovered ? HoveredShade : 1, PressedShade, _dip));
        var events = EventSystem.Current;
        var growth = (events.IsNavigating && events.Selected == Node ? SelectedGrowth : 0) - (PressDepth * _dip);
        if (growth != 0 && !bounds.IsEmpty)
        {
            var scale = 1 + (growth / Math.Max(bounds.Width, bounds.Height));
            state.Transform = Matrix3x2.CreateScale(scale, bounds.Center) * state.Transform;
        }
    }

    protected override void Update()
    {
        if (!IsPressed && _dip > 0)
        {
            _dip = Math.Max(0, _dip - (Time.UnscaledDeltaTime / ReleaseSeconds));
        }
    }

    protected override void OnDisable() => (IsPressed, _isHovered, _dip) = (false, false, 0);
}
