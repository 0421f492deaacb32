namespace Velmora.UI.Popups;

/// <summary>The drawer behind the menu button.</summary>
public sealed partial class MenuExtendPopup : MenuWithCustomAnimation;
