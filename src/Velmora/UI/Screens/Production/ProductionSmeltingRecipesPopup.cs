namespace Velmora.UI.Popups;

/// <summary>Picks the alloy that a slot makes.</summary>
public sealed class ProductionSmeltingRecipesPopup() : ProductionGenericRecipesPopup(Machine.Smelter(), "Choose an alloy")
{
    protected override void OnRecipePurchased() => Events.UI.OnProductionRecipeFinished();
}
