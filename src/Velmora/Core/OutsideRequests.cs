namespace Velmora.Core;

/// <summary>
/// Keeps count of the requests to outside services that are under way, and brings their answers to the main thread.
/// </summary>
public sealed class OutsideRequests(MainThread mainThread)
{
    private readonly List<Task> _pending = [];

    /// <summary>Calls <paramref name="answered"/> on the main thread once the request has ended, well or badly.</summary>
    public void Track<TTask>(TTask request, Action<TTask> answered)
        where TTask : Task
    {
        var handedOver = request.ContinueWith(_ => mainThread.Post(() => answered(request)), TaskScheduler.Default);
        lock (_pending)
        {
            _pending.RemoveAll(task => task.IsCompleted);
            _pending.Add(handedOver);
        }
    }

    /// <summary>Blocks until every answer is queued for the next frame. False when real time ran out first.</summary>
    public bool WaitForAll(TimeSpan timeout)
    {
        Task[] pending;
        lock (_pending)
        {
            _pending.RemoveAll(task => task.IsCompleted);
            pending = [.. _pending];
        }

        return Task.WaitAll(pending, timeout);
    }
}
