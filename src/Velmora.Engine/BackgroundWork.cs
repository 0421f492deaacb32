using System.Runtime.CompilerServices;
namespace Velmora.Engine;

/// <summary>
/// Runs one long job at a time on a worker thread, in the pauses between frames. A frame and a step of the job never run
/// together, so both may use the same objects without locks. For the main thread only.
/// </summary>
public sealed class BackgroundWork
{
    // However tightly frames follow each other, the job gets this far between two of them.
    private const int ShortestTurn = 256;

    private readonly ManualResetEventSlim _turnEnded = new(initialState: true);
    private volatile bool _isRecalled;
    private Job? _job;

    public bool IsBusy => _job is not null;

    /// <summary>Takes on a job of <paramref name="steps"/> steps, the first of which runs once this frame has ended.</summary>
    /// <returns>A task that nobody has to watch: a step that throws ends the job and is reported to the log.</returns>
    /// <param name="ended">Called on the main thread before anything else sees the job's results, also when a step threw.</param>
    public Task Start(long steps, Action step, Action ended)
    {
        if (IsBusy)
        {
            throw new InvalidOperationException("Finish the running job before starting another.");
        }

        _job = new Job(steps, step, ended);
        return _job.Completion.Task;
    }

    /// <summary>Blocks until the job, if there is one, has run to its end.</summary>
    public void Finish()
    {
        while (IsBusy)
        {
            Resume();
            EndTurn();
        }
    }

    internal void Resume()
    {
        if (_job is { } job && _turnEnded.IsSet)
        {
            _isRecalled = false;
            _turnEnded.Reset();
            ThreadPool.QueueUserWorkItem(TakeTurn, job, preferLocal: false);
        }
    }

    internal void Suspend()
    {
        _isRecalled = true;
        EndTurn();
    }

    private void EndTurn()
    {
        _turnEnded.Wait();
        if (_job is not { StepsLeft: <= 0 } job)
        {
            return;
        }

        _job = null;
        Log.Guard(job, static job => job.Ended());
        if (job.Failure is { } failure)
        {
            Log.Exception(failure);
            job.Completion.SetException(failure);
        }
        else
        {
            job.Completion.SetResult();
        }
    }

    // A catch-up is one long turn, over before the runtime would have optimised its loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TakeTurn(Job job)
    {
        try
        {
            for (var taken = 0L; job.StepsLeft > 0 && (taken < ShortestTurn || !_isRecalled); taken++)
            {
                job.Step();
                job.StepsLeft--;
            }
        }
        catch (Exception exception)
        {
            job.Failure = exception;
            job.StepsLeft = 0;
        }
        finally
        {
            _turnEnded.Set();
        }
    }

    private sealed class Job(long steps, Action step, Action ended)
    {
        public Action Step => step;

        public Action Ended => ended;

        public TaskCompletionSource Completion { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public long StepsLeft { get; set; } = steps;

        public Exception? Failure { get; set; }
    }
}
