namespace Kelvasse.UI.Menus;

/// <summary>The store.</summary>
public sealed partial class StoreMenu : MenuWithCustomAnimation
{
    public bool IsStoreOpen => IsActive;

    public void OnChangeTabClicked(int tab) { }

    public void UpdateFreeRelicsState() { }
}
