/*
 * Builds tweens from a getter and a setter on the live part, so each step goes through the
 * property and whatever its setter does.
 */
using Velmora.Engine.Tweening;

namespace Velmora.Engine.UI;

/// <summary>Tweens of the interface's parts. Each targets the part's node, so killing that node's tweens stops it.</summary>
public static class UITweens
{
    public static ValueTween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, end, duration);

    public static ValueTween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, end, duration);

    extension(RectTransform rect)
    {
        // Each write passes through AnchoredPosition, which keeps Y and places the rectangle anew;
        // under a layout the value is an offset from the slot.
        public ValueTween TweenAnchoredX(float end, float duration) =>
            Tween.To(rect.Node, () => rect.AnchoredX, value => rect.AnchoredX = value, end, duration);

        public ValueTween TweenAnchoredY(float end, float duration) =>
            Tween.To(rect.Node, () => rect.AnchoredY, value => rect.AnchoredY = value, end, duration);
    }
}
