namespace Velmora.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle(Action<bool>? changed = null) : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>Raised when the player switches it, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed = changed;

    public bool IsOn { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            OnSubmit();
        }
    }

    public void OnSubmit()
    {
        if (IsInteractable)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }
}
