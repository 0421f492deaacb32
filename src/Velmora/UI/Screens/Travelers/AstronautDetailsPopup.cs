namespace Velmora.UI.Popups;

/// <summary>One traveler, and promoting them.</summary>
public sealed partial class AstronautDetailsPopup : TintedPopup;
