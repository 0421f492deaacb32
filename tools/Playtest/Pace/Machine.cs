/*
 * Gathers the slots, unlocked recipes, prices and speed levels of one production line into one
 * value, so that callers treat both lines alike. Smelter and Crafter pick the matching tables and
 * purchase calls, and Of does the shared work. Prices are read when the record is built, so take a
 * new one after a purchase.
 */
namespace Velmora.Playtest.Pace;

/// <summary>The smelter or the crafter, as its tab of the production screen shows it at one moment.</summary>
internal sealed record Machine(
    IReadOnlyList<RecipeState> Slots, RecipeData[] Recipes, RecipeData? NextRecipe, Offer? SlotOffer, Offer? RecipeOffer,
    SpeedLevels SpeedLevels)
{
    public static Machine Smelter(GameState state)
    {
        var production = state.Production;
        return Of(
            production.Smelting, state.Config.Alloys, production.UnlockedAlloyIndex, SpeedLevels.OfSmelter(state),
            new(production.GetSmelterPrice(), () => production.PurchaseSmelter()),
            new(production.GetAlloyPrice(), () => production.PurchaseAlloyRecipe()));
    }

    public static Machine Crafter(GameState state)
    {
        var production = state.Production;
        return Of(
            production.Crafting, state.Config.Items, production.UnlockedItemIndex, SpeedLevels.OfCrafter(state),
            new(production.GetCrafterPrice(), () => production.PurchaseCrafter()),
            new(production.GetItemPrice(), () => production.PurchaseItemRecipe()));
    }

    /// <summary>
    /// The unlocked count doubles as an index: with 3 unlocked, entries 0 to 2 are usable and entry
    /// 3 is next, or null once the table is used up.
    /// </summary>
    private static Machine Of(
        List<RecipeState> slots, RecipeData[] table, int unlocked, SpeedLevels levels, Offer slot, Offer recipe) =>
        new(slots, table[..unlocked], table.ElementAtOrDefault(unlocked), IfForSale(slot), IfForSale(recipe), levels);

    /// <summary>
    /// Turns the marker price into null, so that no caller compares it with cash.
    /// </summary>
    private static Offer? IfForSale(Offer offer) => offer.Cost == Production.NotForSale ? null : offer;
}
