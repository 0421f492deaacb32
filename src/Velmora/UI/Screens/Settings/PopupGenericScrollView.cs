namespace Velmora.UI.Popups;

/// <summary>A list in a popup that stands in front of the production upgrades, and closes them with itself.</summary>
public sealed partial class PopupGenericScrollView : TintedPopup
{
    public void ClosePopup()
    {
        UISoundType.Back.Play();
        Close();
        Manager.HideMenu<ProductionUpgradePopup>();
    }
}
