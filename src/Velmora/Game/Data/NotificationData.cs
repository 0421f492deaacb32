using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data.Notifications;

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A message that calls the player back. Its texts are shown as they stand, untranslated.</summary>
public sealed class NotificationData : DataAsset
{
    /// <summary>Empty for no icon.</summary>
    public string IconId { get; init; } = "";

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>Minutes from leaving the game to the message.</summary>
    [NotNegative]
    public float FireTime { get; init; }

    public string ChannelId { get; init; } = "";

    public string ChannelName { get; init; } = "";

    public string ChannelDescription { get; init; } = "";

    [JsonPropertyName("importance")]
    public NotificationImportance NotificationImportance { get; init; }
}
