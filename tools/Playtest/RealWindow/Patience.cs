namespace Velmora.Playtest.RealWindow;

/// <summary>Waiting in real time, long enough for a busy machine and never for ever.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <param name="awaited">Completes "waiting for".</param>
    public static void Until(string awaited, Func<bool> isSo, int everyMilliseconds = 50)
    {
        var started = TimeProvider.System.GetTimestamp();
        while (!isSo())
        {
            Check.That(TimeProvider.System.GetElapsedTime(started) < Limit, $"gave up waiting for {awaited}");
            Pause(everyMilliseconds);
        }
    }

    public static void Pause(int milliseconds) => Task.Delay(TimeSpan.FromMilliseconds(milliseconds), TimeProvider.System).Wait();

    /// <summary>For less time than a sleep can take.</summary>
    public static void Spin(double milliseconds)
    {
        var started = TimeProvider.System.GetTimestamp();
        while (TimeProvider.System.GetElapsedTime(started).TotalMilliseconds < milliseconds)
        {
            Thread.SpinWait(1);
        }
    }
}
