/*
 * Opens four log files and feeds two of them from process-wide events. A log entry goes to the
 * engine file and, if it carries an exception, on to the crash file; a crash report goes to the
 * crash file alone. The analytics and attribution files are handed out for other code to write,
 * but are closed here.
 */
namespace Velmora.Core;

/// <summary>The files under "Logs". While it lives, the engine log and the crash reports are written to theirs.</summary>
public sealed class GameLogs : IDisposable
{
    private readonly LogFile _engine;
    private readonly LogFile _crashes;

    public GameLogs(string dataFolder, TimeProvider clock)
    {
        LogFile Open(string name) => new(Path.Combine(dataFolder, "Logs", name), clock);

        _engine = Open("engine.log");
        _crashes = Open("crashes.jsonl");
        Analytics = Open("analytics.jsonl");
        Attribution = Open("attribution.jsonl");
        Log.Written += Write;
        CrashReporter.Reported += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteFatal;
    }

    public LogFile Analytics { get; }

    public LogFile Attribution { get; }

    public void Dispose()
    {
        // The handlers come off before the files close, so that an event raised afterwards does
        // not reach a closed file.
        Log.Written -= Write;
        CrashReporter.Reported -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteFatal;
        _engine.Dispose();
        _crashes.Dispose();
        Analytics.Dispose();
        Attribution.Dispose();
    }

    private void WriteFatal(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new LogEntry(LogLevel.Error, "Unhandled exception", crash.ExceptionObject as Exception));

    private void Write(LogEntry entry)
    {
        // The exception's text takes the place of the message here; the message itself is kept in
        // the crash file.
        _engine.WriteText($"[{entry.Level}] {entry.Exception?.ToString() ?? entry.Message}");
        if (entry.Exception is not null)
        {
            Write(new CrashReport(entry.Message, entry.Exception));
        }
    }

    private void Write(CrashReport report) => _crashes.WriteJson(json =>
    {
        json.WriteString("message", report.Message);
        json.WriteString("exception", report.Exception?.ToString());
    });
}
