namespace Velmora.UI.Popups;

/// <summary>A plain scrolling popup.</summary>
public sealed partial class PopupGenericScrollView : TintedPopup;
