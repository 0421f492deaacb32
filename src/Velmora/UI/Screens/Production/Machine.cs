namespace Velmora.UI;

/// <summary>The smelter or the crafter, as the production screen and its popups see it.</summary>
public sealed class Machine
{
    private readonly GameState _state = ServiceLocator.Instance.Require<GameState>();

    private Machine(bool isSmelter)
    {
        IsSmelter = isSmelter;
        Levels = isSmelter ? SpeedLevels.OfSmelter(_state) : SpeedLevels.OfCrafter(_state);
    }

    public bool IsSmelter { get; }

    public SpeedLevels Levels { get; }

    public bool IsBuilt => IsSmelter ? _state.Smelter : _state.Crafter;

    public IReadOnlyList<RecipeState> Slots => IsSmelter ? Production.Smelting : Production.Crafting;

    public float SlotPrice => IsSmelter ? Production.GetSmelterPrice() : Production.GetCrafterPrice();

    /// <summary>All recipes, in the order in which they are sold.</summary>
    public IReadOnlyList<RecipeData> Recipes => IsSmelter ? _state.Config.Alloys : _state.Config.Items;

    /// <summary>A save may count more recipes than the table holds by now.</summary>
    public int RecipesOwned => Math.Min(IsSmelter ? Production.UnlockedAlloyIndex : Production.UnlockedItemIndex, Recipes.Count);

    private ProductionState Production => _state.Production;

    public static Machine Smelter() => new(isSmelter: true);

    public static Machine Crafter() => new(isSmelter: false);

    public bool PurchaseSlot() => IsSmelter ? Production.PurchaseSmelter() : Production.PurchaseCrafter();

    public bool PurchaseRecipe() => IsSmelter ? Production.PurchaseAlloyRecipe() : Production.PurchaseItemRecipe();
}
