namespace Velmora.UI.Popups;

/// <summary>Picks the item that a slot makes.</summary>
public sealed partial class ProductionCraftingRecipesPopup : TintedPopup;
