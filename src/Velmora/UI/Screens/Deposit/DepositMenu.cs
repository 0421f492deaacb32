namespace Kelvasse.UI.Menus;

/// <summary>One deposit: its ores, its traveler and its upgrades.</summary>
public sealed partial class DepositMenu : MenuWithCustomAnimation
{
    public void DepositTapped(DepositState currentDeposit)
    {
        ServiceLocator.Instance.Require<GameEvents>().Deposit.OnTapped(currentDeposit);
        if (!IsActive)
        {
            MenuService.Current.ToggleMenu<DepositMenu>();
        }
    }
}
