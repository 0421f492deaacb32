/*
 * Drives Presence with a hand-moved clock to check how minimising, sleep and loss of the keyboard
 * turn into focus, pause and frame callbacks. Frame advances the clock and runs one host step; the
 * Listener component notes its callbacks with the runtime's time in seconds, and the tests compare
 * that list. The constructor runs a first frame and clears the list, so start-up callbacks stay
 * out of it.
 */
using Microsoft.Extensions.Time.Testing;
using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tests.Platform;

public sealed class PresenceTests : IDisposable
{
    private readonly FakeTimeProvider _machine = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");
    private readonly Runtime _runtime;
    private readonly Presence _presence;
    private readonly List<string> _heard = [];

    public PresenceTests()
    {
        var clock = new HostClock(_machine);
        _runtime = new Runtime(new HeadlessPlatform(_folder.FullName), clock, new Random(1));
        _runtime.Stage.Add(new Node("Listener").With(new Listener(_heard, _machine.Start)));
        _presence = new Presence(_runtime, clock);
        Frame(after: 0);
        _heard.Clear();
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void MinimisingLeavesOnceAndStopsTheFramesUntilTheWindowIsRestored()
    {
        Frame(after: 0, minimised: true, keyboard: false);
        Frame(after: 3600, minimised: true, keyboard: false);
        Frame(after: 1);

        Assert.Equal(["focus lost at 0", "pause at 0", "resume at 3601", "focus at 3601", "frame at 3601"], _heard);
    }

    [Fact]
    public void SleepIsALeaveDatedBeforeItAndAReturnButAHitchIsNot()
    {
        Frame(after: 3);
        // Three seconds pass as a slow frame, while 600 count as sleep: the leave is dated 3, the
        // last time known before the gap, and the return 603.
        Frame(after: 600);

        Assert.Equal(["frame at 3", "focus lost at 3", "pause at 3", "resume at 603", "focus at 603", "frame at 603"], _heard);
    }

    [Fact]
    public void SleepInTheMiddleOfAFrameIsNoPartOfThatFrame()
    {
        // The clock jumps while the frame is running. That frame still reports 1, and the next one
        // finds the gap although it adds no time itself.
        _runtime.MainThread.Post(() => _machine.Advance(TimeSpan.FromSeconds(600)));

        Frame(after: 1);
        Frame(after: 0);

        Assert.Equal(["frame at 1", "focus lost at 1", "pause at 1", "resume at 601", "focus at 601", "frame at 601"], _heard);
    }

    [Fact]
    public void LosingTheKeyboardPausesAndResumesOnceAndPlayGoesOn()
    {
        Frame(after: 1, keyboard: false);
        Frame(after: 1, keyboard: false);
        Frame(after: 1);

        // Pause and resume come together at 1, with no focus events, and the keyboard's return at
        // 3 adds nothing.
        Assert.Equal(["pause at 1", "resume at 1", "frame at 1", "frame at 2", "frame at 3"], _heard);
    }

    [Fact]
    public void QuittingWhileMinimisedDoesNotCountTheTimeAwayAsPlayed()
    {
        Frame(after: 0, minimised: true);
        _machine.Advance(TimeSpan.FromHours(2));
        _presence.Quit();

        // Quit is dated at the moment of minimising, not 7200 seconds later.
        Assert.Equal("quit at 0", _heard[^1]);
    }

    private void Frame(int after, bool minimised = false, bool keyboard = true)
    {
        _machine.Advance(TimeSpan.FromSeconds(after));
        // Step returns false while minimised, when no frame is run.
        Assert.Equal(!minimised, _presence.Step(minimised, keyboard));
    }

    private sealed class Listener(List<string> heard, DateTimeOffset start) : Component
    {
        protected internal override void OnApplicationFocus(bool focus) => Note(focus ? "focus" : "focus lost");

        protected internal override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

        protected internal override void OnApplicationQuit() => Note("quit");

        protected override void Update() => Note("frame");

        private void Note(string what) => heard.Add($"{what} at {(Time.Clock.GetUtcNow() - start).TotalSeconds}");
    }
}
