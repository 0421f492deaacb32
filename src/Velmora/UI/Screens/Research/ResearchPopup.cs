namespace Velmora.UI.Popups;

/// <summary>One research node, its cost and its button.</summary>
public sealed partial class ResearchPopup : TintedPopup;
