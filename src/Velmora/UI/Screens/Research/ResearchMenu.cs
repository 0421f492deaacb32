namespace Velmora.UI.Menus;

/// <summary>The research trees.</summary>
public sealed partial class ResearchMenu : MenuWithCustomAnimation
{
    public void OnChangeTabClicked(int tabId) { }
}
