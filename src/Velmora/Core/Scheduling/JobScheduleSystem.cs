namespace Kelvasse.Scheduling;

/// <summary>
/// Runs short actions at local wall-clock times, on timer threads. Jobs keep the order they were scheduled in: one that is
/// due earlier than the head of the queue waits behind it.
/// </summary>
public sealed class JobScheduleSystem : IService
{
    // Timers refuse very long delays. One that fires early finds nothing due and is armed again.
    private const double LongestDelayMilliseconds = 24 * 60 * 60 * 1000;

    private readonly TimeProvider _clock = Time.Clock;
    private readonly Queue<Job> _jobQueue = new();
    private readonly ITimer _timer;
    private bool _isProcessing;

    public JobScheduleSystem() =>
        _timer = _clock.CreateTimer(_ => ExecuteJob(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    public event Action? OnJobComplete;

    public void Initialize(ServiceLocator services) { }

    public void Dispose() { }

    public void ScheduleJob(DateTime time, Action task)
    {
        bool wasIdle;
        lock (_jobQueue)
        {
            _jobQueue.Enqueue(new Job(time, task));
            wasIdle = !_isProcessing;
            _isProcessing = true;
        }

        if (wasIdle)
        {
            ExecuteJob();
        }
    }

    public void StartProcessing()
    {
        lock (_jobQueue)
        {
            _isProcessing = true;
        }

        ExecuteJob();
    }

    /// <summary>Runs the head of the queue if it is due, then arms the timer for the next.</summary>
    public void ExecuteJob()
    {
        if (TakeDueJob() is { } job)
        {
            // Unguarded, a failure on a timer thread would end the process.
            Log.Guard(job, Run);
        }

        if (DelayUntilNextJob() is { } delay)
        {
            _timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    private void Run(Job job)
    {
        job.Task();
        OnJobComplete?.Invoke();
    }

    private Job? TakeDueJob()
    {
        lock (_jobQueue)
        {
            return _jobQueue.TryPeek(out var head) && head.Time <= _clock.GetLocalNow().DateTime ? _jobQueue.Dequeue() : null;
        }
    }

    private TimeSpan? DelayUntilNextJob()
    {
        lock (_jobQueue)
        {
            if (!_jobQueue.TryPeek(out var head))
            {
                _isProcessing = false;
                return null;
            }

            var milliseconds = Math.Ceiling((head.Time - _clock.GetLocalNow().DateTime).TotalMilliseconds);
            return TimeSpan.FromMilliseconds(Math.Clamp(milliseconds, 0, LongestDelayMilliseconds));
        }
    }

    private sealed record Job(DateTime Time, Action Task);
}
