namespace Velmora.UI.Popups;

/// <summary>Asks for a rating.</summary>
public sealed partial class RateMePopup : TintedPopup;
