/*
 * Maps the progress of a tween to an eased value. Evaluate pins both ends and picks a formula
 * between them; the Out curves are mostly their In curves mirrored, and the flash curves run
 * another ease for their dash.
 */
namespace Velmora.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,

    /// <summary>A dash at an even pace that arrives early, flicks back a little and returns.</summary>
    Flash,

    /// <summary><see cref="Flash"/> slowing down as it arrives.</summary>
    OutFlash,
}

/// <summary>The easing curves, each running from 0 to 1.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float FlashArrival = 0.6f;
    private const float FlashRecoil = 0.12f;

    /// <summary>
    /// Pinning the ends makes them exact: the InExpo formula alone would give about 0.001 at 0.
    /// </summary>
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
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirror(Ease.InCubic, t),
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.OutExpo => Mirror(Ease.InExpo, t),
            Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
            Ease.OutBack => Mirror(Ease.InBack, t),
            Ease.Flash => Flash(Ease.Linear, t),
            Ease.OutFlash => Flash(Ease.OutQuad, t),
            _ => t,
        },
    };

    /// <summary>
    /// Both branches give 1 at 0.6, so the curve has no jump. The recoil is deepest at t = 0.8,
    /// where the value is 0.88.
    /// </summary>
    private static float Flash(Ease dash, float t) =>
        t < FlashArrival
            ? dash.Evaluate(t / FlashArrival)
            : 1 - (FlashRecoil * (1 - float.CosPi(2 * (t - FlashArrival) / (1 - FlashArrival))) / 2);

    /// <summary>
    /// Turns the curve half round about its centre: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirror(Ease ease, float t) => 1 - ease.Evaluate(1 - t);
}
