using Velmora.UI.Popups;

namespace Velmora.UI.Menus;

/// <summary>The smelter's and the crafter's slots, their speed levels and the production boost.</summary>
public sealed partial class ProductionMenu : MenuWithCustomAnimation, IOnMenuShowStarted, IOnMenuHideEnded, IProductionScreen
{
    private const int SmeltingTab = 0;
    private const int CraftingTab = 1;
    private const string NoSmelterTerm = "Research the refinery to make alloys.";
    private const string NoCrafterTerm = "Research the constructor to make items.";

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _events = ServiceLocator.Instance.Require<GameEvents>();
    private readonly ProductionTab[] _tabs;
    private int _currentTabSelected = CraftingTab;
    private int _currentSlotSelected;
    private int _tabOfNextShow = SmeltingTab;

    public ProductionMenu() => _tabs =
    [
        new(Machine.Smelter(), NoSmelterTerm, () => Manager.GetMenu<ProductionSmeltingRecipesPopup>()),
        new(Machine.Crafter(), NoCrafterTerm, () => Manager.GetMenu<ProductionCraftingRecipesPopup>()),
    ];

    private ProductionTab CurrentTab => _tabs[_currentTabSelected];

    private ProductionUpgradePopup UpgradePopup => Manager.GetMenu<ProductionUpgradePopup>();

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        ObjectsToDisable.Add(_boostPanel.Node);
        ServiceLocator.Instance.RegisterInstance<IProductionScreen>(this);
    }

    public void OnMenuShowStarted()
    {
        _tabArray[CraftingTab].Button.Interactable = _gameState.Crafter;
        SetListContainers(_gameState.Crafter ? _tabOfNextShow : SmeltingTab);
        _tabOfNextShow = SmeltingTab;
        _boosterStrip.Refresh();
        _events.UI.OnProductionMenuOpen(this);
    }

    public void OnMenuHideEnded() => _scroll.ScrollToTop();

    public override void GotoTab(int index) => SetListContainers(index);

    public void TabPressed(int i)
    {
        // A mission or a building names its tab while the screen before this one is still leaving.
        if (!IsActive)
        {
            _tabOfNextShow = i;
        }

        SetListContainers(i);
        UISoundType.SwitchCategory.Play();
    }

    public void SlotPressed(int i)
    {
        _currentSlotSelected = i;
        CurrentTab.Popup.Open();
        UISoundType.GeneralButton.Play();
    }

    public void ItemPressed(RecipeData recipeSelected)
    {
        var (machine, slots) = (CurrentTab.Machine, CurrentTab.Slots);
        var view = slots[_currentSlotSelected];
        _events.Production.OnUpdated(view.RecipeState, recipeSelected);
        view.RecipeState.Item = recipeSelected.GetResourceItem();
        view.FillSlotInformation(recipeSelected);
        CurrentTab.Popup.Close();

        var type = machine.IsSmelter ? "refine" : "construction";
        AnalyticsController.Current?.LogProduction(
            type, recipeSelected.AssetName, machine.Levels.Level, slots.Count, _currentSlotSelected);
        UISoundType.SelectRecipe.Play();
    }

    public void SlotPurchaseAttempt(bool enoughMoney)
    {
        if (PurchaseReport.Announce(enoughMoney && CurrentTab.Machine.PurchaseSlot(), UISoundType.PurchaseRecipe))
        {
            CurrentTab.ShowNewSlots();
            CurrentTab.Slots[^1].Celebrate();
        }
    }

    public void ShowBoostPanel()
    {
        _boostPanel.Node.Active = true;
        _boostPanel.Populate();
        UISoundType.GeneralButton.Play();
    }

    public void ShowUpgradeMenu()
    {
        UpgradePopup.Open();
        OfferNextLevel();
    }

    public void UpgradeLevelPressed()
    {
        if (PurchaseReport.Announce(CurrentTab.Machine.Levels.Purchase(), UISoundType.StorePurchaseSuccess))
        {
            SetLevelNo();
            OfferNextLevel();
        }
    }

    public void ResearchSmelterUnlocked() => ShowResearched(_tabs[SmeltingTab]);

    public void ResearchCrafterUnlocked() => ShowResearched(_tabs[CraftingTab]);

    public void RePopulateSlots() => Array.ForEach(_tabs, tab => tab.RePopulate());

    public void UpdateLevelInfo(float amount, bool runCollectAnim) => SetLevelNo();

    protected override void OnCreate()
    {
        RePopulateSlots();
        _events.UI.ProductionSlotSelected += SlotPressed;
        _events.UI.ProductionItemSelected += ItemPressed;
        _events.UI.ProductionSlotPurchaseAttempt += SlotPurchaseAttempt;
        _events.Research.CrafterUnlocked += ResearchCrafterUnlocked;
        _events.Research.SmelterUnlocked += ResearchSmelterUnlocked;
    }

    protected override void OnEnable() => _events.Wallet.HardCurrencyChanged += UpdateLevelInfo;

    protected override void OnDisable() => _events.Wallet.HardCurrencyChanged -= UpdateLevelInfo;

    protected override void OnDestroy()
    {
        _events.UI.ProductionSlotSelected -= SlotPressed;
        _events.UI.ProductionItemSelected -= ItemPressed;
        _events.UI.ProductionSlotPurchaseAttempt -= SlotPurchaseAttempt;
        _events.Research.CrafterUnlocked -= ResearchCrafterUnlocked;
        _events.Research.SmelterUnlocked -= ResearchSmelterUnlocked;
    }

    private static void ShowResearched(ProductionTab tab)
    {
        tab.ShowNewSlots();
        tab.Popup.ShowNewRecipes();
    }

    private void SetListContainers(int i)
    {
        if (i != _currentTabSelected)
        {
            _currentTabSelected = i;
            foreach (var (index, tab) in _tabs.Index())
            {
                _tabArray[index].SetButtonActive(index == i);
                tab.Content.Active = index == i;
            }

            _scroll.Content = CurrentTab.Content.Rect;
            _scroll.ScrollToTop();
        }

        SetLevelNo();
    }

    private void SetLevelNo()
    {
        var levels = CurrentTab.Machine.Levels;
        _productionLevelButton.SetLevel(levels.Level, _gameState.Wallet.CanSpendHC(levels.Next.Cost));
    }

    private void OfferNextLevel()
    {
        var levels = CurrentTab.Machine.Levels;

        // A running boost multiplies what the level adds, as it does the speed beside it.
        var gain = levels.Next.SpeedUpgrade / _gameState.ProductionBoostFactor;
        _productionLevelButton.SetActiving(true);
        UpgradePopup.Populate(_currentTabSelected, levels.Level, levels.Speed, gain, levels.Next.Cost, OnClose);

        void OnClose() => _productionLevelButton.SetActiving(false);
    }
}
