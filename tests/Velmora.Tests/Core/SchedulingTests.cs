/*
 * Pins down when scheduled routines, timed waits and queued jobs run. Routines made by Steps
 * append their name to _steps as they step, and TakeSteps joins and empties that list, so a string
 * such as "ABABC" is the exact order of steps since the last call. xUnit builds a new instance per
 * test, so the scheduler and the list start empty.
 */
using System.Collections;

namespace Velmora.Tests.Core;

public sealed class SchedulingTests
{
    private readonly Scheduler _scheduler = new(stackPoolAmount: 1);
    private readonly List<string> _steps = [];

    [Fact]
    public void TheNewestBatchStepsFirstAndEachBatchInItsOwnOrder()
    {
        _scheduler.Schedule(Forever("A"));
        var b = _scheduler.Schedule(Forever("B"));
        _scheduler.Update();
        _scheduler.Schedule(Forever("C"));
        _scheduler.Schedule(Forever("D"), runImmediately: false);
        Assert.Equal("ABABC", TakeSteps());

        // A and B, scheduled before the first update, form one batch, C and D a newer one. This
        // update therefore steps C, D, A, B and the next, with B stopped, C, D, A.
        _scheduler.Update();
        b.Stop();
        _scheduler.Update();

        Assert.Equal("CDABCDA", TakeSteps());
        Assert.Equal(3, _scheduler.Count);
    }

    [Fact]
    public void NestedRoutinesCostNoStepOfTheirOwnAndNewOnesWaitForTheNextUpdate()
    {
        IEnumerator Parent()
        {
            yield return Steps("x", pauses: 0);
            yield return Steps("y", pauses: 1);
            // N takes its first step inside this call, yet the update that is running does not
            // step it again.
            _scheduler.Schedule(Forever("N"));
        }

        var parent = _scheduler.Schedule(Parent());
        Assert.Equal("xy", TakeSteps());

        _scheduler.Update();
        Assert.Equal("yN", TakeSteps());
        Assert.True(parent.IsDone);
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        // Forever would box an int at each yield and spoil the count, so this routine yields null.
        // Its 2000 items outlast the 1002 steps taken.
        _scheduler.Schedule(Enumerable.Repeat<object?>(null, 2000).GetEnumerator());
        _scheduler.Update();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            _scheduler.Update();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(0f, 2)]
    public void WaitForTimeCountsItsFirstFrameButAlwaysPausesOnce(float seconds, int advances)
    {
        using var game = HeadlessGame.Boot();
        game.Step(secondsEach: 0.2);
        var wait = new WaitForTime(seconds);

        // Frames last 0.2 seconds. For 0.5 the calls reach 0.2, 0.4 and 0.6, so the third ends the
        // wait; for 0 the first still pauses and the second ends it.
        Assert.Equal(advances, Enumerable.Range(1, 10).First(_ => !wait.MoveNext()));
    }

    [Fact]
    public void AJobWaitsBehindTheOneBeforeItEvenIfThatOneFails()
    {
        using var game = HeadlessGame.Boot();
        var jobs = new JobScheduleSystem();
        jobs.ScheduleJob(Time.LocalNow.AddSeconds(30), () => throw new InvalidOperationException());
        jobs.ScheduleJob(Time.LocalNow.AddSeconds(10), () => _steps.Add("B"));
        jobs.ScheduleJob(Time.LocalNow.AddDays(60), () => _steps.Add("C"));

        game.Clock.Advance(TimeSpan.FromSeconds(29));
        // B has been due for 19 seconds by now but is held up by the job before it.
        Assert.Equal("", TakeSteps());
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("B", TakeSteps());
        game.Clock.Advance(TimeSpan.FromDays(60));
        jobs.ScheduleJob(Time.LocalNow, () => _steps.Add("D"));

        Assert.Equal("CD", TakeSteps());
        Assert.Single(game.TakeFailures());
    }

    private IEnumerator Forever(string name) => Steps(name, int.MaxValue);

    private IEnumerator Steps(string name, int pauses)
    {
        _steps.Add(name);
        for (var i = 0; i < pauses; i++)
        {
            yield return i;
            _steps.Add(name);
        }
    }

    private string TakeSteps()
    {
        var steps = string.Concat(_steps);
        _steps.Clear();
        return steps;
    }
}
