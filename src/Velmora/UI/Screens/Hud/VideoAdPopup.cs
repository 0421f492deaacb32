namespace Velmora.UI.Popups;

/// <summary>The mothership's offer of a reward for watching a video.</summary>
public sealed partial class VideoAdPopup : TintedPopup;
