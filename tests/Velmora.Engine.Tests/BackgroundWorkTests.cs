/*
 * Pins down how a background job, a number of equal steps with a callback at the end, shares time
 * with the frame loop. The tests start jobs on the runtime of the base class, then drive frames or
 * call Finish until the job is over. Between them they cover the thread it runs on, frames with
 * input, and a step that throws.
 */
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tests;

public sealed class BackgroundWorkTests : EngineTest
{
    [Fact]
    public void AJobRunsOffTheMainThreadAndNeverDuringAFrame()
    {
        var list = new List<int>();
        var sawMainThread = false;
        var mainThread = Runtime.MainThread;
        var frames = Runtime.Stage.Add(new Node("Reader")).Add(new Reader(list));
        var job = Runtime.Background.Start(200_000, Append, ended: () => Assert.True(mainThread.IsCurrent));
        Assert.Empty(list);

        while (!job.IsCompleted)
        {
            Step();
        }

        Assert.Equal(200_000, list.Count);
        Assert.False(sawMainThread);
        Assert.Equal(0, frames.ChangesSeen);

        void Append()
        {
            // Written on the job's thread and read by the test only once the job has completed.
            sawMainThread |= mainThread.IsCurrent;
            list.Add(list.Count);
        }
    }

    [Fact]
    public void AFrameWithInputWaitsForTheJobToEnd()
    {
        var steps = 0;
        Runtime.Background.Start(100_000, () => steps++, () => { });

        // The queued press is what makes the single step below wait for all 100,000 steps.
        Runtime.Input.QueuePress(default);
        Step();

        Assert.False(Runtime.Background.IsBusy);
        Assert.Equal(100_000, steps);
    }

    [Fact]
    public void AStepThatThrowsEndsTheJobAndFailsItsTask()
    {
        var hasEnded = false;
        var job = Runtime.Background.Start(10, () => throw new InvalidDataException(), () => hasEnded = true);
        // A second job is refused by the call itself while the first has not been ended.
        Assert.Throws<InvalidOperationException>(() => { _ = Runtime.Background.Start(1, () => { }, () => { }); });

        Runtime.Background.Finish();

        Assert.True(hasEnded);
        Assert.IsType<InvalidDataException>(job.Exception?.InnerException);
        Assert.IsType<InvalidDataException>(Assert.Single(Exceptions));
        // Dispose asserts that this list is empty, so the expected exception has to be taken out.
        Exceptions.Clear();
    }

    private sealed class Reader(List<int> list) : Component
    {
        private int _countAtUpdate;

        public int ChangesSeen { get; private set; }

        /// <summary>
        /// The predicate visits each number, which holds the frame open longer than reading Count
        /// would. An append before LateUpdate then shows as a difference.
        /// </summary>
        protected override void Update() => _countAtUpdate = list.Count(number => number >= 0);

        protected override void LateUpdate() => ChangesSeen += list.Count - _countAtUpdate;
    }
}
