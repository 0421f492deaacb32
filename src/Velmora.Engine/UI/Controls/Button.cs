namespace Velmora.Engine.UI;

/// <summary>A control that is clicked. It needs a graphic that takes presses, on its own node or below.</summary>
public sealed class Button(Action? clicked = null) : Selectable, IPointerClickHandler, ISubmitHandler
{
    public event Action? Clicked = clicked;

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
            Clicked?.Invoke();
        }
    }
}
