/*
 * Runs the production screen, where slots are given recipes and new slots are bought. A slot press
 * stores its index and opens the recipe popup of the current tab; the chosen recipe then comes
 * back as an event and goes into that slot. The tab index decides which machine, slots and popup
 * the handlers use. Slot and research events are heard from OnCreate to OnDestroy, but wallet
 * changes only while the menu is enabled.
 */
using Velmora.UI.Popups;

namespace Velmora.UI.Menus;

/// <summary>The smelter's and the crafter's slots, their speed levels and the production boost.</summary>
public sealed partial class ProductionMenu : MenuWithCustomAnimation, IOnMenuShowStarted, IOnMenuHideEnded, IProductionScreen
{
    private const int SmeltingTab = 0;
    private const int CraftingTab = 1;
    private const string RemoteBoostToggleKey = "toggle_booster";
    private const string NoSmelterTerm = "Research the refinery to make alloys.";
    private const string NoCrafterTerm = "Research the constructor to make items.";

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly GameEvents _events = ServiceLocator.Instance.Require<GameEvents>();
    private readonly ProductionTab[] _tabs;
    /// <summary>
    /// Starts on the tab that is not the default, so that a first switch to SmeltingTab counts as a
    /// change and SetListContainers sets up the contents and the scroll view.
    /// </summary>
    private int _currentTabSelected = CraftingTab;
    private int _currentSlotSelected;
    /// <summary>
    /// Holds for one showing only. TabPressed(1) before the menu is active stores 1, the next
    /// showing uses it, and the one after that is back at 0.
    /// </summary>
    private int _tabOfNextShow = SmeltingTab;

    public ProductionMenu() => _tabs =
    [
        new(Machine.Smelter(), NoSmelterTerm, () => Manager.GetMenu<ProductionSmeltingRecipesPopup>()),
        new(Machine.Crafter(), NoCrafterTerm, () => Manager.GetMenu<ProductionCraftingRecipesPopup>()),
    ];

    /// <summary>
    /// A missing key gives null, which is not "1", so the toggle stays hidden.
    /// </summary>
    private bool IsBoostToggleShow => _gameState.RemoteConfigData.GetValueOrDefault(RemoteBoostToggleKey)?.ToString() == "1";

    private ProductionTab CurrentTab => _tabs[_currentTabSelected];

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        ObjectsToDisable.Add(_boostPanel.Node);
        ServiceLocator.Instance.RegisterInstance<IProductionScreen>(this);
    }

    public void OnMenuShowStarted()
    {
        _craftButton.Interactable = _gameState.Crafter;
        Array.ForEach(_tabs, tab => tab.UpdateAllQuantities());
        // Without the crafter a remembered crafting tab is dropped in favour of smelting. The
        // value must be read before the next line resets it.
        SetListContainers(_gameState.Crafter ? _tabOfNextShow : SmeltingTab);
        _tabOfNextShow = SmeltingTab;
        _boosterStrip.Refresh(IsBoostToggleShow);
        _events.UI.OnProductionMenuOpen(this);
    }

    public void OnMenuHideEnded() => ResetGridsToTop();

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
        // Stored before the popup opens, because ItemPressed receives only the recipe and takes
        // the slot from here.
        _currentSlotSelected = i;
        CurrentTab.Popup.Open();
        UISoundType.GeneralButton.Play();
    }

    public void ItemPressed(RecipeData recipeSelected)
    {
        var (machine, slots) = (CurrentTab.Machine, CurrentTab.Slots);
        var view = slots[_currentSlotSelected];
        // Raised before the slot's item is replaced, so listeners can still read the old item from
        // the state beside the new recipe.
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
        // With too little money the purchase is not even tried, and Announce gets false. After a
        // success ShowNewSlots must run first, so that the last view is the slot just bought.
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

    public void ResearchSmelterUnlocked()
    {
        PopulateSmeltingSlots();
        _tabs[SmeltingTab].Popup.Populate();
    }

    public void ResearchCrafterUnlocked()
    {
        PopulateCraftingSlots();
        Manager.GetMenu<ProductionCraftingRecipesPopup>().CrafterUnlocked();
    }

    public void RePopulateSlots()
    {
        Array.ForEach(_tabs, tab => tab.RePopulate());
        RePopulatePopups();
    }

    /// <summary>
    /// Fills the slots and recipe lists before any event can ask for them. Each subscription made
    /// here needs its counterpart in OnDestroy.
    /// </summary>
    protected override void OnCreate()
    {
        PopulateSlots();
        _events.UI.ProductionSlotSelected += SlotPressed;
        _events.UI.ProductionItemSelected += ItemPressed;
        _events.UI.ProductionSlotPurchaseAttempt += SlotPurchaseAttempt;
        _events.Research.CrafterUnlocked += ResearchCrafterUnlocked;
        _events.Research.SmelterUnlocked += ResearchSmelterUnlocked;
    }

    /// <summary>
    /// The level button shows whether the next level is affordable, so it follows the wallet.
    /// Changes missed while disabled are made up for by SetLevelNo at the next showing.
    /// </summary>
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

    private void PopulateSlots()
    {
        PopulateSmeltingSlots();
        PopulateCraftingSlots();
        PopulatePopups();
    }

    private void PopulateSmeltingSlots() => _tabs[SmeltingTab].ShowNewSlots();

    private void PopulateCraftingSlots() => _tabs[CraftingTab].ShowNewSlots();

    private void PopulatePopups() => Array.ForEach(_tabs, tab => tab.Popup.Populate());

    private void RePopulatePopups() => Array.ForEach(_tabs, tab => tab.Popup.RePopulate());

    private void ResetGridsToTop() => _scroll.ScrollToTop();

    private void SetListContainers(int i)
    {
        if (i != _currentTabSelected)
        {
            // The field must change before the next lines, as CurrentTab reads it to decide which
            // content is shown and scrolled.
            _currentTabSelected = _tabArray.Selected = i;
            Array.ForEach(_tabs, tab => tab.Content.Active = tab == CurrentTab);
            _scroll.Content = CurrentTab.Content.Rect;
            ResetGridsToTop();
        }

        // Runs even if the tab stays the same, since the level or the wallet may have changed
        // since the last call.
        SetLevelNo(i);
    }
}
