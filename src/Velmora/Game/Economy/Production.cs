/*
 * Prices and sells the next production slot or recipe. What the player owns is a count that
 * doubles as the index of the next entry in a price table, so purchases go strictly in table
 * order. The purchase methods look up that price and pass it to PurchaseNext with a callback that
 * adds the slot or raises the unlocked index. The wallet gets both, and its answer is returned.
 */
using System.Globalization;

namespace Velmora.Core;

/// <summary>The prices and purchase of production slots and recipes.</summary>
public static class Production
{
    /// <summary>
    /// Returned as the price once the table has no further entry, so check for it before showing a
    /// price.
    /// </summary>
    public const float NotForSale = -1;

    private static GameState Game => ServiceLocator.Instance.Require<GameState>();

    public static float GetSmelterPrice(this ProductionState state) => SlotPrice(Game.Config.Smelting, state.Smelting.Count);

    public static float GetCrafterPrice(this ProductionState state) => SlotPrice(Game.Config.Crafting, state.Crafting.Count);

    public static float GetAlloyPrice(this ProductionState state) => RecipePrice(Game.Config.Alloys, state.UnlockedAlloyIndex);

    public static float GetItemPrice(this ProductionState state) => RecipePrice(Game.Config.Items, state.UnlockedItemIndex);

    public static bool PurchaseSmelter(this ProductionState state) =>
        PurchaseSlot(state.Smelting, state.GetSmelterPrice(), AssetIds.Alloy, "purchase_smelter_slot");

    public static bool PurchaseCrafter(this ProductionState state) =>
        PurchaseSlot(state.Crafting, state.GetCrafterPrice(), AssetIds.Item, "purchase_crafter_slot");

    public static bool PurchaseAlloyRecipe(this ProductionState state) => PurchaseAlloy(state, "purchase_alloy_receipt");

    /// <summary>
    /// Sells only the very first recipe, and returns false without asking the wallet once one is
    /// unlocked. The separate source name keeps these purchases apart from those of
    /// PurchaseAlloyRecipe.
    /// </summary>
    public static bool PurchaseFirstAlloyRecipe(this ProductionState state) =>
        state.UnlockedAlloyIndex == 0 && PurchaseAlloy(state, "purchase_alloy_receipt_production");

    public static bool PurchaseItemRecipe(this ProductionState state) =>
        PurchaseNext(
            state.UnlockedItemIndex, state.GetItemPrice(), () => state.UnlockedItemIndex++, "purchase_item_receipt_production");

    /// <summary>
    /// With prices 10, 20 and 40, owning one slot gives 20, and owning three gives NotForSale.
    /// </summary>
    private static float SlotPrice(float[] prices, int owned) => owned < prices.Length ? prices[owned] : NotForSale;

    /// <summary>
    /// The unlocked index is the number of recipes owned: at 2, entries 0 and 1 are unlocked and
    /// entry 2 is priced.
    /// </summary>
    private static float RecipePrice(RecipeData[] recipes, int owned) =>
        owned < recipes.Length ? recipes[owned].Cost : NotForSale;

    private static bool PurchaseAlloy(ProductionState state, string source) =>
        PurchaseNext(state.UnlockedAlloyIndex, state.GetAlloyPrice(), () => state.UnlockedAlloyIndex++, source);

    private static bool PurchaseSlot(List<RecipeState> slots, float price, string type, string source)
    {
        return PurchaseNext(slots.Count, price, AddSlot, source);

        void AddSlot()
        {
            slots.Add(new RecipeState(type));
            // The slot must be in the list first, because slots[^1] has to be the new one and
            // listeners may look for it there.
            ServiceLocator.Instance.Require<GameEvents>().Production.OnCreated(slots[^1]);
        }
    }

    /// <summary>
    /// The last argument is the number of the entry being bought, counted from 1: with two owned it
    /// is "3". The invariant culture keeps that text the same on every device.
    /// </summary>
    private static bool PurchaseNext(int owned, float price, Action grant, string source) =>
        Game.Wallet.Buy(price, grant, source, (owned + 1).ToString(CultureInfo.InvariantCulture));
}
