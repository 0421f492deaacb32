/*
 * Plays a headless game and checks how the menu service opens, closes and swaps screens. xUnit
 * makes a new instance for each case, so the game, the service and the list of status events start
 * fresh, and Dispose ends the game. Most cases bring a screen to rest through Open, which toggles
 * it and lets a second pass. They then disturb the service and read CurrentMenu or the screen's
 * own state.
 */
using Kelvasse.UI.Menus;
using Velmora.Lock;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Framework;

public sealed class MenuServiceTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<Type?> _statusChanges = [];
    private readonly MenuService _menus;

    public MenuServiceTests()
    {
        _menus = _game.Get<MenuService>();
        _game.Events.UI.MenuActiveStatusChange += _statusChanges.Add;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASlidingScreenLeavesBeforeTheNextComesAndTogglesMeanwhileAreIgnored()
    {
        var (resources, boosts) = (Open<ResourcesMenu>(), _menus.GetMenu<BoostsMenu>());

        _menus.ToggleMenu<BoostsMenu>();
        // This toggle comes while the switch to the boosts screen is under way. It is dropped, not
        // queued, so StoreMenu is missing from the events checked at the end.
        _menus.ToggleMenu<StoreMenu>();
        _game.StepUntil(() => boosts.IsActive);
        Assert.False(resources.IsActive);

        _game.Play(1);
        _menus.ToggleMenu<BoostsMenu>();
        _game.Play(1);
        Assert.Equal((null, false), (_menus.CurrentMenu, boosts.IsActive));
        // Two entries for each screen, one for opening and one for closing. The order proves that
        // the first screen had left before the second came.
        Assert.Equal([typeof(ResourcesMenu), typeof(ResourcesMenu), typeof(BoostsMenu), typeof(BoostsMenu)], _statusChanges);
    }

    [Fact]
    public void EverySheetHasACloseButton()
    {
        LateGame.Build(_game).TapDeposit(_game.State.Deposits[0]);
        CloseSheet();
        foreach (var sheet in new[] { "Ores", "Refine", "Research", "Crew", "Boosts" })
        {
            _game.Tap($"Bottom bar/{sheet}");
            CloseSheet();
        }

        void CloseSheet()
        {
            _game.Tap("Sheet/Header/Close");
            Assert.Null(MenuService.Current.CurrentMenu);
        }
    }

    [Fact]
    public void AScreenThatClosedItselfOpensAgainAtTheNextToggle()
    {
        Open<QuestPopup>().Close();
        _game.Play(1);

        Assert.True(Open<QuestPopup>().HasFocus);
    }

    [Fact]
    public void GoingBackAtAnyFrameOfASwitchLeavesTheTogglesFree()
    {
        // Tries 0, 3, 6 and so on up to 39 frames, to go back at many stages of the switch. The
        // service is shared by the rounds, so a toggle left blocked in one would fail the next.
        for (var frames = 0; frames < 40; frames += 3)
        {
            Open<ResourcesMenu>();
            _menus.ToggleMenu<BoostsMenu>();
            _game.Step(frames);
            _menus.HandleGoBack();
            _game.Play(1);

            Assert.Same(Open<CratesMenu>(), _menus.CurrentMenu);
            Assert.False(_menus.GetMenu<BoostsMenu>().IsActive || _menus.GetMenu<ResourcesMenu>().IsActive);
        }
    }

    [Fact]
    public void AScreenClosedWhileItOpensTurnsRoundInsteadOfJumpingToItsPlace()
    {
        var rect = _menus.GetMenu<BoostsMenu>().Node.Rect;
        _menus.ToggleMenu<BoostsMenu>();
        _game.Step(3);

        _menus.HandleGoBack();

        // No frame passes after going back, so a jump to the resting place would show here at
        // once.
        Assert.True(rect.AnchoredY < -500);
    }

    [Fact]
    public void AGrantHoldsTogglesAndTheLockHoldsGoingBack()
    {
        var boosts = Open<BoostsMenu>();

        _game.Events.Store.OnAttemptingPurchase();
        _menus.ToggleMenu<BoostsMenu>();
        _game.Events.Store.OnFinishedPurchaseAttempt();
        _game.Get<UILockSystem>().Lock();
        _menus.HandleGoBack();
        Assert.Same(boosts, _menus.CurrentMenu);

        // The lock is still on, yet the toggle closes the screen: it holds back only HandleGoBack.
        _menus.ToggleMenu<BoostsMenu>();
        Assert.Null(_menus.CurrentMenu);
    }

    /// <summary>
    /// The swipe must be longer than 240: 241 closes the screen and 240 does not. Over a scroll
    /// list even 400 leaves it open.
    /// </summary>
    [Theory]
    [InlineData(241, false, true)]
    [InlineData(240, false, false)]
    [InlineData(400, true, false)]
    public void ALongSwipeDownClosesAScreenUnlessItScrolls(float distance, bool overList, bool closes)
    {
        var screen = Open<BoostsMenu>();
        screen.Node.Children[0].Active = false;
        var surface = screen.Node.AddChild(overList ? Kit.ScrollList() : Kit.Layer().With(new HitArea()));
        _game.Step();
        var start = surface.Rect.ScreenRect.Center;

        new Hand(() => _game.Step()).Drag(start, start - new Vector2(0, distance));

        Assert.Equal(closes, screen.IsHiding);
    }

    private T Open<T>()
        where T : Menu
    {
        _menus.ToggleMenu<T>();
        _game.Play(1);
        return _menus.GetMenu<T>();
    }
}
