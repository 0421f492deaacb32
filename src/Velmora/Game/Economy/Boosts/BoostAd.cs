/*
 * Guards a rewarded ad request with a flag for each instance and a readiness check.
 */
using Velmora.Advertisements;

namespace Velmora.Data.Boosts;

/// <summary>The rewarded ad of one boost. Asking again while it plays does nothing.</summary>
internal sealed class BoostAd(string placement)
{
    private bool _playingAd;

    public static bool IsReady => ServiceLocator.Instance.Resolve<AdsManager>()?.IsRewardedAdReady() ?? false;

    public void Play(Action reward)
    {
        if (_playingAd)
        {
            return;
        }

        if (!IsReady)
        {
            Toast.Show(LocalizeTermDefine.AdNotAvailable);
            return;
        }

        // Set before the request, so that an ad which ends at once still clears it; set
        // afterwards, it would block later plays.
        _playingAd = true;
        ServiceLocator.Instance.Require<AdsManager>().Request(placement, reward, onEnded: () => _playingAd = false);
    }
}
