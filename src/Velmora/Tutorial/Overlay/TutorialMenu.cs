namespace Velmora.UI.Menus;

/// <summary>The tutorial's text box and pointing hands.</summary>
public sealed partial class TutorialMenu : Menu
{
    public static TutorialMenu Current => MenuService.Current.GetMenu<TutorialMenu>();

    public void ShowIntroduction(string text, TapToAdvance tapToAdvance) { }

    public void ClearTransmissionText() { }

    public void DeactiveTransmissionBox() { }

    public void ShowPressIndicator(PressIndicatorType indicatorNo) { }

    public void StopShowingPressIndicator() { }

    public void StopShowingDepositUpgradeHandsInAir() { }

    public void StopShowingSellOreHandsInAir() { }
}
