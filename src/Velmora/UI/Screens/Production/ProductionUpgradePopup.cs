namespace Velmora.UI.Popups;

/// <summary>Sells the next speed level of the smelter or the crafter.</summary>
public sealed partial class ProductionUpgradePopup : TintedPopup;
