namespace Velmora.UI.Popups;

/// <summary>Reports what happened while the player was away.</summary>
public sealed partial class WelcomeBackPopup : MenuWithCustomAnimation
{
    public WelcomeBackPopup() => PopupManner.GiveTo(this);

    public void SetShowOfferPopup() { }
}
