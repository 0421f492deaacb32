using System.Collections;
using System.Runtime.CompilerServices;

public sealed partial class OfflineSystem
{
    /// <summary>The game time that one step of a replay covers.</summary>
    public const long StepTicks = TimeSpan.TicksPerSecond / 2;

    /// <summary>What the log says around a replay, by which one that never ended can be told.</summary>
    public const string ReplayBegun = "Replaying", ReplayEnded = "The replay has ended";

    private const float ShortestBusySeconds = 1;

    private int _skipsShown;

    /// <summary>
    /// Replays the time in half-second steps, on a worker thread and between frames; what is left over is dropped. A replay
    /// that is still running is finished first.
    /// </summary>
    public Task AdvanceTime(long ticks) => Replay(ticks, sparesBoosts: false);

    /// <summary>Replays the time behind the busy popup, without using up the boosts that are running.</summary>
    public void SkipTime(long ticks)
    {
        Log.Info($"Advance 1 time: {new TimeSpan(ticks)}");
        CoroutineRunner.Start(ShowBusyPopup(Replay(ticks, sparesBoosts: true)));
    }

    private IEnumerator ShowBusyPopup(Task replay)
    {
        var popup = _services.Resolve<IBusyPopup>();
        if (_skipsShown++ == 0)
        {
            popup?.SetBusy(true);
        }

        var started = Time.Clock.GetTimestamp();
        yield return Wait.Until(() => replay.IsCompleted);
        Log.Info("Advance 2 done");
        yield return Wait.Until(() => Time.Clock.GetElapsedTime(started).TotalSeconds >= ShortestBusySeconds);
        Log.Info("Advance 3");
        if (--_skipsShown == 0)
        {
            popup?.SetBusy(false);
        }
    }

    private Task Replay(long ticks, bool sparesBoosts, AwayEarnings? earnings = null)
    {
        var background = Runtime.Current.Background;
        background.Finish();

        Log.Info($"{ReplayBegun} {TimeSpan.FromTicks(ticks)}");
        var previous = Math.Abs(State.DeltaTime);
        State.AdvanceTime = true;
        State.AdvanceBoost = sparesBoosts;
        return background.Start(ticks / StepTicks, Step, ended: () =>
        {
            Log.Info(ReplayEnded);
            State.AdvanceTime = State.AdvanceBoost = false;
            earnings?.Count();

            // Tells the next frame to be as long as the last one, instead of as long as the replay took.
            State.DeltaTime = -previous;
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Step()
    {
        State.DeltaTime = StepTicks;
        Scheduler.Update();
    }
}
