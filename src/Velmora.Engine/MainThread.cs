using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Work handed to the main thread, run once a frame. It is also where <c>await</c> resumes.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private int _threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Queues the action for the next frame, from any thread.</summary>
    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    /// <summary>Runs the action now when called on the main thread, else queues it.</summary>
    public void Run(Action action)
    {
        if (IsCurrent)
        {
            action();
        }
        else
        {
            Post(action);
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is queued. Work queued meanwhile waits, so a callback that posts itself cannot stall the frame.</summary>
    public void Drain()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }

    /// <summary>Makes the calling thread the main thread.</summary>
    internal void Claim()
    {
        _threadId = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
    }
}
