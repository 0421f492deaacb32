/*
 * Keeps the selection circles and the camera in step with the menus. A tap makes a deposit current
 * and grows its circle, but the circle is shown when ActivateDepositCircle has been raised, and
 * the two may come in either order. _currentState outlives the closing of a menu, and the circle
 * is looked up through it each time. The ship has a circle of its own, which follows the resource
 * menu.
 */
using Velmora.Camera;

namespace Velmora.View;

public sealed partial class GameView
{
    // A deposit that is being bought shows its burst first.
    private const float LockedCircleDelay = 1;

    private SelectionCircle? _shipCircle;
    private DepositState? _currentState;
    private bool _isDepositCircleActivated;

    /// <summary>
    /// Resolved at each use and null when no tutorial has registered, in which case the calls are
    /// skipped.
    /// </summary>
    private static ITutorialHands? TutorialHands => ServiceLocator.Instance.Resolve<ITutorialHands>();

    /// <summary>
    /// Null once planetary travel has cleared the views, even if _currentState still holds a
    /// deposit of the old planet.
    /// </summary>
    private SelectionCircle? CurrentCircle => ViewOf(_currentState)?.Circle;

    public void CenterCameraOnDeposit() => CenterCameraOn(CurrentCircle);

    private static void CenterCameraOn(SelectionCircle? circle)
    {
        if (circle is not null)
        {
            MainCamera.Current?.MoveCameraOnPosition(circle.Position);
        }
    }

    private void FollowSelection(GameEvents events)
    {
        events.Deposit.Tapped += DepositTappedOrUpdated;
        events.Deposit.DepositMenuClosed += DepositMenuClosed;
        events.Deposit.ActivateDepositCircle += OnActivateDepositCircle;
        events.Deposit.DeactivateDepositCircle += OnDeactivateDepositCircle;
        events.Resources.MenuOpened += ResourceMenuOpened;
        events.Resources.MenuClosed += ResourceMenuClosed;
    }

    private void DepositTappedOrUpdated(DepositState deposit)
    {
        // A repeated tap on the same deposit leaves its circle visible; a change hides the old one
        // before _currentState moves on.
        if (_currentState != deposit)
        {
            CurrentCircle?.Show(false);
        }

        _currentState = deposit;
        if (CurrentCircle is not { } circle)
        {
            return;
        }

        // The tween is kept on the deposit, so another tap doesn't start a second spin on top of
        // the first.
        deposit.tweenReference ??= circle.Spin();
        circle.GrowFromNothing(deposit.Active ? 0 : LockedCircleDelay);
        // Activation came before this tap, so the new circle has to be shown and centred here.
        if (_isDepositCircleActivated)
        {
            OnActivateDepositCircle();
        }
    }

    private void OnActivateDepositCircle()
    {
        _isDepositCircleActivated = true;
        CurrentCircle?.Show(true);
        CenterCameraOnDeposit();
    }

    private void OnDeactivateDepositCircle()
    {
        _isDepositCircleActivated = false;
        if (CurrentCircle is { } circle)
        {
            circle.Show(false);
            TutorialHands?.StopShowingDepositUpgradeHandsInAir();
        }
    }

    private void DepositMenuClosed(DepositState? deposit)
    {
        // The closed deposit need not be the current one, so both circles are hidden.
        ViewOf(deposit)?.Circle.Show(false);
        CurrentCircle?.Show(false);
        TutorialHands?.StopShowingDepositUpgradeHandsInAir();
    }

    private void InitCircleVisual()
    {
        // The circle is a node inside the ship, so this must run again after each change of ship.
        // A ship without such a node leaves _shipCircle null, and the menu handlers then do
        // nothing with it.
        var node = _ship?.Find("ShipCircle");
        _shipCircle = node is null ? null : new SelectionCircle(node, _gameConfig.DepositCircle().LocalScale);
        _shipCircle?.Grow();
        _shipCircle?.Spin();
    }

    private void ResourceMenuOpened()
    {
        _shipCircle?.Grow();
        _shipCircle?.Show(true);
        CenterCameraOn(_shipCircle);
    }

    private void ResourceMenuClosed()
    {
        _shipCircle?.Shrink();
        _shipCircle?.Show(false);
        TutorialHands?.StopShowingSellOreHandsInAir();
    }
}
