using Velmora.Data.Notifications;

namespace Velmora.Notifications;

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <param name="LargeIcon">Null for none.</param>
public sealed record LocalNotification(string ChannelId, string Title, string Text, string? LargeIcon, DateTimeOffset FireTime);

/// <summary>Delivers messages to the player at a later time.</summary>
public interface INotificationCenter
{
    /// <summary>Adds the channel, or updates the one with its id.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelAll();
}
