/*
 * Pays out the gift configured for a long absence, or closes without it. ButtonYes credits the
 * wallet, logs the gain with the local date, and ends through ButtonNo, so both answers share one
 * sound and one way of closing.
 */
using System.Globalization;

namespace Velmora.UI.Popups;

/// <summary>The gift for coming back after a week.</summary>
public sealed partial class SevenDaysAwayRewardPopup : TintedPopup
{
    private readonly GameState _state = ServiceLocator.Instance.Require<GameState>();

    private int Gift => _state.Config.SevenDaysAwayReward;

    public void ButtonYes()
    {
        _state.Wallet.GainHC(Gift, runCollectAnim: true);
        var today = Time.LocalNow.Date.ToString(CultureInfo.InvariantCulture);
        AnalyticsController.Current?.LogResource("earn", "currency", "dizivov", Gift, "seven_days_away_reward", today);
        ButtonNo();
    }

    public void ButtonNo()
    {
        UISoundType.ConfirmButtom.Play();
        Close();
    }
}
