using System.Collections;

namespace Velmora.UI.Menus;

/// <summary>A panel over which a downward swipe closes the current screen.</summary>
public interface ISwipeable;

/// <summary>A screen that slides up and down along curves, by default those of the game's configuration.</summary>
public abstract class MenuWithCustomAnimation : Menu, IOnMenuLoaded, ISwipeable
{
    private float _animationPercent;

    protected MenuWithCustomAnimation() => ShowAnimType = HideAnimType = AnimType.Custom;

    /// <summary>When set, the running animation stops where it is.</summary>
    public bool CancelAnimation { get; set; }

    /// <summary>The menu's anchored y over the seconds of its opening; none takes the configuration's.</summary>
    protected AnimationCurve? MenuOpenAnimation { get; set; }

    protected AnimationCurve? MenuCloseAnimation { get; set; }

    public static void ChangeAnchoredHeightPosition(RectTransform rect, float value) => rect.AnchoredY = value;

    public bool IsEnabledCustomAnimations() => ShowAnimType == AnimType.Custom && HideAnimType == AnimType.Custom;

    public virtual void OnMenuLoaded()
    {
        var config = ServiceLocator.Instance.Resolve<GameConfig>();
        var open = MenuOpenAnimation ?? config?.DefaultMenuOpenAnimation ?? AnimationCurve.Empty;
        var close = MenuCloseAnimation ?? config?.DefaultCloseMenuAnimation ?? AnimationCurve.Empty;
        ShowAction ??= (_, _, _, _) => StartAnimation(open);
        HideAction ??= (_, _, _, _) => StartAnimation(close);
    }

    public virtual IEnumerator StartAnimation(AnimationCurve curve)
    {
        if (curve.IsEmpty)
        {
            Log.Info("The menuOnAnimation curve is empty");
            yield break;
        }

        // An animation that was cut off hands over at the mirrored point, so that the menu turns round where it is.
        var time = _animationPercent == 0 ? 0 : (1 - _animationPercent) * curve.Duration;
        while (time < curve.Duration)
        {
            if (CancelAnimation)
            {
                CancelAnimation = false;
                yield break;
            }

            _animationPercent = time / curve.Duration;
            ChangeAnchoredHeightPosition(Node.Rect, curve.Evaluate(time));
            time += Time.DeltaTime;
            yield return null;
        }

        (CancelAnimation, _animationPercent) = (false, 0);
        ChangeAnchoredHeightPosition(Node.Rect, curve.Evaluate(curve.Duration));
    }
}
