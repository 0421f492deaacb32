/*
 * Joins the stacks kept by MenuLoader to what is seen: each change of a stack here goes with a
 * Show or Hide of the menus concerned. Initialize must run first, as Loader throws until the
 * settings are loaded. A covered menu is hidden but stays on its layer's stack, which is how
 * HideMenu knows what to bring back. Focus is worked out separately by UpdateFocus, from the top
 * menus of all layers, and the cancel key reaches only menus that hold it.
 */
using Velmora.Engine.Input;

namespace Thornquill.UI;

/// <summary>The way to every menu: it loads them, stacks them in their layers and hands out focus.</summary>
public class MenuManager(Canvas canvas, UISettings? settings) : Component
{
    private readonly MenuLoader _menuLoader = new();

    public Canvas Canvas { get; set; } = canvas;

    public EventSystem EventSystem { get; set; } = EventSystem.Current;

    public MenuLoader Loader =>
        _menuLoader.IsLoaded ? _menuLoader : throw new InvalidOperationException("You must initialize Menu Manager first");

    public void Initialize()
    {
        if (_menuLoader.IsLoaded)
        {
            throw new InvalidOperationException("Menu manager is already initialized");
        }

        Node.SurvivesSceneLoad = true;
        _menuLoader.Load(settings, Canvas, OnLoadMenuCallback);
    }

    public void LoadGroup(string groupName) => Loader.LoadGroup(groupName, OnLoadMenuCallback);

    public T GetMenu<T>()
        where T : Menu => Loader.GetLoadedMenu<T>();

    public T ShowMenu<T>(bool shouldPlayAnimation = true)
        where T : Menu
    {
        var menu = GetMenu<T>();
        ShowMenu(menu, shouldPlayAnimation);
        return menu;
    }

    /// <summary>Shows the menu over the one that its layer shows, which hides until this one closes.</summary>
    public virtual void ShowMenu(Menu newMenu, bool shouldPlayAnimation = true)
    {
        var top = Loader.GetTopActiveMenuInLayer(newMenu.Layer);
        // A menu already on top is just shown again, leaving the stack alone. HideMenu relies on
        // this when it brings back the covered menu.
        if (top != newMenu)
        {
            top?.Hide(shouldPlayAnimation);
            Loader.SetTopActiveMenuInLayer(newMenu.Layer, newMenu);
        }

        newMenu.Show(shouldPlayAnimation);
    }

    public void HideMenu<T>(bool shouldPlayAnimation = true)
        where T : Menu => HideMenu(GetMenu<T>(), shouldPlayAnimation);

    /// <summary>Hides the menu and brings back the one it covered.</summary>
    public virtual void HideMenu(Menu currentMenu, bool shouldPlayAnimation = true)
    {
        if (!currentMenu.IsActive)
        {
            return;
        }

        var layer = currentMenu.Layer;
        // Read before the stack changes, because the covered menu is found by its place just under
        // the top. With A and B stacked, hiding B finds A; hiding a menu that is not on top brings
        // nothing back.
        var covered = Loader.GetTopActiveMenuInLayer(layer) == currentMenu ? Loader.GetNextActiveMenuInLayer(layer) : null;
        currentMenu.Hide(shouldPlayAnimation);
        Loader.SetInactiveMenuInLayer(layer, currentMenu);
        if (covered is not null)
        {
            ShowMenu(covered, shouldPlayAnimation);
        }
    }

    public void GoBack()
    {
        // The walk is lazy, so a menu is tested only after the handlers of the layers above it
        // have run.
        foreach (var menu in Loader.GetTopActiveMenus().Where(menu => menu.IsGoBackEnabled && menu.HasFocus))
        {
            menu.HandleGoBack();
        }
    }

    public bool IsPlayingAnimation() => Loader.GetTopActiveMenus().Any(menu => menu.IsPlayingAnimation);

    /// <summary>Focus runs down the layers to the first menu that swallows it; while any menu moves, none has it.</summary>
    public void UpdateFocus()
    {
        // Say X, Y and Z are the top menus from the front, and only Y swallows focus. X and Y gain
        // it, Z loses it, and the count is 2. During an animation the count stays 0, so no menu
        // hears OnSharedMenuOnTop.
        var allowed = !IsPlayingAnimation();
        var focused = 0;
        foreach (var menu in Loader.GetTopActiveMenus())
        {
            NotifyFocusChange(menu, allowed);
            focused += allowed ? 1 : 0;
            allowed &= !menu.ShouldSwallowFocus;
        }

        foreach (var menu in focused is 1 or 2 ? Loader.GetTopActiveMenus() : [])
        {
            menu.NotifySharedMenuOnTop();
        }
    }

    public void NotifyFocusChange(Menu menu, bool shouldEnableFocus)
    {
        if (shouldEnableFocus && !menu.HasFocus)
        {
            menu.GainFocus(EventSystem);
        }
        else if (!shouldEnableFocus && menu.HasFocus)
        {
            menu.LoseFocus(EventSystem);
        }
    }

    protected override void Update()
    {
        if (InputState.Current.Bindings.WentDown(InputBindings.Cancel))
        {
            GoBack();
        }
    }

    private void OnLoadMenuCallback(Menu menu) => menu.OnLoadMenu(this);
}
