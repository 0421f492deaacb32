/*
 * Carries screen actions from whoever raises them to whoever subscribed, passing the arguments on
 * unchecked. Each method raises exactly one event and returns after the last handler has run.
 * Nothing is remembered, so a screen that subscribes after a raise has to get the current state
 * some other way.
 */
namespace Velmora.Events;

/// <summary>What the player does on the screens.</summary>
public sealed class MenuEvents
{
    public event Action<Menu>? ProductionMenuOpen;

    public event Action<int>? ProductionSlotSelected;

    public event Action<RecipeData>? ProductionItemSelected;

    /// <summary>
    /// An attempt can be raised with false, so a handler must test the flag before treating it as a
    /// purchase.
    /// </summary>
    public event Action<bool>? ProductionSlotPurchaseAttempt;

    public event Action<bool>? ProductionItemPurchaseAttempt;

    /// <summary>Raised on the main thread only, so never by a catch-up.</summary>
    public event Action? ProductionRecipeFinished;

    /// <summary>
    /// The type may be null, so handlers must allow for that before using it.
    /// </summary>
    public event Action<Type?>? MenuActiveStatusChange;

    public event Action<BoostState, bool>? BoostTriggered;

    public event Action<BoostState>? BoostTriggeredSecondButton;

    public event Action<GameState, BoostState>? BoostTriggerFreeAds;

    public event Action<Menu>? OpenSettingMenu;

    public event Action<bool>? ShowRank;

    public void OnProductionMenuOpen(Menu menu) => ProductionMenuOpen?.Invoke(menu);

    public void OnProductionSlotSelected(int slotIndex) => ProductionSlotSelected?.Invoke(slotIndex);

    public void OnProductionItemSelected(RecipeData recipeData) => ProductionItemSelected?.Invoke(recipeData);

    public void OnProductionSlotPurchaseAttempt(bool enoughMoney) => ProductionSlotPurchaseAttempt?.Invoke(enoughMoney);

    public void OnProductionItemPurchaseAttempt(bool enoughMoney) => ProductionItemPurchaseAttempt?.Invoke(enoughMoney);

    public void OnProductionRecipeFinished() => ProductionRecipeFinished?.Invoke();

    public void OnMenuActiveStatusChange(Type? menuType) => MenuActiveStatusChange?.Invoke(menuType);

    public void OnBoostTriggered(BoostState boost, bool isAdReward) => BoostTriggered?.Invoke(boost, isAdReward);

    public void OnBoostTriggeredSecondButton(BoostState boost) => BoostTriggeredSecondButton?.Invoke(boost);

    public void OnBoostTriggerFreeAds(GameState gameState, BoostState boostState) =>
        BoostTriggerFreeAds?.Invoke(gameState, boostState);

    /// <summary>
    /// Raises OpenSettingMenu, not ProductionMenuOpen, although both carry a Menu.
    /// </summary>
    public void OnSettingMenuOpen(Menu menu) => OpenSettingMenu?.Invoke(menu);

    public void OnShowRank(bool isShow) => ShowRank?.Invoke(isShow);
}
