namespace Velmora.Engine.Tweening;

/// <summary>A point of a curve, with the slopes (value per second) at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>
/// A value over time: cubic pieces between keys, level before the first key and after the last. In JSON it is
/// <c>{ "keys": [{ "time": 0, "value": 1, "inTangent": 0, "outTangent": 2 }] }</c>, the tangents being optional.
/// </summary>
public sealed class AnimationCurve(params IReadOnlyList<Keyframe>? keys)
{
    public static AnimationCurve Empty { get; } = new();

    public IReadOnlyList<Keyframe> Keys { get; } = [.. (keys ?? []).OrderBy(key => key.Time)];

    public bool IsEmpty => Keys.Count == 0;

    /// <summary>The time of the last key.</summary>
    public float Duration => IsEmpty ? 0 : Keys[^1].Time;

    public static AnimationCurve Linear(float from, float to, float duration)
    {
        var slope = (to - from) / duration;
        return new(new Keyframe(0, from, slope, slope), new Keyframe(duration, to, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (IsEmpty)
        {
            return 0;
        }

        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }

        for (var i = 1; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time)
            {
                return Between(Keys[i - 1], Keys[i], time);
            }
        }

        return Keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t)))
            + (span * t * rest * ((from.OutTangent * rest) - (to.InTangent * t)));
    }
}
