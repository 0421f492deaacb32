using System.Collections;

namespace Velmora.UI.Menus;

/// <summary>How a popup comes and goes: with a spring and a fade, over the tint.</summary>
public sealed class PopupManner : IOnMenuShowStarted, IOnMenuHideStarted
{
    private const float SmallScale = 0.86f;
    private const float ShowSeconds = 0.22f;
    private const float HideSeconds = 0.12f;

    private readonly Menu _popup;

    private PopupManner(Menu popup) => _popup = popup;

    private CanvasGroup Group => field ??= _popup.Node.Add(new CanvasGroup());

    /// <summary>For the constructor of a menu with custom animations that cannot be a <see cref="TintedPopup"/>.</summary>
    public static void GiveTo(Menu popup)
    {
        var manner = new PopupManner(popup);
        popup.ShowAction = (_, _, onScreen, _) => manner.Animate(onScreen, ShowSeconds, manner.Appear);
        popup.HideAction = (_, onScreen, _, _) => manner.Animate(onScreen, HideSeconds, manner.Vanish);
        popup.AddListener<IOnMenuShowStarted>(manner);
        popup.AddListener<IOnMenuHideStarted>(manner);
    }

    public void OnMenuShowStarted()
    {
        Appear(1);
        SetOpen(true);
    }

    public void OnMenuHideStarted() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        // A popup that is fading away takes no second press: that would claim its reward twice.
        Group.BlocksRaycasts = isOpen;
        _popup.Manager.Loader.FindLoadedMenu<TintMenu>()?.SetWantedBy(_popup, isOpen);
    }

    private IEnumerator Animate(Vector2 position, float seconds, Action<float> pose)
    {
        _popup.Node.Rect.AnchoredPosition = position;
        pose(0);
        yield return _popup.Motion = Tween.Progress(_popup.Node, seconds, pose).SetEase(Ease.Linear);
    }

    private void Appear(float t) => Pose(Ease.OutBack.Evaluate(t), Ease.OutCubic.Evaluate(t));

    private void Vanish(float t) => Pose(1 - Ease.InQuad.Evaluate(t), 1 - t);

    private void Pose(float size, float alpha) =>
        (_popup.Node.LocalScale, Group.Alpha) = (new Vector3(float.Lerp(SmallScale, 1, size)), alpha);
}
