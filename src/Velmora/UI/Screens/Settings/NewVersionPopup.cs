namespace Velmora.UI.Popups;

/// <summary>Points the player to a newer version.</summary>
public sealed partial class NewVersionPopup : TintedPopup;
