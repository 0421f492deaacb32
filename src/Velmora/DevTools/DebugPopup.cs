namespace Velmora.UI.Popups;

/// <summary>The developers' panel.</summary>
public sealed partial class DebugPopup : TintedPopup;
