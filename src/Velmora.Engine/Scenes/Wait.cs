namespace Velmora.Engine.Scenes;

/// <summary>Something a routine can yield to pause until it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>The common waits. Yielding <c>null</c> waits one frame and allocates nothing.</summary>
public static class Wait
{
    public static IWait Frames(int count)
    {
        var end = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= end);
    }

    public static IWait Seconds(float seconds)
    {
        var end = Time.GameTime + seconds;
        return Until(() => Time.GameTime >= end);
    }

    public static IWait RealSeconds(float seconds)
    {
        var end = Time.RealTime + seconds;
        return Until(() => Time.RealTime >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> condition) : IWait
    {
        public bool IsDone => condition();
    }
}
