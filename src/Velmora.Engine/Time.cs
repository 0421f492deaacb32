namespace Velmora.Engine;

/// <summary>Frame time and wall-clock time of the current runtime.</summary>
public static class Time
{
    /// <summary>The one clock: every timer, delay and date goes through it.</summary>
    public static TimeProvider Clock => Runtime.Current.Clock;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static long UnixSeconds => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Game seconds this frame covers: scaled, and capped so that a hitch does not skip an animation.</summary>
    public static float DeltaTime => Runtime.Current.Frame.DeltaTime;

    public static float UnscaledDeltaTime => Runtime.Current.Frame.UnscaledDeltaTime;

    /// <summary>Game seconds since the runtime started.</summary>
    public static double GameTime => Runtime.Current.Frame.GameTime;

    /// <summary>Real seconds from the runtime's start to the beginning of this frame.</summary>
    public static double RealTime => Runtime.Current.Frame.RealTime;

    public static long FrameCount => Runtime.Current.Frame.Count;
}
