namespace Velmora.UI.Popups;

/// <summary>Waits for the player to tap the deposit that a boost is for.</summary>
public sealed partial class DepositSelectPopup : Menu
{
    /// <returns>False when a waiting boost took the tap.</returns>
    public bool DepositTapped(DepositState deposit) => true;
}
