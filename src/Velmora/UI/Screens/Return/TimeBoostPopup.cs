namespace Velmora.UI.Popups;

/// <summary>Shown while time is being run forward.</summary>
public sealed partial class TimeBoostPopup : TintedPopup;
