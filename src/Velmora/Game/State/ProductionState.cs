namespace Velmora.State;

/// <summary>The production slots, and how many recipes of each table are bought.</summary>
public sealed class ProductionState
{
    public List<RecipeState> Smelting = [];
    public List<RecipeState> Crafting = [];
    public int UnlockedAlloyIndex;
    public int UnlockedItemIndex;

    /// <summary>The smelting slots, then the crafting slots.</summary>
    public IEnumerable<RecipeState> Slots => Smelting.Concat(Crafting);

    /// <summary>Stops and gives up every slot. Of the recipes only the first alloy stays bought.</summary>
    public void ResetForNewPlanet()
    {
        foreach (var slot in Slots)
        {
            slot.Active = false;
        }

        Smelting = [];
        Crafting = [];
        UnlockedAlloyIndex = 1;
        UnlockedItemIndex = 0;
    }
}
