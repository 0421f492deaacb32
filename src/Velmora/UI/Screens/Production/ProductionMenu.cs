namespace Velmora.UI.Menus;

/// <summary>The smelter's and the crafter's slots.</summary>
public sealed partial class ProductionMenu : MenuWithCustomAnimation
{
    public void TabPressed(int i) { }
}
