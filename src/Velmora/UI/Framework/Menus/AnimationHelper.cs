/*
 * Supplies the routines that move a menu between its off-screen and on-screen positions. Menu
 * picks one by animation type through GetDefaultAnimation, and its Move routine waits for it
 * before it ends the show or hide. The slides differ only in the ease that Slide captures, and
 * each call makes a fresh routine, so all menus can share these delegates.
 */
using System.Collections;

namespace Thornquill.UI;

/// <summary>The slides that a menu gets from its animation types.</summary>
public static class AnimationHelper
{
    public static MenuAnimationDelegate InstantAnimation { get; } = Jump;

    public static MenuAnimationDelegate LinearAnimation { get; } = Slide(Ease.Linear);

    public static MenuAnimationDelegate EaseInAnimation { get; } = Slide(Ease.InSine);

    public static MenuAnimationDelegate EaseOutAnimation { get; } = Slide(Ease.OutSine);

    public static MenuAnimationDelegate EaseInBackAnimation { get; } = Slide(Ease.InBack);

    public static MenuAnimationDelegate EaseOutBackAnimation { get; } = Slide(Ease.OutBack);

    // Coming from the right is a matter of where the menu rests, not of how it moves.
    public static MenuAnimationDelegate EaseInFromRightAnimation => EaseInAnimation;

    public static MenuAnimationDelegate EaseOutFromRightAnimation => EaseOutAnimation;

    /// <summary>
    /// Custom has no entry and throws; Menu answers null for that type before it would ask here.
    /// </summary>
    public static MenuAnimationDelegate GetDefaultAnimation(Menu.AnimType type) => type switch
    {
        Menu.AnimType.Instant => InstantAnimation,
        Menu.AnimType.Linear => LinearAnimation,
        Menu.AnimType.EaseIn => EaseInAnimation,
        Menu.AnimType.EaseOut => EaseOutAnimation,
        Menu.AnimType.EaseInBack => EaseInBackAnimation,
        Menu.AnimType.EaseOutBack => EaseOutBackAnimation,
        Menu.AnimType.EaseInFromRight => EaseInFromRightAnimation,
        Menu.AnimType.EaseOutFromRight => EaseOutFromRightAnimation,
        _ => throw new ArgumentException($"Animation {type} does not exist."),
    };

    /// <summary>
    /// Puts the menu at the start at once, then blends by progress: from (0, -1000) to (0, 0), a
    /// progress of 0.5 gives (0, -500).
    /// </summary>
    public static Tween GetTweenAnimation(Menu menu, Vector2 startPosition, Vector2 endPosition, float duration, Ease ease)
    {
        var rect = menu.Node.Rect;
        rect.AnchoredPosition = startPosition;
        // Motion lets Menu.Begin kill this tween when a new show or hide interrupts it; otherwise
        // both would write the position.
        return menu.Motion = Tween
            .Progress(menu.Node, duration, t => rect.AnchoredPosition = Vector2.Lerp(startPosition, endPosition, t))
            .SetEase(ease);
    }

    private static IEnumerator Jump(Menu menu, Vector2 startPosition, Vector2 endPosition, float duration)
    {
        menu.Node.Rect.AnchoredPosition = endPosition;
        // Keeps the menu in its playing state until the routine resumes, whereas a show without
        // animation ends without this wait.
        yield return null;
    }

    private static MenuAnimationDelegate Slide(Ease ease)
    {
        return Routine;

        IEnumerator Routine(Menu menu, Vector2 startPosition, Vector2 endPosition, float duration)
        {
            yield return GetTweenAnimation(menu, startPosition, endPosition, duration, ease);
        }
    }
}
