using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmora.Core;

/// <summary>The embedded analytics service: a line of JSON for each event, with the user properties of that moment.</summary>
public sealed class FileAnalytics(LogFile file) : IAnalyticsService
{
    private readonly Dictionary<string, string> _userProperties = [];

    public event Action<AnalyticsEvent>? Logged;

    public bool IsCollectionEnabled { get; set; }

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public Task CheckDependenciesAsync() => Task.CompletedTask;

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (!IsCollectionEnabled)
        {
            return;
        }

        file.WriteJson(json =>
        {
            json.WriteEvent(analyticsEvent);
            json.WriteObject("user", _userProperties.Select(property => (property.Key, (object)property.Value)));
        });
        Logged?.Invoke(analyticsEvent);
    }
}

/// <summary>The embedded attribution service: a line of JSON for each event.</summary>
public sealed class FileAttribution(LogFile file, string deviceId) : IAttributionService
{
    public event Action<AnalyticsEvent>? Sent;

    /// <summary>Derived from the device's identifier, so that it is stable without being stored.</summary>
    public string InstallId { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)), 0, 12);

    public void SendEvent(AnalyticsEvent attributionEvent)
    {
        file.WriteJson(json => json.WriteEvent(attributionEvent));
        Sent?.Invoke(attributionEvent);
    }
}

file static class EventJson
{
    public static void WriteEvent(this Utf8JsonWriter json, AnalyticsEvent analyticsEvent)
    {
        json.WriteString("event", analyticsEvent.Name);
        json.WriteObject("parameters", analyticsEvent.Parameters);
    }

    public static void WriteObject(this Utf8JsonWriter json, string name, IEnumerable<(string Key, object Value)> members)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in members)
        {
            switch (value)
            {
                case long whole:
                    json.WriteNumber(key, whole);
                    break;
                case double real when double.IsFinite(real):
                    json.WriteNumber(key, real);
                    break;
                default:
                    json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                    break;
            }
        }

        json.WriteEndObject();
    }
}
