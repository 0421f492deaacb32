namespace Velmora.UI.Popups;

/// <summary>The missions of the current rank.</summary>
public sealed partial class QuestPopup : MenuWithCustomAnimation;
