/*
 * Checks that an absence is measured by the server's clock when it answers, and by the device's
 * clock when it does not. The game asks a LoopbackServer whose time moves only through
 * MoveServerClock, independently of the game's clock, so a test can let the two disagree and see
 * from the meter which one counted. Holding, failing or misleading answers cover the cases in
 * between. A wrong comparison between the clocks would show as the forty minutes they lie apart.
 */
namespace Velmora.Tests.Game.Session;

public sealed class TimeServerTests : IDisposable
{
    private const string Path = "/getServerTime";

    // A return drops what is left over of half a second.
    private const double Slack = 0.6;

    private readonly LoopbackServer _server = new();
    private readonly HeadlessGame _game;
    private readonly GameTimeMeter _meter;

    // Well ahead of the device's clock, so that mixing the two up shows.
    private DateTimeOffset _serverTime = new HeadlessOptions().StartTime.AddMinutes(40);

    public TimeServerTests()
    {
        // Moves nothing, but puts the time on the server before the game starts and asks for it.
        MoveServerClock(0);
        _game = HeadlessGame.Start(new() { Settings = new() { TimeUrl = _server.Address + Path } });
        _meter = new GameTimeMeter();
    }

    public enum Outage
    {
        NoNetwork,
        ErrorStatus,
        UnreadableAnswer,
        ConnectionRefused,
    }

    public void Dispose()
    {
        // Lets a request that is still held finish before the game and the server go.
        _server.Release();
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheServerDecidesHowLongThePlayerWasAway()
    {
        _game.Play(20);
        // The server sees 20 s of play and 100 s away, while the device claims five hours. The
        // total of 120 shows that the server won.
        MoveServerClock(20 + 100);

        _game.StayAway(TimeSpan.FromHours(5));

        Assert.Equal(120, _meter.Seconds, Slack);
    }

    [Theory]
    [InlineData(Outage.NoNetwork)]
    [InlineData(Outage.ErrorStatus)]
    [InlineData(Outage.UnreadableAnswer)]
    [InlineData(Outage.ConnectionRefused)]
    public void WithoutAnAnswerTheDeviceClockCounts(Outage outage)
    {
        _game.Platform.IsNetworkReachable = outage != Outage.NoNetwork;
        _server.IsFailing = outage == Outage.ErrorStatus;
        if (outage == Outage.UnreadableAnswer)
        {
            _server.Documents[Path] = "<html>Please sign in</html>";
        }
        else if (outage == Outage.ConnectionRefused)
        {
            // The settings are replaced while the game runs, so the address has to be looked up
            // again at the next return.
            ServiceLocator.Instance.Remove<AppSettings>();
            ServiceLocator.Instance.RegisterInstance(new AppSettings { TimeUrl = LoopbackServer.UnusedAddress() });
        }

        _game.StayAway(TimeSpan.FromSeconds(100));

        Assert.Equal(100, _meter.Seconds, Slack);
    }

    [Theory]
    [InlineData("0001-06-01T00:00:00Z")]
    [InlineData("1970-01-01T00:00:00Z")]
    [InlineData("9999-12-31T00:00:00Z")]
    public void AnAbsurdDateSpoilsNeitherThisAbsenceNorTheNext(string date)
    {
        // Written past MoveServerClock, so the server's own count still stands at the start.
        _server.Documents[Path] = date;
        _game.StayAway(TimeSpan.FromSeconds(100));
        Assert.Equal(100, _meter.Seconds, Slack);

        // The server is now 150 s past its last sensible answer. The device has already given 100
        // of them, so only 50 may be added. Two returns may each drop a rest, hence twice the
        // slack.
        MoveServerClock(100 + 50);
        _game.StayAway(TimeSpan.FromHours(5));
        Assert.Equal(150, _meter.Seconds, 2 * Slack);
    }

    [Fact]
    public void WhenTheServerIsBackTheDifferenceBetweenTheClocksIsNotTimeAway()
    {
        // The first 100 s are counted by the device alone. When the server answers again, its 150
        // s since the last answer include them, and the total must not pass 150.
        _server.IsFailing = true;
        _game.StayAway(TimeSpan.FromSeconds(100));

        _server.IsFailing = false;
        MoveServerClock(100 + 50);
        _game.StayAway(TimeSpan.FromSeconds(50));

        Assert.Equal(150, _meter.Seconds, 2 * Slack);
    }

    [Fact]
    public void AFirstStartWithoutTheServerDoesNotLaterCountTheDifferenceBetweenTheClocks()
    {
        _server.IsFailing = true;
        BeginANewGame();
        var meter = new GameTimeMeter();
        // The device's clock goes back before the server has ever answered, and this return adds
        // nothing.
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddMinutes(-5));
        _game.StayAway(TimeSpan.Zero);

        _server.IsFailing = false;
        // The first answer has no earlier one to be compared with, so the device's 100 s count.
        // From then on the server decides, and its 50 s outweigh the five hours.
        _game.StayAway(TimeSpan.FromSeconds(100));
        Assert.Equal(100, meter.Seconds, Slack);

        MoveServerClock(50);
        _game.StayAway(TimeSpan.FromHours(5));
        Assert.Equal(150, meter.Seconds, 2 * Slack);
    }

    [Fact]
    public void LeavingANewGameBeforeTheServersFirstAnswerLosesNoTimeAway()
    {
        _server.Hold();
        BeginANewGame(waitsForAnswers: false);
        var meter = new GameTimeMeter();

        _game.Leave();
        // The server's time stands still in this test, so the 100 s can only come from the
        // device's clock.
        _game.Clock.Advance(TimeSpan.FromSeconds(100));
        _server.Release();
        _game.Options = _game.Options with { WaitsForAnswers = true };
        _game.Return();

        Assert.Equal(100, meter.Seconds, Slack);
    }

    [Fact]
    public void PlayGoesOnWhileASlowServerTimesOut()
    {
        ReturnToAHeldServer(secondsAway: 100);
        _game.Play(4);
        // While the answer is outstanding, only play is counted and the absence stays open.
        Assert.Equal(4, _meter.Seconds, Slack);

        // After five seconds of play without an answer the device's clock takes over: 100 + 5. The
        // server is still holding the request at this point.
        _game.Play(1);
        _game.Options = _game.Options with { WaitsForAnswers = true };
        _game.Step(2);

        Assert.Equal(105, _meter.Seconds, Slack);
    }

    [Fact]
    public void AKillBeforeTheAnswerLosesNoTimeAway()
    {
        ReturnToAHeldServer(secondsAway: 100);
        _game.Play(3);
        _game.Runtime.NotifyPause(true);
        _game.Options = _game.Options with { WaitsForAnswers = true };
        // 100 s away and 3 s played, as the server would have seen them.
        MoveServerClock(103);
        _server.Release();
        _game.Kill();

        _game.Reboot();
        var afterwards = new GameTimeMeter();
        _game.PassGate();

        // Only the absence is replayed after the reboot, at two steps a second. The 3 s played are
        // not repeated, and up to a second may be lost as a rest.
        Assert.InRange(afterwards.ReplaySteps, 198, 200);
    }

    /// <summary>
    /// Adds to the running server time, so calls build on one another. The text carries an offset
    /// of two hours, which shows a reader that ignores offsets.
    /// </summary>
    private void MoveServerClock(double seconds) =>
        _server.Documents[Path] = (_serverTime += TimeSpan.FromSeconds(seconds)).ToOffset(TimeSpan.FromHours(2)).ToString("O");

    private void BeginANewGame(bool waitsForAnswers = true)
    {
        _game.Kill();
        _game.Reboot().RunGate();
        // Has to be set between RunGate and PassGate, so that it already holds when the gate is
        // passed.
        _game.Options = _game.Options with { WaitsForAnswers = waitsForAnswers };
        _game.PassGate();
    }

    private void ReturnToAHeldServer(double secondsAway)
    {
        // Comes before the return, which would otherwise wait for an answer that is being held.
        _game.Options = _game.Options with { WaitsForAnswers = false };
        _server.Hold();
        _game.StayAway(TimeSpan.FromSeconds(secondsAway));
        // Makes sure that the request is really under way, so that what follows happens while it
        // is open.
        _server.WaitForHeldRequest();
    }
}
