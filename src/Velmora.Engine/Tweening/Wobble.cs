using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweening;

/// <summary>A run of dying swings about a value, ending where it began.</summary>
public sealed class Wobble
{
    private readonly Vector3[] _offsets;
    private readonly float _duration;

    /// <param name="swing">The full-strength offset of each swing, by its number.</param>
    private Wobble(float duration, int vibrato, Func<int, Vector3> swing)
    {
        var legs = Math.Max(2, (int)(vibrato * duration));
        _duration = duration;
        _offsets = new Vector3[legs + 1];
        for (var i = 0; i < legs - 1; i++)
        {
            _offsets[i + 1] = swing(i) * (1 - ((float)i / legs));
        }
    }

    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(duration, vibrato, i => i % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>Rattles in the x-y plane, fading out.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">The degrees by which a swing may miss the direction opposite to the last.</param>
    public static Wobble Shake(float duration, Vector3 strength, int vibrato, float randomness)
    {
        var random = Runtime.Current.Random;
        var degrees = random.NextSingle() * 360;
        return new Wobble(duration, vibrato, _ =>
        {
            degrees += 180 + float.Lerp(-randomness, randomness, random.NextSingle());
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new Vector3(cos, sin, 0) * strength;
        });
    }

    public ValueTween Play(Node target, Func<Vector3> get, Action<Vector3> set) =>
        new ValueTween(target, _duration, () =>
        {
            var rest = get();
            return t => set(rest + OffsetAt(t));
        }).SetEase(Ease.Linear);

    private Vector3 OffsetAt(float t)
    {
        var position = t * (_offsets.Length - 1);
        var leg = Math.Clamp((int)position, 0, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[leg], _offsets[leg + 1], Ease.OutQuad.Evaluate(position - leg));
    }
}
