namespace Velmora.Core;

/// <summary>A named event with its parameters in order. A value is a <c>string</c>, a <c>long</c> or a <c>double</c>.</summary>
public sealed record AnalyticsEvent(string Name, params IReadOnlyList<(string Key, object Value)> Parameters)
{
    public object this[string key] => Parameters.First(parameter => parameter.Key == key).Value;
}

/// <summary>Receives the events that describe the player's progress.</summary>
public interface IAnalyticsService
{
    /// <summary>Events are dropped while this is off.</summary>
    bool IsCollectionEnabled { get; set; }

    /// <summary>Fails when the service cannot work on this machine.</summary>
    Task CheckDependenciesAsync();

    void SetUserProperty(string name, string value);

    void LogEvent(AnalyticsEvent analyticsEvent);
}

/// <summary>Receives the few events by which an install is traced to its source.</summary>
public interface IAttributionService
{
    string InstallId { get; }

    void SendEvent(AnalyticsEvent attributionEvent);
}
