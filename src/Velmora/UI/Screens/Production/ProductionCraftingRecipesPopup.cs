namespace Velmora.UI.Popups;

/// <summary>Picks the item that a slot makes.</summary>
public sealed class ProductionCraftingRecipesPopup() : ProductionGenericRecipesPopup(Machine.Crafter(), "Choose an item")
{
    /// <summary>The first recipe comes with the crafter's research.</summary>
    public void CrafterUnlocked() => Populate();
}
