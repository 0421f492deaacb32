namespace Velmora.Core;

public readonly record struct CrashReport(string Message, Exception? Exception = null);

/// <summary>Where impossible states and survived exceptions are reported. Safe to call from any thread.</summary>
public static class CrashReporter
{
    public static event Action<CrashReport>? Reported;

    public static void Log(string message) => Reported?.Invoke(new(message));

    public static void LogException(Exception exception) => Reported?.Invoke(new(exception.Message, exception));
}
