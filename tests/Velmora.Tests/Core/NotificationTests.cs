/*
 * Checks the notifications that are scheduled when the player leaves: one for the power running
 * out, one after seven days. The idle time in the state, in hours, sets the delay of the first.
 * The fake platform shows them as the game's clock is moved on, so the tests can look just before
 * and at the due moment.
 */
using Velmora.Data.SaveSystem;

namespace Velmora.Tests.Core;

public sealed class NotificationTests
{
    [Fact]
    public void LeavingSchedulesOnePairTimedFromTheLastLeave()
    {
        using var game = HeadlessGame.Start();
        var (power, gift) = (game.Config.OutOfPowerNotificationData, game.Config.SevenDaysAwayNotification);
        // A first absence schedules a pair of its own, which must be gone after the return.
        // Otherwise more than two would be pending after the second leave.
        game.StayAway(TimeSpan.FromSeconds(30));
        game.State.IdleTime = 3;

        game.Leave();
        Assert.Equal(2, game.App.Outside.Notifications.Pending.Count);
        game.Clock.Advance(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(1));
        Assert.Empty(game.Platform.Notifications);
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([(power.Title, power.Description)], game.Platform.Notifications);
        // The three hours already spent are taken off, so the clock stands exactly seven days
        // after the last leave.
        game.Clock.Advance(TimeSpan.FromDays(7) - TimeSpan.FromHours(3));

        Assert.Equal([power.Title, gift.Title], game.Platform.Notifications.Select(shown => shown.Title));
        Assert.Empty(game.App.Outside.Notifications.Pending);
    }

    /// <summary>
    /// None of these fits a TimeSpan, whose conversion from hours throws on NaN and on overflow.
    /// The power notification is left out, and leaving goes on to the other one and the save.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e30f)]
    public void ABudgetThatNoClockCanReachStillLetsLeavingSave(float hours)
    {
        using var game = HeadlessGame.Start();
        game.State.IdleTime = hours;
        // Raised after the start, so finding this number on disk proves that the leave itself
        // saved.
        var mark = ++game.State.FreeCommonCrates;

        game.Leave();

        var gift = game.Config.SevenDaysAwayNotification;
        Assert.Equal([gift.Title], game.App.Outside.Notifications.Pending.Select(pending => pending.Title));
        Assert.Equal(mark, FileSave.For(game.Config).Load<GameState>()!.FreeCommonCrates);
    }
}
