using System.Collections.Concurrent;

namespace Velmora.Harness;

// What the game has told the world, across restarts.
public sealed partial class HeadlessGame
{
    private readonly ConcurrentQueue<Exception> _failures = [];

    public ConcurrentQueue<LogEntry> LogEntries { get; } = [];

    public List<AnalyticsEvent> AnalyticsEvents { get; } = [];

    public List<AnalyticsEvent> AttributionEvents { get; } = [];

    /// <summary>The sounds that were played. A fresh install is silent: see <see cref="TurnSoundOn"/>.</summary>
    public List<Enum> Sounds { get; } = [];

    public void TurnSoundOn() => Get<Data.Settings.SettingsData>().UISoundOn = true;

    /// <summary>The exceptions and crash reports so far, which then no longer count against the game.</summary>
    public List<Exception> TakeFailures()
    {
        List<Exception> taken = [];
        while (_failures.TryDequeue(out var failure))
        {
            taken.Add(failure);
        }

        return taken;
    }

    private void StartRecording()
    {
        Log.Written += Record;
        CrashReporter.Reported += Record;
    }

    private void StopRecording()
    {
        Log.Written -= Record;
        CrashReporter.Reported -= Record;
    }

    private void RecordServices()
    {
        App.Outside.Analytics.Logged += AnalyticsEvents.Add;
        App.Outside.Attribution.Sent += AttributionEvents.Add;
        ServiceLocator.Instance.WaitForService<SoundSystemBankManager>(sound => sound.Played += Sounds.Add);
    }

    private void Record(LogEntry entry)
    {
        LogEntries.Enqueue(entry);
        if (entry.Exception is { } exception)
        {
            _failures.Enqueue(exception);
        }
    }

    private void Record(CrashReport report) =>
        _failures.Enqueue(report.Exception ?? new InvalidOperationException(report.Message));
}
