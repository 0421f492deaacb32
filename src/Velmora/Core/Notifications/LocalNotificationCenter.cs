using Velmora.Data.Notifications;
using Velmora.Engine.Platform;

namespace Velmora.Notifications;

/// <summary>
/// Keeps the pending notifications and hands each to the desktop's notifier when it is due. It runs on timers, because
/// frames stop while the window is minimised; nothing arrives once the process has ended.
/// </summary>
public sealed class LocalNotificationCenter(IPlatform platform, TimeProvider clock) : INotificationCenter, IDisposable
{
    private static readonly TimeSpan Never = Timeout.InfiniteTimeSpan;
    private static readonly TimeSpan LongestTimer = TimeSpan.FromDays(49);

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<(LocalNotification Notification, ITimer Timer)> _pending = [];

    public IReadOnlyList<LocalNotification> Pending
    {
        get
        {
            lock (_pending)
            {
                return [.. _pending.Select(entry => entry.Notification)];
            }
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        lock (_pending)
        {
            _channels[channel.Id] = channel;
        }
    }

    public void Schedule(LocalNotification notification)
    {
        Log.Info($"Notification \"{notification.Title}\" is pending for {notification.FireTime:O}");
        var delay = Math.Clamp((notification.FireTime - clock.GetUtcNow()).Ticks, 0, LongestTimer.Ticks);
        lock (_pending)
        {
            // Armed only once it is listed, because it may fire at once.
            var timer = clock.CreateTimer(_ => Log.Guard(notification, Deliver), null, Never, Never);
            _pending.Add((notification, timer));
            timer.Change(TimeSpan.FromTicks(delay), Never);
        }
    }

    public void CancelAll()
    {
        lock (_pending)
        {
            _pending.ForEach(entry => entry.Timer.Dispose());
            _pending.Clear();
        }
    }

    public void Dispose() => CancelAll();

    private void Deliver(LocalNotification notification)
    {
        lock (_pending)
        {
            // A timer that was already firing when it was cancelled finds its entry gone.
            var isCancelled = _pending.RemoveAll(entry => ReferenceEquals(entry.Notification, notification)) == 0;
            var channel = _channels.GetValueOrDefault(notification.ChannelId);
            if (isCancelled || channel is null or { Importance: NotificationImportance.None })
            {
                return;
            }
        }

        platform.ShowNotification(notification.Title, notification.Text);
    }
}
