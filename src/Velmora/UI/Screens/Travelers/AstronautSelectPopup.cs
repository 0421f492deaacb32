namespace Velmora.UI.Popups;

/// <summary>Picks the traveler who works on a deposit.</summary>
public sealed partial class AstronautSelectPopup : TintedPopup
{
    public void Populate(DepositState depositState) { }

    public void RePopulate() { }
}
