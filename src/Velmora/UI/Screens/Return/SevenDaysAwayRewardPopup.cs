namespace Velmora.UI.Popups;

/// <summary>The gift for coming back after a week.</summary>
public sealed partial class SevenDaysAwayRewardPopup : TintedPopup;
