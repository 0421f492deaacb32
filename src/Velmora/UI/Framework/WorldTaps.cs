using Kelvasse.UI.Menus;
using Velmora.Lock;
using Velmora.UI.Popups;
using Velmora.View;

namespace Velmora.UI;

/// <summary>Finds what a tap on the planet was meant for, and opens or closes the screen that goes with it.</summary>
internal sealed class WorldTaps(MenuService menus, GameState state, GameConfig config, PerspectiveCamera camera, Node planet)
{
    // Things stand up from the ground, so the ground under a finger lies a little behind what the finger is on.
    private static readonly Vector3 TowardsCamera = new(0, 0, -1);

    /// <summary>The deposit of the last tap that reached one.</summary>
    public DepositState? CurrentDeposit { get; private set; }

    public void Accept(Vector2 screenPoint)
    {
        var point = OnPlanet(camera.ScreenPointToRay(screenPoint)) + TowardsCamera;

        // Tags and badges are drawn over everything and grow as the camera rises, so no circle on the ground fits them.
        var deposit = ServiceLocator.Instance.Resolve<GameView>()?.FindDepositByMarker(camera, screenPoint)
            ?? state.Deposits.FirstOrDefault(deposit => IsOn(deposit, point));
        if (deposit is not null && MayTouch(deposit))
        {
            TapDeposit(deposit);
        }
        else if (IsWithin(point, config.ShipPosition, config.ShipRadius) && MayTouchShip())
        {
            menus.ToggleMenu<ResourcesMenu>();
        }
        else if (IsWithin(point, config.SmelterPosition, config.SmelterRadius))
        {
            TapMachine(state.Smelter, tab: 0);
        }
        else if (IsWithin(point, config.CrafterPosition, config.CrafterRadius))
        {
            TapMachine(state.Crafter, tab: 1);
        }
        else
        {
            menus.HandleGoBack();
        }
    }

    private static bool IsWithin(Vector3 point, Vector3 centre, float radius) => Vector3.Distance(point, centre) < radius;

    private static bool MayTouch(DepositState deposit) =>
        CustomInputUtils.CanInteractWithThisButton(ServiceLocator.Instance.Resolve<GameView>()?.GetDepositGameObject(deposit));

    private static bool MayTouchShip() =>
        CustomInputUtils.CanInteractWithThisButton(ServiceLocator.Instance.Resolve<GameView>()?.GetShipGameObject());

    private Vector3 OnPlanet(Ray ray)
    {
        var ground = new Plane(planet.Up, -Vector3.Dot(planet.Up, planet.Position));
        return ray.Hits(ground, out var distance) ? planet.WorldToLocal(ray.GetPoint(distance)) : Vector3.Zero;
    }

    private bool IsOn(DepositState deposit, Vector3 point) =>
        IsWithin(point, deposit.Position, config.DepositRadius)
        || (deposit.Active
            ? IsWithin(point, deposit.Position + config.MinerOffsetFromDeposit, config.MinerRadius)
            : IsWithin(point, deposit.Position + config.DepositPriceOffsetFromDeposit, config.PriceObjectRadius));

    private void TapDeposit(DepositState deposit)
    {
        CurrentDeposit = deposit;
        if (!deposit.Active && !state.Wallet.CanSpend(deposit.Type.Cost))
        {
            UISoundType.CannotPurchase.Play();
        }
        else if (menus.GetMenu<DepositSelectPopup>().DepositTapped(deposit))
        {
            menus.GetMenu<DepositMenu>().DepositTapped(deposit);
        }
    }

    private void TapMachine(bool isOwned, int tab)
    {
        if (isOwned && !UILockSystem.IsHeld)
        {
            menus.ToggleMenu<ProductionMenu>(menu => menu.TabPressed(tab));
        }
    }
}
