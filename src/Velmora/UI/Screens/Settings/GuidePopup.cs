namespace Velmora.UI.Popups;

/// <summary>Explains the game and its controls.</summary>
public sealed partial class GuidePopup : TintedPopup;
