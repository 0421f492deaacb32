/*
 * Gives key input to the selected node, after the pointers have been handled. ProcessKeys picks
 * one outcome: the node's own keyboard handler, else cancel, else submit, else ProcessArrows,
 * which offers the direction to the node and otherwise moves the selection to what NeighbourOf
 * finds. The last direction and the time of the next move carry over between frames to pace the
 * repeats.
 */
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

// Two named axes move the selection; one named button submits it and another cancels it.
public partial class StandardInputModule
{
    private Vector2 _lastDirection;
    private double _nextMoveTime;

    public string HorizontalAxis { get; set; } = InputBindings.Horizontal;

    public string VerticalAxis { get; set; } = InputBindings.Vertical;

    public string SubmitButton { get; set; } = InputBindings.Submit;

    public string CancelButton { get; set; } = InputBindings.Cancel;

    /// <summary>How often a held arrow key repeats.</summary>
    public float InputActionsPerSecond { get; set; } = 10;

    /// <summary>Seconds an arrow key is held before it repeats.</summary>
    public float RepeatDelay { get; set; } = 0.5f;

    private void ProcessKeys(InputState input)
    {
        if (Events.Selected is not { } selected || !CanInteractWith(selected))
        {
            return;
        }

        if (selected.Get<IKeyboardHandler>() is { } keyboard)
        {
            Log.Guard(keyboard, static handler => handler.OnKeyboard(InputState.Current));
        }
        else if (input.Bindings.WentDown(CancelButton))
        {
            // Cancel works even when something covers the node, which submit does not.
            Dispatch.Send<ICancelHandler>(selected, static handler => handler.OnCancel());
        }
        else if (input.Bindings.WentDown(SubmitButton) && Events.IsReachable(selected))
        {
            Dispatch.Send<ISubmitHandler>(selected, static handler => handler.OnSubmit());
        }
        else
        {
            ProcessArrows(input, selected);
        }
    }

    private void ProcessArrows(InputState input, Node selected)
    {
        var (across, up) = (input.Bindings.GetAxis(HorizontalAxis), input.Bindings.GetAxis(VerticalAxis));
        // Sideways wins when both axes are held, so a move is never diagonal.
        var direction = across != 0 ? new Vector2(across, 0) : new Vector2(0, up);
        var isRepeat = direction == _lastDirection;
        _lastDirection = direction;
        if (direction == Vector2.Zero || (isRepeat && Time.RealTime < _nextMoveTime))
        {
            return;
        }

        // By default a held key moves at once, again after 0.5 s, then every 1 / 10 = 0.1 s.
        // Letting go makes the last direction zero, so the next press moves at once.
        _nextMoveTime = Time.RealTime + (isRepeat ? 1 / InputActionsPerSecond : RepeatDelay);
        Events.IsNavigating = true;
        // Only a true from OnMove keeps the selection here; a covered node is not even asked.
        if (!Events.IsReachable(selected) || selected.Get<IMoveHandler>()?.OnMove(direction) != true)
        {
            Events.Selected = NeighbourOf(selected, direction) ?? selected;
        }
    }

    // The nearest control wins, and of two equally near the one more squarely in the direction.
    private Node? NeighbourOf(Node selected, Vector2 direction)
    {
        var from = selected.Rect.ScreenRect.Center;
        // The score is the cosine of the angle over the distance: moving right by (1, 0), offsets
        // (100, 0) and (50, 50) both score 0.01. The filter before it drops the selected node
        // itself and whatever lies beside or behind it.
        return Runtime.Current.Stage.Root.GetAllInChildren<Selectable>()
            .Where(control => control.IsRunning && control.IsInteractable)
            .Select(control => (control.Node, Offset: control.Node.Rect.ScreenRect.Center - from))
            .Where(other => Vector2.Dot(other.Offset, direction) > 1)
            .OrderByDescending(other => Vector2.Dot(other.Offset, direction) / other.Offset.LengthSquared())
            .Select(other => other.Node)
            .FirstOrDefault(node => CanInteractWith(node) && Events.IsReachable(node));
    }
}
