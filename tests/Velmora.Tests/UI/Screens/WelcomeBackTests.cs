/*
 * Checks the greeting after a time away: the hours it reports, the idle budget left, and the ads
 * that extend the budget or skip time. ComeBack restarts the game after a given gap and lets the
 * screen settle. Budgets, stock and deposits are set up around that call, and the results are read
 * from the state and the visible texts.
 */
using Velmora.Data.Boosts;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class WelcomeBackTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Time away comes off the budget, but at least 2 hours remain: 10 h less 210 min leaves 6h
    /// 30m, while 2 h less 45 min would leave 1h 15m and shows 2h. An absence beyond the budget is
    /// shown as more than the budget, so 600 min against 4 h reads &gt;4H 00M.
    /// </summary>
    [Theory]
    [InlineData(2, 45, "45 Min", "Max Idle Time Is Now: 2h")]
    [InlineData(10, 210, "3H 30M", "Max Idle Time Is Now: 6h 30m")]
    [InlineData(10, 20, "20 Min", "Max Idle Time Is Now: 9h 40m")]
    [InlineData(4, 600, ">4H 00M", "Max Idle Time Is Now: 2h")]
    [InlineData(24, 1800, ">24H 00M", "Max Idle Time Is Now: 2h")]
    public void ItTellsTheTimeAwayAndWhatIsLeftOfTheBudget(float budget, int minutes, string away, string left)
    {
        _game.State.IdleTime = budget;

        // The extra six seconds keep the gap from falling just short of the whole minute.
        ComeBack(TimeSpan.FromMinutes(minutes + 0.1));

        Assert.Contains(away, _game.VisibleTexts);
        Assert.Contains(left, _game.VisibleTexts);
    }

    [Fact]
    public void TheIdleTimeAdRaisesTheBudgetOnceAReturn()
    {
        ComeBack(TimeSpan.FromHours(1));
        var before = _game.State.IdleTime;
        _game.Tap("Extend idle time");
        _game.Ads.Close();
        // An ad closed early pays nothing, and the next try has to wait until a video is available
        // again.
        _game.StepUntil(() => _game.Ads.IsVideoAvailable, secondsEach: 0.5);
        _game.Settle();
        Assert.Equal(before, _game.State.IdleTime);

        _game.Tap("Extend idle time");
        _game.WatchAd();
        _game.Play(30);

        Assert.Equal(before + _game.Config.Boosts.OfType<IdleTimeBoost>().Single().IdleTimeIncreament, _game.State.IdleTime);
        Assert.Contains($"Max Idle Time Is Now: {_game.State.IdleTime}h", _game.VisibleTexts);
        Assert.Throws<InvalidOperationException>(() => Hand.Find("Extend idle time"));
    }

    [Fact]
    public void TheTimeSkipAdMinesBehindTheBusyPopupAndStillLeadsToTheGift()
    {
        _game.TapDeposit(_game.State.Deposits[0]);
        ComeBack(TimeSpan.FromDays(8));
        var ore = _game.State.Deposits[0].Type.Ores[0].Ore.GetResourceItem();
        // The return has paid for a budget of two hours, so half the ore is one hour's yield.
        var (perHour, dizivov) = (ore.Amount / 2, _game.State.Wallet.HardCurrency);
        var skippedHours = _game.Config.Boosts.OfType<TimeBoost>().First().AdvanceTime / 3600;

        _game.Tap("Skip time");
        _game.WatchAd();
        Assert.True(MenuService.Current.GetMenu<TimeBoostPopup>().IsActive);
        _game.Play(2);
        // Two hours from the return plus the skipped ones; the tolerance of 0.05 hours absorbs
        // what is mined during the seconds played.
        Assert.Equal(2 + skippedHours, ore.Amount / perHour, 0.05);

        Assert.Empty(_game.AuditLayout());
        _game.Tap("Accept gift");
        Assert.Equal(dizivov + _game.Config.SevenDaysAwayReward, _game.State.Wallet.HardCurrency);
    }

    [Fact]
    public void WithoutAnAdNothingIsOfferedAndALateGamesEarningsFit()
    {
        LateGame.Build(_game, planet: 2);
        ComeBack(TimeSpan.FromMinutes(10));
        Assert.Empty(_game.AuditLayout());

        // Stock runs out while the popup is open, so the offers must disappear without a new
        // return.
        _game.Ads.IsStocked = false;
        _game.Settle();

        Assert.False(_game.Shows("Watch"));
    }

    private void ComeBack(TimeSpan after) => _game.Restart(after).Settle();
}
