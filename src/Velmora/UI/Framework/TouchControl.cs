/*
 * Follows one touch from frame to frame and decides at its end whether it was a tap, a swipe or
 * neither. Begin sorts the press by the interface nodes under it: none makes it a possible tap,
 * while swipeable ones may start a swipe. The fields carry that choice to End, which clears it.
 */
using Velmora.Camera;
using Velmora.Engine.Input;
using Velmora.Tutorial;

namespace Velmora.UI;

/// <summary>Watches a single finger for a tap on the world and for a swipe down a panel.</summary>
internal sealed class TouchControl(MenuService menus, MainCamera camera, Action<Vector2> tapped)
{
    private const float LongestTap = 0.25f;
    private const int SwipesPerScreenHeight = 8;

    private readonly List<Node> _hits = [];
    private Vector2? _swipeStart;
    private float _timeTapRelease;
    private bool _tappingMap;
    private bool _cameraMoved;

    public void Update()
    {
        if (ServiceLocator.Instance.Resolve<IRunningTutorial>() is { IsLockMenuService: true })
        {
            return;
        }

        // Counted before the single-finger test, so the clock of a map press also runs while a
        // second finger is down.
        _timeTapRelease += _tappingMap ? Time.DeltaTime : 0;
        if (InputState.Current.Touches is not [var touch])
        {
            return;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch.Position);
                break;
            case TouchPhase.Moved:
                _cameraMoved |= camera.IsMoving;
                break;
            case TouchPhase.Ended:
                End(touch.Position);
                break;
        }
    }

    private static bool IsSwipeable(Node hit) =>
        hit.GetInParents<ISwipeable>() is not null
        && hit.GetInParents<Slider>() is null
        && hit.GetInParents<ScrollView>() is null;

    private void Begin(Vector2 position)
    {
        menus.EventSystem.RaycastAll(position, _hits);
        (_tappingMap, _timeTapRelease, _cameraMoved) = (_hits.Count == 0, 0, false);
        _swipeStart = !_tappingMap && menus.CurrentMenu is not null && _hits.TrueForAll(IsSwipeable) ? position : null;
    }

    private void End(Vector2 position)
    {
        var isTap = _tappingMap && _timeTapRelease < LongestTap && !_cameraMoved;
        // Y grows upwards. On a screen 1600 high, a swipe from 900 must end below 700. Without a
        // swipe start the comparison is false.
        var isSwipe = position.Y + (Runtime.Current.Screen.Height / SwipesPerScreenHeight) < _swipeStart?.Y;
        (_tappingMap, _swipeStart) = (false, null);
        if (isTap)
        {
            tapped(position);
        }
        else if (isSwipe)
        {
            menus.HandleGoBack();
        }
    }
}
