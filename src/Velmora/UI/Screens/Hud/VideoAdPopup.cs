/*
 * Offers cash or relics for a rewarded video. UpdateAdType picks the kind, UpdateText then draws
 * the offer and returns its amount, and ButtonYes requests the ad with OnWatchAdFinish as its
 * callback. The relic amount is kept in a field between these calls, while cash is worked out
 * afresh on each UpdateText.
 */
using Velmora.Advertisements;

namespace Velmora.UI.Popups;

/// <summary>The mothership's offer of a reward for watching a video.</summary>
public sealed partial class VideoAdPopup : TintedPopup
{
    private int _relicsRewardAmount;
    private bool _rewardRelics;

    public void UpdateAdType(bool rewardRelics) => _rewardRelics = rewardRelics;

    /// <summary>
    /// Next excludes its upper bound, so the factor is 2 to 6 and the amount 10, 15, 20, 25 or 30.
    /// </summary>
    public void SetupDizivovsReward() => _relicsRewardAmount = 5 * Runtime.Current.Random.Next(2, 7);

    /// <summary>Writes out the offer, and answers what it pays.</summary>
    public double UpdateText(GameConfig gameConfig)
    {
        var state = ServiceLocator.Instance.Require<GameState>();
        _yesButton.Interactable = true;
        _yesButton.Label.Term = state.RemoveAds ? "Claim" : "Watch";
        _yesButton.Icon.Sprite = state.RemoveAds ? Icons.Gift : Icons.Ad;
        _rewardText.Term = state.RemoveAds ? LocalizeTermDefine.VideoAdMessageNoAd : LocalizeTermDefine.VideoAdMessageByAd;
        (_relicsImage.Active, _currencyImage.Active) = (_rewardRelics, !_rewardRelics);
        _rewardAmountText.Color = _rewardRelics ? Palette.Dizivov : Palette.Cash;
        if (!_rewardRelics)
        {
            var cash = state.PlanetValueLarge * gameConfig.CashRewardPlanetValuePercentage;
            _rewardAmountText.Text = DisplayFormat.DisplayCurrency(cash);
            return cash;
        }

        // Zero means nothing has been rolled yet. An earlier roll is kept, so redrawing the offer
        // does not change its amount.
        if (_relicsRewardAmount <= 0)
        {
            SetupDizivovsReward();
        }

        _rewardAmountText.Text = $"{_relicsRewardAmount} {Localization.Translate(LocalizeTermDefine.Dizivovs)}";
        return _relicsRewardAmount;
    }

    public void ButtonYes()
    {
        UISoundType.ConfirmButtom.Play();
        var ads = ServiceLocator.Instance.Require<AdsManager>();
        if (!ads.IsRewardedAdReady())
        {
            NoticeText.ShowMessage(LocalizeTermDefine.AdNotAvailable);
            return;
        }

        // Stops a second tap from requesting another ad while the popup closes; UpdateText enables
        // the button again.
        _yesButton.Interactable = false;
        Close();
        ads.Request(_rewardRelics ? "RV_home_offer_dizivov" : "RV_home_offer_cash", OnWatchAdFinish);
    }

    public void ButtonNo()
    {
        UISoundType.ConfirmButtom.Play();
        Close();
    }

    public void OnWatchAdFinish()
    {
        Manager.GetMenu<SharedMenu>().RewardedAdIsFinished();
        // Rolled only after the shared menu has been told, so the new amount belongs to the next
        // offer.
        SetupDizivovsReward();
    }
}
