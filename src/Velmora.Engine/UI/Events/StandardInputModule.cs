/*
 * Turns each frame's input into handler calls while this is the event system's active module.
 * Process takes the touches first, then the mouse, then the keys. Each finger has one
 * PointerEvent, which MoveTo brings up to date before Press, Drag, Release or Cancel reads its
 * Hit. Press fixes the press, click and drag targets, and the later steps send to those wherever
 * the pointer has gone. Losing focus or being deactivated cancels every press under way.
 */
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Turns touches, the mouse and keys into interface events. A scene needs one; a subclass can hold input back by
/// overriding <see cref="CanInteractWith"/>.
/// </summary>
public partial class StandardInputModule : Component
{
    private const double MultiClickSeconds = 0.3;
    private const float DragThresholdOfScreenWidth = 0.018f;

    private readonly Dictionary<int, PointerEvent> _pointers = [];

    /// <summary>Asks to be the active module even in a frame without input.</summary>
    public bool ForceModuleActive { get; set; }

    /// <summary>What was under the mouse when input was last processed.</summary>
    public Node? NodeUnderMouse => PointerOf(InputState.MouseFinger).Hit;

    private static EventSystem Events => EventSystem.Current;

    /// <summary>Runs each frame, whether or not this is the active module.</summary>
    internal void UpdateModule()
    {
        if (!Runtime.Current.HasFocus)
        {
            CancelPresses();
        }
    }

    internal bool ShouldActivateModule() => ForceModuleActive || InputState.Current.IsInUse;

    // The mouse has not moved just because this module never saw where it was.
    internal void ActivateModule() => PointerOf(InputState.MouseFinger).Position = InputState.Current.PointerPosition;

    internal void DeactivateModule() => CancelPresses();

    internal void Process()
    {
        if (!Runtime.Current.HasFocus)
        {
            return;
        }

        var input = InputState.Current;
        // Set when a touch has already moved the mouse pointer this frame. Moving it again to the
        // same place would make its Delta zero, and the other buttons copy that Delta.
        var mouseIsDown = false;
        for (var i = 0; i < input.Touches.Count; i++)
        {
            mouseIsDown |= input.Touches[i].FingerId == InputState.MouseFinger;
            ProcessTouch(input.Touches[i]);
        }

        ProcessMouse(input, mouseIsDown);
        ProcessKeys(input);
    }

    /// <summary>
    /// Asked about the pressed node after its pointer-down and again after its pointer-up, and about the target of the wheel
    /// and of keys. Answering false withholds everything else: clicks, drags, drops, scrolling and keys.
    /// </summary>
    protected virtual bool CanInteractWith(Node? target) => true;

    protected override void OnEnable() => Events.Add(this);

    /// <summary>
    /// Removing the active module deactivates it, so controls still held get their pointer-up.
    /// </summary>
    protected override void OnDisable() => Events.Remove(this);

    private static void MoveTo(PointerEvent pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        Hover(pointer, Events.Raycast(position));
    }

    /// <summary>
    /// Entered holds the hit node and its ancestors. Going from C in B in A to D in A, C and B are
    /// told of the exit, D is put at the front, and A hears nothing. A null hit exits them all.
    /// </summary>
    private static void Hover(PointerEvent pointer, Node? hit)
    {
        pointer.Hit = hit;
        var entered = pointer.Entered;
        while (entered.Count > 0 && hit?.IsUnder(entered[0]) != true)
        {
            Dispatch.Send<IPointerExitHandler>(entered[0], pointer, static (handler, e) => handler.OnPointerExit(e));
            entered.RemoveAt(0);
        }

        var index = 0;
        for (var node = hit; node is not null && !entered.Contains(node); node = node.Parent)
        {
            entered.Insert(index++, node);
            Dispatch.Send<IPointerEnterHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.DragTarget is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        if (!pointer.IsDragging)
        {
            // On a screen 1000 pixels wide a drag starts 18 pixels from the press. With a
            // threshold of 0 the test below cannot hold, so any movement starts it.
            var threshold = pointer.UseDragThreshold ? DragThresholdOfScreenWidth * Runtime.Current.Screen.Width : 0;
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < threshold)
            {
                return;
            }

            pointer.IsDragging = true;
            Dispatch.Send<IBeginDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnBeginDrag(e));

            // Scrolling a list lets go of the button that the finger happened to land on, without clicking it.
            if (pointer.PressTarget != pointer.DragTarget)
            {
                // A node that is both press and drag target skips this and can still be clicked
                // after the drag.
                pointer.ClickTarget = null;
                SendUp(pointer);
            }
        }

        Dispatch.Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void SendUp(PointerEvent pointer)
    {
        var target = pointer.PressTarget;
        // Cleared before the handlers run, so that one which disables this module, and so cancels
        // the press, does not bring about a second pointer-up.
        pointer.PressTarget = null;
        Dispatch.Send<IPointerUpHandler>(target, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    private static void EndDrag(PointerEvent pointer)
    {
        if (pointer.IsDragging)
        {
            Dispatch.Send<IEndDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnEndDrag(e));
        }
    }

    /// <summary>
    /// Ends a press with no click or drop. The flag goes up first so that the handlers can read it.
    /// An idle pointer has nothing to send, so this may run in every frame without focus.
    /// </summary>
    private static void Cancel(PointerEvent pointer)
    {
        pointer.IsCanceled = true;
        SendUp(pointer);
        EndDrag(pointer);
        pointer.ForgetPress();
        Hover(pointer, null);
    }

    private void CancelPresses()
    {
        foreach (var pointer in _pointers.Values)
        {
            Cancel(pointer);
        }

        // These share the mouse's finger id, which is the key of the dictionary, so they are kept
        // apart from it.
        Array.ForEach(_otherButtons, Cancel);
    }

    /// <summary>
    /// Pointers stay in the dictionary after release, which is how a click count lasts from one
    /// press to the next.
    /// </summary>
    private PointerEvent PointerOf(int finger) =>
        _pointers.TryGetValue(finger, out var pointer) ? pointer : _pointers[finger] = new PointerEvent(finger);

    private void ProcessTouch(Touch touch)
    {
        var pointer = PointerOf(touch.FingerId);
        MoveTo(pointer, touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(pointer);
                break;
            case TouchPhase.Canceled:
                Cancel(pointer);
                break;
            case TouchPhase.Ended:
                // The last movement must be dealt with first, as it may start the drag that
                // Release then drops.
                Drag(pointer);
                Release(pointer);
                break;
            default:
                Drag(pointer);
                break;
        }
    }

    private void Press(PointerEvent pointer)
    {
        // The delta is zeroed below because a finger's jump from where it last lifted is not part
        // of this press.
        pointer.ForgetPress();
        (pointer.PressPosition, pointer.Delta) = (pointer.Position, Vector2.Zero);
        (pointer.UseDragThreshold, pointer.IsCanceled) = (true, false);
        if (pointer.IsPrimary)
        {
            Events.IsNavigating = false;
            // Pressing where there is no select handler clears the selection.
            Events.Selected = Dispatch.Nearest<ISelectHandler>(pointer.Hit);
        }

        var pressed = Dispatch.Nearest<IPointerDownHandler>(pointer.Hit);
        pointer.ClickTarget = Dispatch.Nearest<IPointerClickHandler>(pointer.Hit);
        pointer.PressTarget = pressed ?? pointer.ClickTarget;
        // Time runs from the previous press, not the first: presses on one target at 0, 0.2, 0.4
        // and 0.8 s count 1, 2, 3 and 1. This must come before the last target and time are
        // overwritten.
        var repeats = pointer.PressTarget == pointer.LastPressTarget && Time.RealTime - pointer.PressTime < MultiClickSeconds;
        pointer.ClickCount = repeats ? pointer.ClickCount + 1 : 1;
        (pointer.LastPressTarget, pointer.PressTime) = (pointer.PressTarget, Time.RealTime);
        Dispatch.Send<IPointerDownHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));

        // When refused, DragTarget stays null and Drag does nothing for this press.
        if (CanInteractWith(pointer.PressTarget))
        {
            // Potential, begin and end drag events go to this node alone, so their handlers need
            // an IDragHandler beside them.
            pointer.DragTarget = Dispatch.Nearest<IDragHandler>(pointer.Hit);
            Dispatch.Send<IPotentialDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnPotentialDrag(e));
        }
    }

    private void Release(PointerEvent pointer)
    {
        // Read before SendUp clears it. It is null if a drag has already let go of the button.
        var pressed = pointer.PressTarget;
        SendUp(pointer);
        var isAllowed = CanInteractWith(pressed);
        if (isAllowed)
        {
            // The finger may slide between children of one button and still click it, since both
            // climb to the same handler.
            if (pointer.ClickTarget == Dispatch.Nearest<IPointerClickHandler>(pointer.Hit))
            {
                Dispatch.Send<IPointerClickHandler>(pointer.ClickTarget, pointer, static (h, e) => h.OnPointerClick(e));
            }

            if (pointer.IsDragging)
            {
                // The drop comes before the end of the drag, while DragTarget and IsDragging still
                // tell the receiver what is being dropped.
                Dispatch.Send<IDropHandler>(Dispatch.Nearest<IDropHandler>(pointer.Hit), pointer, static (h, e) => h.OnDrop(e));
            }

            EndDrag(pointer);
        }

        pointer.ForgetPress();

        // The mouse stays over what it clicked; a finger is gone.
        if (pointer.FingerId != InputState.MouseFinger)
        {
            if (isAllowed)
            {
                Hover(pointer, null);
            }

            pointer.Entered.Clear();
        }
    }
}
