namespace Velmora.UI.Popups;

/// <summary>Picks the alloy that a slot makes.</summary>
public sealed partial class ProductionSmeltingRecipesPopup : TintedPopup;
