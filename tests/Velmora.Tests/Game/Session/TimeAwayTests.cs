/*
 * Checks how time that passes on the clock while the game is not played becomes replayed game
 * time. A test makes a GameTimeMeter, and FakeScreens where the welcome matters, before the action
 * it measures, because the meter adds up both play and replay from then on. It then moves the
 * game's own clock by playing, staying away, or leaving and returning, and compares the total.
 * Tests that kill or restart the game show what the save carries over to the next run.
 */
using Velmora.Data.Boosts;

namespace Velmora.Tests.Game.Session;

/// <summary>Every second counts once: as play, or as time away.</summary>
public sealed class TimeAwayTests : IDisposable
{
    // A return drops what is left over of half a second.
    private const double Slack = 0.6;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A replay step is half a second, so 59 s give 118 steps. The two long cases stop at 14,399
    /// steps, which is 7199.5 s or one step short of two hours, and so 119 whole minutes. Under a
    /// minute nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(59, 118, null, false, false)]
    [InlineData(61, 122, 1, false, false)]
    [InlineData(3 * 3600, 14_399, 119, true, false)]
    [InlineData(8 * 86_400, 14_399, 119, true, true)]
    public void AnAbsenceIsReplayedUpToTheBudgetAndReported(int seconds, int steps, int? minutes, bool isCapped, bool hasGift)
    {
        var (screens, meter) = (new FakeScreens(), new GameTimeMeter());

        _game.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(steps, meter.ReplaySteps);
        Assert.Equal(steps / 2.0, meter.Seconds, tolerance: 0.1);
        Assert.Equal(minutes is null ? null : (minutes.Value, isCapped), screens.OfflineTime);
        Assert.Equal((minutes is not null, hasGift), (screens.IsWelcoming, screens.HasSevenDaysGift));
    }

    [Fact]
    public void ATutorialKeepsTheWelcomeClosed()
    {
        // Ten minutes are well past the minute from which an absence is reported, so only the
        // tutorial can keep the welcome closed.
        var screens = new FakeScreens { HasUnfinishedTutorial = true };

        _game.StayAway(TimeSpan.FromMinutes(10));

        Assert.NotNull(screens.OfflineTime);
        Assert.False(screens.IsWelcoming);
    }

    [Fact]
    public void ASleepThatIsOnlyNoticedOnWakingIsTimeAway()
    {
        var meter = new GameTimeMeter();
        _game.Play(10);

        // The clock jumps before Leave is called, as when a device sleeps without telling the
        // game. The 1800 s must turn up as 3600 replay steps, on top of the 10 s played.
        _game.Clock.Advance(TimeSpan.FromMinutes(30));
        _game.Leave();
        _game.Return();

        Assert.Equal(3600, meter.ReplaySteps);
        Assert.Equal(1810, meter.Seconds, tolerance: 0.1);
    }

    [Fact]
    public void PlayBehindAnotherWindowIsNotReplayed()
    {
        var meter = new GameTimeMeter();

        // Frames go on after the pause notice, so these 90 s are play already. Only the last 20 s
        // are replayed, as 40 steps: 90 + 10 + 20 = 120.
        _game.Runtime.NotifyPause(true);
        _game.Play(90, secondsEach: 1);
        _game.Runtime.NotifyPause(false);
        _game.Runtime.NotifyFocus(true);
        _game.Play(10, secondsEach: 1);
        _game.StayAway(TimeSpan.FromSeconds(20));

        Assert.Equal(40, meter.ReplaySteps);
        Assert.Equal(120, meter.Seconds, tolerance: 0.1);
    }

    [Fact]
    public void AfterAKillEverythingSinceTheLastSaveIsTimeAway()
    {
        _game.Play(300, secondsEach: 1);
        // The tap causes the last save before the kill. The 40 s played after it are lost with the
        // process and come back as time away, together with the 100 s until the reboot: 140.
        _game.Events.Deposit.OnTapped(_game.State.Deposits[0]);
        _game.Play(40, secondsEach: 1);
        _game.Kill();

        _game.Reboot(after: TimeSpan.FromSeconds(100));
        var meter = new GameTimeMeter();
        // The clock also moves while the gate is passed, so the time spent there is added to the
        // expected total.
        var loading = _game.Clock.GetUtcNow();
        _game.PassGate();

        Assert.Equal(140 + (_game.Clock.GetUtcNow() - loading).TotalSeconds, meter.Seconds, Slack);
    }

    [Fact]
    public void AClockSetBackGivesNoTimeAndTakesNone()
    {
        var meter = new GameTimeMeter();
        _game.Play(10);

        // Going back five hours must neither subtract from the total nor block later absences: 10
        // + 10 + 100 = 120. The second half sets the clock back during an absence, which then
        // counts as nothing, and only the next 100 s are added.
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddHours(-5));
        _game.Play(10);
        _game.StayAway(TimeSpan.FromSeconds(100));
        Assert.Equal(120, meter.Seconds, Slack);

        _game.Leave();
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddHours(-5));
        _game.Return();
        _game.StayAway(TimeSpan.FromSeconds(100));
        Assert.Equal(220, meter.Seconds, Slack);
    }

    [Fact]
    public void AChangeOfLocalTimeIsNoTimeAtAll()
    {
        var meter = new GameTimeMeter();

        // Only the zone moves, by an hour; the moment in UTC stays. An hour wrongly counted would
        // add 3600 s to the expected 30.
        _game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), null, null));
        _game.Play(10);
        _game.StayAway(TimeSpan.FromSeconds(20));

        Assert.Equal(30, meter.Seconds, Slack);
    }

    [Fact]
    public void TheReplayAtTheStartUsesUpBoostsAndCompletesMissions()
    {
        _game.Events.Deposit.OnTapped(_game.State.Deposits[0]);
        // With the ore on auto and the boosts running, the hour replayed at the restart is enough
        // to complete missions and use the boosts up, which brings the mine rate back to 1.
        _game.State.Resources.Ores[0].Auto = true;
        LateGame.StartBoosts(_game);

        _game.Restart(after: TimeSpan.FromHours(1));

        Assert.DoesNotContain(_game.State.Boosts, boost => boost.Reset);
        Assert.Equal(1, _game.State.DepositMineRate, tolerance: 1e-5);
        Assert.True(_game.State.RankUp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveOrAQuitDuringAReplayHoldsAllOfItOnce(bool quits)
    {
        // Without waiting, the game can be stopped in the middle of a replay: one step runs, and
        // then it is paused and killed, or rebooted directly.
        _game.Options = _game.Options with { WaitsForReplays = false };
        var meter = new GameTimeMeter();
        _game.Leave();
        _game.Clock.Advance(TimeSpan.FromHours(1));
        _game.Runtime.NotifyFocus(true);
        Assert.True(_game.State.AdvanceTime);
        _game.Step();

        if (!quits)
        {
            _game.Runtime.NotifyPause(true);
            _game.Kill();
        }

        _game.Reboot();
        var afterwards = new GameTimeMeter();
        _game.PassGate().Runtime.Background.Finish();

        // An hour is 7200 steps, and they must have run before the save was written. If the save
        // held only part of them, or an older time, the next run would replay the rest and the
        // second meter would show far more than 2 s.
        Assert.Equal(7200, meter.ReplaySteps);
        Assert.InRange(afterwards.Seconds, 0, 2);
    }

    [Fact]
    public void ReplaysThatAreAskedForTogetherRunOneAfterTheOther()
    {
        var (screens, meter) = (new FakeScreens(), new GameTimeMeter());
        var skip = _game.Config.Boosts.OfType<TimeBoost>().Single();

        // Both skips and the absence are asked for before the first has finished. A request
        // dropped or merged with another would make the sum too small.
        skip.Execute(_game.State);
        skip.Execute(_game.State);
        _game.StayAway(TimeSpan.FromSeconds(30));
        _game.StepUntil(() => !screens.IsBusy);

        Assert.Equal((2 * skip.AdvanceTime) + 30, meter.Seconds, tolerance: 2);
    }

    [Fact]
    public void AReplayThatFailsGivesTheGameBack()
    {
        var screens = new FakeScreens();
        _game.Events.Deposit.OnTapped(_game.State.Deposits[0]);
        static void Fail(IResourceItem item, double amount, DepositState deposit) => throw new InvalidDataException();
        // A listener that throws breaks the replay from inside. It is taken off again before Play,
        // so that ordinary deliveries do not fail as well and the failure stays a single one.
        _game.Events.Resources.Delivered += Fail;

        _game.Get<OfflineSystem>().SkipTime(TimeSpan.TicksPerHour);
        _game.Step();
        _game.Events.Resources.Delivered -= Fail;
        _game.Play(1.1);

        Assert.False(_game.State.AdvanceTime || _game.State.AdvanceBoost || screens.IsBusy);
        Assert.IsType<InvalidDataException>(Assert.Single(_game.TakeFailures()));
    }
}
