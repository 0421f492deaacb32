using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweening;

/// <summary>
/// An animation that plays by itself in game time from the frame it is made in, and dies with its target. A routine can
/// yield it to wait for its end.
/// </summary>
public abstract class Tween : IWait
{
    public const int Forever = -1;

    private double _elapsed;
    private int _loop;
    private bool _hasEnded;

    private protected Tween(Node? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The node that <see cref="NodeTweens.KillTweens"/> finds it by, and whose destruction ends it.</summary>
    public Node? Target { get; }

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsDone => _hasEnded || Target is { IsDestroyed: true };

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal Action? Completed { get; set; }

    /// <summary>Set when a sequence plays this tween in the runner's place.</summary>
    internal bool IsNested { get; set; }

    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : Delay + (LoopDuration * Loops);

    private protected abstract double LoopDuration { get; }

    /// <summary>Tweens any value, such as a number on a counter. The start value is read when the tween starts.</summary>
    public static ValueTween To(Node? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static ValueTween To(Node? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static ValueTween To(Node? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static ValueTween Progress(Node? target, float duration, Action<float> apply) => new(target, duration, () => apply);

    /// <summary>Stops where it is; the completion callbacks do not run.</summary>
    public void Kill() => _hasEnded = true;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Moves forward to a time counted from the beginning of the delay.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        if (IsDone || time < Delay)
        {
            return;
        }

        // A loop of no length would never catch up with the time, so it completes however often it was to repeat.
        var isComplete = time >= TotalDuration || LoopDuration <= 0;
        var played = time - Delay;
        var lastLoop = isComplete ? Math.Max(0, Loops - 1) : (int)(played / LoopDuration);
        for (; _loop < lastLoop && !IsDone; _loop++)
        {
            Show(_loop, double.PositiveInfinity);
            BeginNextLoop();
        }

        if (!IsDone)
        {
            Show(_loop, isComplete ? double.PositiveInfinity : played - (_loop * LoopDuration));
        }

        if (isComplete && !IsDone)
        {
            _hasEnded = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Readies a nested tween for its sequence's next loop.</summary>
    internal void Rewind()
    {
        (_loop, _hasEnded) = (0, false);
        BeginNextLoop();
    }

    /// <summary>Shows a moment of a loop; an infinite time is the loop's end, free of rounding.</summary>
    private protected abstract void Show(int loop, double time);

    private protected virtual void BeginNextLoop() { }

    private static ValueTween To<T>(Node? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var start = get();
            return t => set(lerp(start, end, t));
        });
}
