using System.Collections.Concurrent;
using System.Text;

namespace Velmora.Engine.Input;

/// <summary>
/// What the player did in this frame. The host queues events as they happen, from any thread; each frame takes as many
/// as it can show, so a press and a release that arrive together are seen in two frames running and neither is lost.
/// </summary>
public sealed class InputState
{
    public const int MouseFinger = 0;

    private readonly ConcurrentQueue<InputEvent> _queue = new();
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _repeated = [];
    private readonly StringBuilder _typed = new();

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Button,
        KeyDown,
        KeyUp,
        Text,
    }

    public static InputState Current => Runtime.Current.Input;

    /// <summary>The fingers on the screen, oldest first, with those that were lifted in this frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Where the mouse was last seen, pressed or not; off the screen until it has been.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Notches turned in this frame; y is positive away from the player, x to the right.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>What the right or middle button did in this frame, at <see cref="PointerPosition"/>.</summary>
    public ButtonChange? ButtonChange { get; private set; }

    public InputBindings Bindings => field ??= new InputBindings(this);

    public string TypedText { get; private set; } = "";

    /// <summary>Whether queued events still wait for a frame.</summary>
    public bool HasPendingEvents => !_queue.IsEmpty;

    /// <summary>Whether a finger or a key may set something off in this frame.</summary>
    public bool IsInUse => _touches.Count > 0 || _pressed.Count > 0;

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>True in the frame in which the key went down, and again for each repeat that the host reports.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, without the repeats.</summary>
    public bool WentDown(Key key) => WasPressed(key) && !_repeated.Contains(key);

    public void QueuePress(Vector2 position, int finger = MouseFinger) => _queue.Enqueue(new(Kind.Press, position, finger));

    /// <summary>Also for a mouse that moves with no button held.</summary>
    public void QueueMove(Vector2 position, int finger = MouseFinger) => _queue.Enqueue(new(Kind.Move, position, finger));

    public void QueueRelease(Vector2 position, int finger = MouseFinger) => _queue.Enqueue(new(Kind.Release, position, finger));

    /// <summary>Calls off every touch and lets go of every key, for when their releases will never be reported.</summary>
    public void QueueCancel() => _queue.Enqueue(new(Kind.Cancel));

    public void QueueWheel(Vector2 notches) => _queue.Enqueue(new(Kind.Wheel, notches));

    public void QueueButton(MouseButton button, bool down, Vector2 position) =>
        _queue.Enqueue(
            button == MouseButton.Left
                ? new(down ? Kind.Press : Kind.Release, position)
                : new(Kind.Button, position, Change: new(button, down)));

    public void QueueKey(Key key, bool down) => _queue.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void QueueText(string text) => _queue.Enqueue(new(Kind.Text, Text: text));

    internal void Advance()
    {
        _touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        _pressed.Clear();
        _repeated.Clear();
        _typed.Clear();
        (Wheel, ButtonChange) = (Vector2.Zero, null);

        // Nothing may move the pointer on after a button, or its press would land in the wrong place.
        while (ButtonChange is null && _queue.TryPeek(out var next) && TryApply(next))
        {
            _queue.TryDequeue(out _);
        }

        TypedText = _typed.ToString();
    }

    // Answers false for an event that would hide an earlier one of this frame; it then waits, with all behind it.
    private bool TryApply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Wheel:
                Wheel += next.Vector;
                return true;
            case Kind.Button:
                (ButtonChange, PointerPosition) = (next.Change, next.Vector);
                return true;
            case Kind.KeyDown when _typed.Length > 0 || _pressed.Count > 0:
                // One key a frame, or a text field could not tell Home, Delete from Delete, Home.
                return false;
            case Kind.KeyDown:
                _pressed.Add(next.Key);
                if (!_held.Add(next.Key))
                {
                    _repeated.Add(next.Key);
                }

                return true;
            case Kind.KeyUp when next.Key is Key.Shift or Key.Control or Key.Alt && _pressed.Count > 0:
                return false;
            case Kind.KeyUp:
                _held.Remove(next.Key);
                return true;
            case Kind.Text:
                _typed.Append(next.Text);
                return true;
            case Kind.Cancel:
                return TryCancel();
            default:
                return TryTouch(next);
        }
    }

    private bool TryCancel()
    {
        if (_touches.Exists(static touch => touch.Phase == TouchPhase.Began))
        {
            return false;
        }

        for (var i = 0; i < _touches.Count; i++)
        {
            if (!_touches[i].IsLifted)
            {
                _touches[i] = _touches[i] with { Phase = TouchPhase.Canceled };
            }
        }

        _held.Clear();
        return true;
    }

    private bool TryTouch(in InputEvent next)
    {
        var index = IndexOf(next.Finger);
        if (index >= 0)
        {
            var touch = _touches[index];
            var moved = next.Vector != touch.Position;
            var isRelease = next.Kind == Kind.Release;
            if (touch.IsLifted || touch.Phase == TouchPhase.Began || (isRelease && touch.Phase == TouchPhase.Moved))
            {
                return false;
            }

            var phase = isRelease ? TouchPhase.Ended : moved ? TouchPhase.Moved : touch.Phase;
            _touches[index] = new Touch(next.Finger, phase, next.Vector, touch.Delta + next.Vector - touch.Position);
        }
        else if (next.Kind == Kind.Press)
        {
            _touches.Add(new Touch(next.Finger, TouchPhase.Began, next.Vector, Vector2.Zero));
        }

        if (next.Finger == MouseFinger)
        {
            PointerPosition = next.Vector;
        }

        return true;
    }

    private int IndexOf(int finger)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].FingerId != finger)
        {
            index--;
        }

        return index;
    }

    private readonly record struct InputEvent(
        Kind Kind,
        Vector2 Vector = default,
        int Finger = 0,
        Key Key = Key.None,
        string? Text = null,
        ButtonChange? Change = null);
}
