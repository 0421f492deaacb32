using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

// What a mouse has that a finger has not: hovering, a wheel and two more buttons.
public partial class StandardInputModule
{
    private readonly PointerEvent[] _otherButtons =
        [new(InputState.MouseFinger, MouseButton.Right), new(InputState.MouseFinger, MouseButton.Middle)];

    private void ProcessMouse(InputState input, bool hasMovedAsFinger)
    {
        var mouse = PointerOf(InputState.MouseFinger);
        if (!hasMovedAsFinger)
        {
            MoveTo(mouse, input.PointerPosition);
        }

        foreach (var pointer in _otherButtons)
        {
            // They share the left button's position, which alone tells nodes of entering and leaving.
            (pointer.Position, pointer.Delta, pointer.Hit) = (mouse.Position, mouse.Delta, mouse.Hit);
            Drag(pointer);
            if (input.ButtonChange == new ButtonChange(pointer.Button, IsDown: true))
            {
                Press(pointer);
            }
            else if (input.ButtonChange == new ButtonChange(pointer.Button, IsDown: false))
            {
                Release(pointer);
            }
        }

        if (input.Wheel != Vector2.Zero && Dispatch.Nearest<IScrollHandler>(mouse.Hit) is { } target && CanInteractWith(target))
        {
            mouse.Scroll = input.Wheel;
            Dispatch.Send<IScrollHandler>(target, mouse, static (handler, e) => handler.OnScroll(e));
        }
    }
}
