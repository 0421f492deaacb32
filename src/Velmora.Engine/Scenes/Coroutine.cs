using System.Collections;

namespace Velmora.Engine.Scenes;

/// <summary>
/// A running routine. It may yield another routine, which runs in its place at once, an <see cref="IWait"/>, or
/// <c>null</c> for one frame.
/// </summary>
public sealed class Coroutine : IWait
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly int _spell;
    private IWait? _wait;
    private long _steppedFrame = -1;
    private bool _hasEnded;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _spell = owner.Node.ActiveSpell;
        _stack.Push(routine);
    }

    public bool IsDone => _hasEnded || Owner.IsDestroyed || !Owner.Node.IsActiveInScene || Owner.Node.ActiveSpell != _spell;

    internal Component Owner { get; }

    /// <summary>Ends the routine. One that stops itself, or deactivates its own node, runs on to its next wait.</summary>
    public void Stop() => _hasEnded = true;

    internal void Step()
    {
        if (_steppedFrame == Time.FrameCount)
        {
            return;
        }

        _steppedFrame = Time.FrameCount;
        try
        {
            if (!IsDone && _wait is not { IsDone: false })
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var current = _stack.Peek();
            if (!current.MoveNext())
            {
                _stack.Pop();
                _hasEnded |= _stack.Count == 0;
            }
            else if (current.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _wait = current.Current as IWait;
                return;
            }
        }
    }
}
