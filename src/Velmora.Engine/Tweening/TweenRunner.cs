using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweening;

/// <summary>Plays the runtime's tweens, oldest first, so that the newer of two on one value wins.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int PlayingCount => _tweens.Count(IsPlaying);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    internal void Update()
    {
        // Tweens made by a callback wait for the next frame: this frame's time has already been spent.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (IsPlaying(_tweens[i]))
                {
                    _tweens[i].Advance(Time.DeltaTime);
                }
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => !tween.IsDone && !tween.IsNested;
}
