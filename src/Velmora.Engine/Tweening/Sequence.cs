using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline. Set a tween up fully before handing it to a sequence.</summary>
public sealed class Sequence(Node? target = null) : Tween(target)
{
    private readonly List<(double Start, Tween Tween)> _entries = [];
    private double _lastStart;
    private double _length;

    private protected override double LoopDuration => _length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Add(_lastStart = _length, tween);

    /// <summary>Plays the tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween);

    public Sequence Insert(float time, Tween tween) => Add(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Progress(null, 0, _ => callback()));

    /// <param name="count">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
    public Sequence SetLoops(int count)
    {
        Loops = count;
        return this;
    }

    private protected override void Show(int loop, double time)
    {
        // A callback may kill the sequence, and then nothing after it plays.
        for (var i = 0; i < _entries.Count && !IsDone; i++)
        {
            _entries[i].Tween.Seek(time - _entries[i].Start);
        }
    }

    private protected override void BeginNextLoop()
    {
        foreach (var (_, tween) in _entries)
        {
            tween.Rewind();
        }
    }

    private Sequence Add(double start, Tween tween)
    {
        if (tween.Loops == Forever)
        {
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        }

        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        _length = Math.Max(_length, start + tween.TotalDuration);
        return this;
    }
}
