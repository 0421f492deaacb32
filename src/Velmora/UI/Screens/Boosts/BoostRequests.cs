/*
 * Turns taps on boost buttons into UI events, through extension members on BoostState. State and
 * events are looked up at each use, and no boost or wallet is changed here.
 */
using Velmora.Data.Boosts;

namespace Velmora.UI;

/// <summary>What the buttons of a boost ask of the <see cref="BoostSystem"/>, wherever they stand.</summary>
internal static class BoostRequests
{
    private static GameState State => ServiceLocator.Instance.Require<GameState>();

    private static GameEvents Events => ServiceLocator.Instance.Require<GameEvents>();

    extension(BoostState boost)
    {
        // One charge is enough, whatever the wallet holds.
        public bool IsAffordable => boost.Amount > 0 || State.Wallet.HardCurrency >= boost.Type.Cost;

        // A Time of 60 with ticks worth 10 seconds leaves 50 seconds. The cast follows the
        // multiplication, so fractions of a second survive.
        public TimeSpan TimeLeft => new((long)(boost.Type.Time * TimeSpan.TicksPerSecond) - boost.Ticks);

        /// <summary>False when the player cannot pay, and has been told so.</summary>
        public bool RequestActivation()
        {
            // An idle-time boost skips the check because its price is asked only by
            // RequestSecondButton.
            var mayAsk = boost.Type is IdleTimeBoost || CheckFunds(boost);
            if (mayAsk)
            {
                Events.UI.OnBoostTriggered(boost, false);
            }

            return mayAsk;
        }

        public void RequestSecondButton()
        {
            if (CheckFunds(boost))
            {
                Events.UI.OnBoostTriggeredSecondButton(boost);
            }
        }

        public void RequestForAd() => Events.UI.OnBoostTriggerFreeAds(State, boost);
    }

    private static bool CheckFunds(BoostState boost)
    {
        if (!boost.IsAffordable)
        {
            NoticeText.ShowMessage(LocalizeTermDefine.ResourceNotEnough, false);
        }

        return boost.IsAffordable;
    }
}
