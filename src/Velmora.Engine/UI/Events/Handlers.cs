using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

// A component takes an event by implementing its interface. Pointer events go to the nearest node, from the one that was
// hit upwards, that has a running handler for them.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the node that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Tells a drag handler of a press that may become a drag.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>A node with this handler becomes the selection when it is pressed.</summary>
public interface ISelectHandler
{
    void OnSelect();
}

public interface IDeselectHandler
{
    void OnDeselect();
}

public interface ISubmitHandler
{
    void OnSubmit();
}

public interface ICancelHandler
{
    void OnCancel();
}

/// <summary>Offered the arrow keys while selected. Answering false lets the selection move on instead.</summary>
public interface IMoveHandler
{
    bool OnMove(Vector2 direction);
}

/// <summary>Takes the whole keyboard while selected, in place of moving, submitting and cancelling.</summary>
public interface IKeyboardHandler
{
    void OnKeyboard(InputState input);
}
