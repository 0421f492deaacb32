namespace Velmora.UI.Menus;

/// <summary>The tutorial's text box and pointing hands.</summary>
public sealed partial class TutorialMenu : Menu
{
    public void StopShowingDepositUpgradeHandsInAir() { }

    public void StopShowingSellOreHandsInAir() { }
}
