namespace Thornquill.UI;

// A component on a menu's own node, usually the menu itself, hears of the menu's life by implementing these.

public interface IOnMenuLoaded
{
    void OnMenuLoaded();
}

public interface IOnMenuShowStarted
{
    void OnMenuShowStarted();
}

public interface IOnMenuShowEnded
{
    void OnMenuShowEnded();
}

public interface IOnMenuHideStarted
{
    void OnMenuHideStarted();
}

/// <summary>Heard after the menu has been deactivated.</summary>
public interface IOnMenuHideEnded
{
    void OnMenuHideEnded();
}

public interface IOnMenuFocused
{
    void OnMenuFocused();
}

public interface IOnMenuUnfocused
{
    void OnMenuUnfocused();
}

/// <summary>Heard when at most two menus hold focus, which in the game means that nothing covers the display.</summary>
public interface IOnSharedMenuOnTop
{
    void OnSharedMenuOnTop();
}
