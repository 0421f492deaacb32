/*
 * Checks when coroutines and awaited tasks go on, counted in frames. The tests start routines on a
 * Host component that the constructor puts on the stage, then step the runtime by hand. On an
 * active node a routine runs to its first yield inside StartCoroutine, before any step.
 */
using System.Collections;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tests.Scenes;

public sealed class CoroutineTests : EngineTest
{
    private readonly Host _host = new();

    public CoroutineTests() => Runtime.Stage.Add(new Node("Host").With(_host));

    [Fact]
    public void NestedRoutinesAndWaitsResumeOnTheRightFrames()
    {
        List<long> frames = [];
        Runtime.Frame.TimeScale = 0.5f;

        var routine = _host.StartCoroutine(Outer());
        Step(20, secondsEach: 0.25);

        // Inner ends in frame 1 and Outer goes on in that same frame. One scaled second at 0.25 *
        // 0.5 = 0.125 a frame takes 8 frames, to 9; a real second at 0.25 a frame takes 4, to 13.
        Assert.Equal([0, 1, 1, 9, 13], frames);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            yield return Inner();
            frames.Add(Time.FrameCount);
            yield return Wait.Seconds(1);
            frames.Add(Time.FrameCount);
            yield return Wait.RealSeconds(1);
            frames.Add(Time.FrameCount);
        }

        IEnumerator Inner()
        {
            frames.Add(Time.FrameCount);
            yield return null;
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void DeactivatingTheNodeEndsItsRoutinesEvenIfItComesBackWithinTheFrame()
    {
        var steps = 0;
        _host.StartCoroutine(Count());

        _host.Node.Active = false;
        // A routine started on an inactive node does not run even its first step, so the count
        // stays at 1.
        _host.StartCoroutine(Count());
        _host.Node.Active = true;
        Step(3);

        Assert.Equal(1, steps);

        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void AwaitResumesInTheNextFrame()
    {
        var source = new TaskCompletionSource();
        var resumed = ResumesOnMainThread();

        var worker = new Thread(source.SetResult);
        worker.Start();
        // After the join the result is set, yet the continuation still waits for the main thread
        // instead of having run on the worker.
        worker.Join();
        Assert.False(resumed.IsCompleted);

        Step();
        Assert.True(resumed.IsCompletedSuccessfully);

        async Task ResumesOnMainThread()
        {
            await source.Task;
            Assert.True(Runtime.MainThread.IsCurrent);
        }
    }

    private sealed class Host : Component;
}
