/*
 * Checks what a tap on a world position does: buying a deposit, opening or closing a menu, or
 * nothing. Each test sets up the game state, projects a world point to the screen, sends the touch
 * through the simulated input and then reads the current menu or the deposit. The screens stay
 * switched on here, so the whole route from touch to menu is covered.
 */
using Kelvasse.UI.Menus;
using Velmora.Lock;
using Velmora.View;

namespace Velmora.Tests.UI.Framework;

public sealed class WorldTapTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private Menu? CurrentMenu => _game.Get<MenuService>().CurrentMenu;

    private DepositState FirstDeposit => _game.State.Deposits[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ALockedDepositOrItsPriceTagIsBoughtByATapWhenAffordable(bool affordable, bool onTag)
    {
        _game.TurnSoundOn();
        // The balance is either exactly the price or one below it, which tests the edge: having
        // just enough must be enough.
        _game.State.Wallet.SoftCurrency = FirstDeposit.Type.Cost - (affordable ? 0 : 1);

        Tap(FirstDeposit.Position + (onTag ? _game.Config.DepositPriceOffsetFromDeposit : default));

        // One flag is expected twice because the purchase and the opening of the panel must
        // succeed or fail together.
        Assert.Equal((affordable, affordable), (FirstDeposit.Active, CurrentMenu is DepositMenu));
        Assert.Equal(!affordable, _game.Sounds.Contains(UISoundType.CannotPurchase));
    }

    [Fact]
    public void TheMothershipOpensTheResourcesAndEmptyGroundClosesThem()
    {
        Tap(_game.Config.ShipPosition);
        Assert.IsType<ResourcesMenu>(CurrentMenu);

        // This test has not granted the smelter, so a tap on its place must still leave the
        // resources showing.
        Tap(_game.Config.SmelterPosition);
        Assert.IsType<ResourcesMenu>(CurrentMenu);

        // An offset of 10.5 along Z leads away from the ship to ground where nothing answers, and
        // such a tap closes the menu.
        Tap(_game.Config.ShipPosition + new Vector3(0, 0, 10.5f));
        Assert.Null(CurrentMenu);
    }

    [Fact]
    public void AnOwnedMachineOpensProduction()
    {
        _game.State.Smelter = true;

        Tap(_game.Config.SmelterPosition);

        Assert.IsType<ProductionMenu>(CurrentMenu);
    }

    [Fact]
    public void TheCrafterOpensItsOwnTabEvenWhenAnotherScreenMustLeaveFirst()
    {
        (_game.State.Smelter, _game.State.Crafter) = (true, true);
        // Opens the resources first, so that the crafter's tap has to replace a menu that is
        // already showing.
        Tap(_game.Config.ShipPosition);

        Tap(_game.Config.CrafterPosition);

        var tabs = Assert.IsType<ProductionMenu>(CurrentMenu).Node.GetAllInChildren<ProductionTabButton>();
        // The tab in use is recognised by its label colour. The expected order makes the second
        // tab the chosen one.
        Assert.Equal([false, true], tabs.Select(tab => tab.Node.GetInChildren<Label>()!.Color == Palette.Go));
    }

    [Theory]
    [InlineData(-30, -1, 1)]
    [InlineData(-30, 1, -1)]
    [InlineData(30, 1, 1)]
    public void APriceTagIsTappableToItsCornersAtEveryZoom(float notches, float x, float y)
    {
        _game.State.Wallet.SoftCurrency = FirstDeposit.Type.Cost;
        // The pointer is put over the deposit before the wheel turns, and the wait lets the zoom
        // finish before the tag is measured.
        _game.Runtime.Input.QueueMove(OnScreen(FirstDeposit.Position));
        _game.Runtime.Input.QueueWheel(new Vector2(0, notches));
        _game.Play(1.5);
        var tag = _game.Get<GameView>().GetDepositGameObject(FirstDeposit)!.GetInChildren<DepositCost>()!.Node;
        // The edge lies at 0.5 of the size from the centre, so 0.48 lands just inside it. For a
        // tag 2 units wide at scale 1, that is 0.96 out of 1. The signs of x and y pick the
        // corner.
        var reach = tag.Require<SpriteRenderer>().Size * tag.LocalScale.X * 0.48f * new Vector2(x, y);

        // Turning the offset by the camera's rotation lays it in the camera's plane, so x and y
        // run along the screen's axes whatever the viewing angle.
        Tap(tag.Position + Vector3.Transform(new Vector3(reach, 0), PerspectiveCamera.Main!.Node.Rotation));

        Assert.True(FirstDeposit.Active);
    }

    [Theory]
    [InlineData(0.1, 0, true)]
    [InlineData(0.3, 0, false)]
    [InlineData(0.1, 60, false)]
    public void ALongPressOrAPanIsNoTap(double seconds, float drift, bool isTap)
    {
        var input = _game.Runtime.Input;
        var start = OnScreen(_game.Config.ShipPosition);
        var end = start + new Vector2(drift, 0);

        // Press, move, hold and release are queued with steps between them, so the game sees a
        // gesture spread over several frames. Holding for 0.1 seconds without drift is a tap,
        // while 0.3 seconds or a drift of 60 pixels is not.
        input.QueuePress(start);
        _game.Step();
        input.QueueMove(end);
        _game.Play(seconds);
        input.QueueRelease(end);
        _game.Step();

        Assert.Equal(isTap, CurrentMenu is ResourcesMenu);
    }

    [Fact]
    public void UnderTheLockOnlyAWhiteListedDepositTakesTaps()
    {
        _game.State.Wallet.SoftCurrency = FirstDeposit.Type.Cost;
        _game.Get<UILockSystem>().Lock();

        Tap(FirstDeposit.Position);
        Assert.False(FirstDeposit.Active);

        // The lock stays on. Only the added component changes, so the second tap proves that the
        // exception belongs to this deposit's object.
        _game.Get<GameView>().GetDepositGameObject(FirstDeposit)!.Add(new UIEventWhiteListObject());
        Tap(FirstDeposit.Position);
        Assert.True(FirstDeposit.Active);
    }

    private static Vector2 OnScreen(Vector3 point) => PerspectiveCamera.Main!.WorldToScreenPoint(point).AsVector2();

    /// <summary>
    /// The point is projected anew for each tap, so it stays right after the camera has moved. The
    /// wait gives the menus time to change.
    /// </summary>
    private void Tap(Vector3 point)
    {
        _game.Hand.Tap(OnScreen(point));
        _game.Play(1.5);
    }
}
