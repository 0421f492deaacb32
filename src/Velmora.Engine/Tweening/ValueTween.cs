using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweening;

public enum LoopType
{
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A tween of one value. Unless told otherwise it eases out.</summary>
public sealed class ValueTween : Tween
{
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private LoopType _loopType;

    /// <param name="begin">Called when the tween starts, to read the start value; gives what shows a progress.</param>
    internal ValueTween(Node? target, float duration, Func<Action<float>> begin)
        : base(target)
    {
        _duration = duration;
        _begin = begin;
    }

    private protected override double LoopDuration => _duration;

    public ValueTween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
    public ValueTween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (Loops, _loopType) = (count, type);
        return this;
    }

    private protected override void Show(int loop, double time)
    {
        var t = time >= _duration ? 1 : (float)(time / _duration);
        _apply ??= _begin();
        _apply(_loopType switch
        {
            LoopType.Yoyo when loop % 2 == 1 => _ease.Evaluate(1 - t),
            LoopType.Incremental => loop + _ease.Evaluate(t),
            _ => _ease.Evaluate(t),
        });
    }
}
