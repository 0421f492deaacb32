using System.Collections;
using Kelvasse.UI.Menus;
using Velmora.Camera;
using Velmora.Lock;
using Velmora.View;

namespace Velmora.UI;

/// <summary>The game's menu manager: it loads the menus, keeps one main screen open at a time and acts on world taps.</summary>
/// <param name="objCover">Hides the scene until the menus are ready.</param>
public sealed class MenuService(Canvas canvas, UISettings settings, Node? objCover = null)
    : MenuManager(canvas, settings), IMenuNavigation
{
    private GameEvents _gameEvents = null!;
    private WorldTaps? _worldTaps;
    private TouchControl? _touchControl;
    private Coroutine? _switch;
    private bool _isToggleMenuLocked;

    public static MenuService Current => ServiceLocator.Instance.Require<MenuService>();

    /// <summary>The main screen that is open or opening.</summary>
    public Menu? CurrentMenu { get; private set; }

    /// <summary>True while a switch is under way that no toggle may interrupt.</summary>
    public bool IsMenuLocked { get; set; }

    /// <summary>Opens the screen in place of the current one, or closes it when it is the current one.</summary>
    public void ToggleMenu<T>()
        where T : Menu => ToggleMenu<T>(null);

    /// <param name="opened">Runs when the screen has begun to show, which may have to wait for another to leave.</param>
    public void ToggleMenu<T>(Action<T>? opened)
        where T : Menu
    {
        var next = GetMenu<T>();
        if (_isToggleMenuLocked || IsMenuLocked || (_switch is { IsDone: false } && next != CurrentMenu))
        {
            return;
        }

        _switch?.Stop();
        IsMenuLocked = true;
        _switch = StartCoroutine(SwitchTo(next, () => opened?.Invoke(next)));
    }

    /// <summary>Closes the current screen, unless the tutorial holds the UI lock.</summary>
    public void HandleGoBack()
    {
        if (!UILockSystem.IsHeld)
        {
            CloseCurrentScreen();
        }
    }

    public void CloseCurrentScreen()
    {
        if (CurrentMenu is { } current)
        {
            _gameEvents.Deposit.OnDepositMenuClosed(_worldTaps?.CurrentDeposit);
            _gameEvents.Resources.OnMenuClosed();
            _gameEvents.Deposit.OnDeactivateDepositCircle();
            HideMenu(current);
            UISoundType.Back.Play();
        }
    }

    public override void ShowMenu(Menu newMenu, bool shouldPlayAnimation = true)
    {
        // The tutorial shows screens without a toggle, and the player must still be able to close them.
        if (newMenu.Layer == UIConfigs.ScreensLayer)
        {
            CurrentMenu ??= newMenu;
        }

        base.ShowMenu(newMenu, shouldPlayAnimation);
    }

    public override void HideMenu(Menu currentMenu, bool shouldPlayAnimation = true)
    {
        // Whoever closes the current screen, even the screen itself, the next toggle must open it again.
        var wasCurrent = currentMenu == CurrentMenu;
        CurrentMenu = wasCurrent ? null : CurrentMenu;
        base.HideMenu(currentMenu, shouldPlayAnimation);
        if (wasCurrent)
        {
            _gameEvents.UI.OnMenuActiveStatusChange(currentMenu.GetType());
        }
    }

    public void LockToggleWindows() => _isToggleMenuLocked = true;

    public void UnlockToggleWindows() => _isToggleMenuLocked = false;

    protected override async void OnCreate()
    {
        Initialize();
        var locator = ServiceLocator.Instance;
        var game = await locator.WaitForServiceAsync<GameComponent>();
        var state = await locator.WaitForServiceAsync<GameState>();
        var config = await locator.WaitForServiceAsync<GameConfig>();

        // The lock comes with the game's systems, so from here on a screen finds everything it needs as it loads.
        await locator.WaitForServiceAsync<UILockSystem>();
        _gameEvents = locator.Require<GameEvents>();

        foreach (var group in UIConfigs.Settings.GroupsNames)
        {
            LoadGroup(group);
        }

        ShowMenu<SharedMenu>();
        ShowMenu<BehindMenus>();
        locator.RegisterInstance<IMenuNavigation>(this);
        locator.RegisterInstance(this);
        _gameEvents.Store.AttemptingPurchase += LockToggleWindows;
        _gameEvents.Store.FinishedPurchaseAttempt += UnlockToggleWindows;
        objCover?.Active = false;
        var camera = PerspectiveCamera.Main ?? throw new InvalidOperationException("The game scene has no camera.");
        _worldTaps = new WorldTaps(this, state, config, camera, game.PlanetContainer);
        _touchControl = new TouchControl(this, camera.Node.Require<MainCamera>(), _worldTaps.Accept);
    }

    // In place of the framework's: the game has no back key.
    protected override void Update() => _touchControl?.Update();

    protected override void OnDestroy()
    {
        if (_touchControl is not null)
        {
            _gameEvents.Store.AttemptingPurchase -= LockToggleWindows;
            _gameEvents.Store.FinishedPurchaseAttempt -= UnlockToggleWindows;
        }
    }

    private IEnumerator SwitchTo(Menu next, Action opened)
    {
        // Freed even when a listener throws: a lock left behind would shut every screen for good.
        try
        {
            var leaving = CurrentMenu;
            if (leaving is not null)
            {
                CloseScreen(leaving);
            }

            // A sliding screen is out of the way before the next comes in, which may then be toggled shut at once.
            if (leaving != next && leaving is MenuWithCustomAnimation sliding && sliding.IsEnabledCustomAnimations())
            {
                while (leaving.IsPlayingAnimation)
                {
                    yield return null;
                }

                IsMenuLocked = false;
            }

            if (leaving != next)
            {
                OpenScreen(next);
                opened();
            }

            while (next.IsPlayingAnimation)
            {
                yield return null;
            }
        }
        finally
        {
            IsMenuLocked = false;
        }
    }

    private void CloseScreen(Menu screen)
    {
        if (screen is DepositMenu)
        {
            _gameEvents.Deposit.OnDeactivateDepositCircle();
        }
        else if (screen is ResourcesMenu)
        {
            _gameEvents.Resources.OnMenuClosed();
        }

        HideMenu(screen);
        UISoundType.Back.Play();
    }

    private void OpenScreen(Menu screen)
    {
        if (screen is DepositMenu)
        {
            _gameEvents.Deposit.OnActivateDepositCircle();
        }
        else if (screen is ResourcesMenu)
        {
            _gameEvents.Resources.OnMenuOpened();
        }

        CurrentMenu = screen;
        ShowMenu(screen);
        _gameEvents.Tutorial.OnOpenMenu(screen);
        _gameEvents.UI.OnMenuActiveStatusChange(screen.GetType());
    }
}
