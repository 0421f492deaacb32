using Velmora.UI.Popups;

namespace Velmora.UI.Menus;

// The speed levels: the button that shows the open tab's, and the popup that sells the next.
public sealed partial class ProductionMenu
{
    private float _boostOfOffer = 1;

    private ProductionUpgradePopup UpgradePopup => Manager.GetMenu<ProductionUpgradePopup>();

    public void ShowUpgradeMenu() => OnOpenTab(ShowSmelterUpgradeMenu, ShowCrafterUpgradeMenu);

    public void UpgradeLevelPressed() => OnOpenTab(UpgradeSmelter, UpgradeCrafter);

    public void UpdateLevelInfo(float amount, bool runCollectAnim) => SetLevelNo(_currentTabSelected);

    // A boost may run out under the open popup, whose figures include it.
    protected override void Update()
    {
        if (_boostOfOffer != _gameState.ProductionBoostFactor && UpgradePopup is { IsActive: true, IsHiding: false })
        {
            OfferNextLevel(_currentTabSelected);
        }
    }

    private void OnOpenTab(Action smelting, Action crafting) => (_currentTabSelected == SmeltingTab ? smelting : crafting)();

    private void ShowSmelterUpgradeMenu() => OfferNextLevel(SmeltingTab).Open();

    private void ShowCrafterUpgradeMenu() => OfferNextLevel(CraftingTab).Open();

    private void UpgradeSmelter() => BuyLevel(SmeltingTab);

    private void UpgradeCrafter() => BuyLevel(CraftingTab);

    private void BuyLevel(int tab)
    {
        if (PurchaseReport.Announce(_tabs[tab].Machine.Levels.Purchase(), UISoundType.StorePurchaseSuccess))
        {
            SetLevelNo(tab);
            OfferNextLevel(tab);
        }
    }

    private void SetLevelNo(int i)
    {
        var levels = _tabs[i].Machine.Levels;
        _productionLevelButton.SetLevel(levels.Level, _gameState.Wallet.CanSpendHC(levels.Next.Cost));
    }

    private ProductionUpgradePopup OfferNextLevel(int tab)
    {
        var (levels, popup) = (_tabs[tab].Machine.Levels, UpgradePopup);
        _boostOfOffer = _gameState.ProductionBoostFactor;

        // A running boost multiplies what the level adds, as it does the speed beside it.
        var gain = levels.Next.SpeedUpgrade / _boostOfOffer;
        _productionLevelButton.SetActiving(true);
        popup.Populate(tab, levels.Level, levels.Speed, gain, levels.Next.Cost, () => _productionLevelButton.SetActiving(false));
        return popup;
    }
}
