/*
 * Listens for loss of focus and for quitting, and treats both alike: it clears what is pending,
 * then schedules one notification for when the idle-time budget runs out and one after a
 * configured delay. Each registers its channel first. With no notification center registered, the
 * calls to it are skipped.
 */
using Velmora.Data.Notifications;

namespace Velmora.Notifications;

/// <summary>Whenever the game is left, schedules the two notifications that call the player back.</summary>
public sealed class NotificationsSystem : GameSystem
{
    /// <summary>
    /// A hundred years, or 876,600 hours, which neither TimeSpan.FromHours nor the addition to the
    /// present date can overflow on.
    /// </summary>
    private const double LongestHours = 100 * 365.25 * 24;

    private readonly GameConfig _config = ServiceLocator.Instance.Require<GameConfig>();
    private readonly INotificationCenter? _center = ServiceLocator.Instance.Resolve<INotificationCenter>();

    public override void Dispose()
    {
        Events.Application.Quit -= Application_OnQuit;
        Events.Application.Focus -= Application_OnFocus;
    }

    protected override void Start()
    {
        Events.Application.Quit += Application_OnQuit;
        Events.Application.Focus += Application_OnFocus;
        _center?.CancelAll();
    }

    private void Application_OnQuit()
    {
        // Losing focus and then quitting runs this twice, so the earlier pair has to go or the
        // player would get both.
        _center?.CancelAll();
        ScheduleAndroidNotification(_config.OutOfPowerNotificationData, useFireTime: false);
        ScheduleAndroidNotification(_config.SevenDaysAwayNotification, useFireTime: true);
    }

    private void Application_OnFocus(bool focus)
    {
        if (!focus)
        {
            Application_OnQuit();
        }
    }

    /// <param name="useFireTime">False to fire when the idle-time budget runs out instead.</param>
    private void ScheduleAndroidNotification(NotificationData data, bool useFireTime)
    {
        SetupNotificationChannel(data.ChannelId, data.ChannelName, data.NotificationImportance, data.ChannelDescription);
        // FireTime counts minutes and IdleTime hours: a FireTime of 10080 gives 168 hours, or
        // seven days.
        var hours = useFireTime ? data.FireTime / 60d : State.IdleTime;

        // Leaving saves the game after this, so a budget from a damaged save must not throw here.
        if (!(Math.Abs(hours) <= LongestHours))
        {
            // The negated comparison also brings NaN here, which a plain "greater than" would let
            // through.
            Log.Error($"Notification \"{data.Title}\" cannot be timed {hours} hours ahead");
            return;
        }

        var delay = TimeSpan.FromHours(hours);
        var icon = string.IsNullOrEmpty(data.IconId) ? null : data.IconId;
        _center?.Schedule(new(data.ChannelId, data.Title, data.Description, icon, Time.Clock.GetLocalNow() + delay));
    }

    private void SetupNotificationChannel(string id, string name, NotificationImportance importance, string description) =>
        _center?.RegisterChannel(new(id, name, importance, description));
}
