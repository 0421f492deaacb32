namespace Velmora.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,

    /// <summary>A dash at an even pace that arrives early and rests at the end value.</summary>
    Flash,

    /// <summary><see cref="Flash"/> slowing down as it arrives.</summary>
    OutFlash,
}

/// <summary>The easing curves, each running from 0 to 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float FlashPace = 1.25f;

    public static float Evaluate(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirror(Ease.InQuad, t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirror(Ease.InCubic, t),
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.OutExpo => Mirror(Ease.InExpo, t),
            Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
            Ease.OutBack => Mirror(Ease.InBack, t),
            Ease.Flash => Math.Min(1, t * FlashPace),
            Ease.OutFlash => Ease.OutQuad.Evaluate(t * FlashPace),
            _ => t,
        },
    };

    private static float Mirror(Ease ease, float t) => 1 - ease.Evaluate(1 - t);
}
