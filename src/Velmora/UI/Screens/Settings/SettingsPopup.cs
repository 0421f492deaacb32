namespace Velmora.UI.Popups;

/// <summary>Sound, graphics and language.</summary>
public sealed partial class SettingsPopup : TintedPopup;
