namespace Velmora.UI.Popups;

/// <summary>Presents the bundle that is on special offer.</summary>
public sealed partial class PopupIAPOffer : TintedPopup
{
    public void ShowPopup() => Open();
}
