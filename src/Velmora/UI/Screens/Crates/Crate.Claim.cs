/*
 * Pays out the won card and brings the panel back to its choices. Claim is the entry: it clears
 * the saved prize, lets Grant pick the payment by card type, then has PutAway return the card and
 * start the asteroid's growth, and saves at the end. Each payment method changes the game state
 * and logs both the opened crate and the earned resource.
 */
using Velmora.Data.Boosts;
using Velmora.UI.MenuElements;

namespace Velmora.UI;

// Paying the won card.
public abstract partial class Crate
{
    public void Claim()
    {
        // Without a won card, or while the opening still plays, a press does nothing. PutAway
        // clears _wonCard, so a second press after a finished claim stops here.
        if (_wonCard is not { } card || IsOpeningAnimationRunning)
        {
            return;
        }

        UISoundType.StorePurchaseSuccess.Play();
        try
        {
            // Struck off first: should a listener fail after the payment, claiming again only clears the reveal away.
            if (IsAnyCrateOpen)
            {
                _gameState.UnclaimedPrize = null;
                Grant(card);
            }

            // Skipped if Grant throws, which leaves the reveal and its claim button in place for
            // another press.
            PutAway(card);
            // Last in line, so it runs only when the payment and the clearing away have gone
            // through.
            Save();
        }
        catch (Exception exception)
        {
            CrashReporter.LogException(exception);
        }
    }

    /// <summary>
    /// A card type without a case would pass through unpaid and without an error, so a new kind of
    /// card needs one here.
    /// </summary>
    private void Grant(CrateCard won)
    {
        switch (won)
        {
            case AstronautCrateCard card:
                ClaimAstronautCard(card);
                break;
            case SciencePointsCrateCard card:
                ClaimSciencePointsCard(card);
                break;
            case CashCrateCard card:
                ClaimCashCard(card);
                break;
            case OresCrateCard card:
                ClaimOresCard(card);
                break;
            case RelicsCrateCard card:
                ClaimRelicsCard(card);
                break;
            case BoostCrateCard card:
                ClaimBoostCard(card);
                break;
        }
    }

    private void PutAway(CrateCard card)
    {
        _wonCardsLayout.Node.Active = _claimButton.Active = false;
        // A deck card goes back to the grid to be used again next round. One that is not in the
        // list, as CrateCard.Of makes for a saved prize, has no deck to return to and is
        // destroyed.
        if (_crateCardsList.Contains(card))
        {
            _dropRateContainer.AddChild(card.Node);
        }
        else
        {
            card.Node.Destroy();
        }

        (_wonCard, _reInit) = (null, true);
        // Runs with _wonCard already cleared and _reInit set, so the order of these steps matters.
        ReInitialize();
        _crateAnim.Mend();
        // Starts from nothing so that the tween below grows it to full size in 0.4 seconds, going
        // slightly past 1 before it settles.
        _asteroid3D.LocalScale = Vector3.Zero;

        // The open button lies under the claim button: back at once, it would sell a crate to a double tap.
        _deckMotion = new Sequence(Node)
            .Append(_asteroid3D.TweenScale(1, 0.4f).SetEase(Ease.OutBack))
            .AppendCallback(() => ShowChoices(true));
    }

    private void ClaimAstronautCard(AstronautCrateCard card)
    {
        var name = card.Astronaut.Astronaut.Name;
        card.Astronaut.GainCards(card.Quantity, "open_crate_" + RarityName);
        LogOpened(name, "Character");
        LogEarned("traveler", name, 1);
    }

    private void ClaimSciencePointsCard(SciencePointsCrateCard card)
    {
        _gameState.Wallet.GainSciencePoints(card.Quantity, runCollectAnim: true);
        Events.Crate.OnClaimSciencePointsCard();
        LogEarned("currency", "science_point", card.Quantity);
        LogOpened(card.LowValue ? "SciencePointsLow" : "SciencePointsHigh", "SciencePoints");
    }

    private void ClaimCashCard(CashCrateCard card)
    {
        _gameState.Wallet.Gain(card.Quantity, runCollectAnim: true);
        // The wallet gets the exact amount; the log drops the fraction, so 1234.9 is logged as
        // 1234.
        LogEarned("currency", "cash", (long)card.Quantity);
        LogOpened(card.LowValue ? "CashLow" : "CashHigh", "Cash");
    }

    private void ClaimOresCard(OresCrateCard card)
    {
        // Ore goes straight onto its stored item and not through the wallet.
        card.Ore.GetResourceItem().Amount += card.Quantity;
        LogOpened(card.Ore.Name, "Ore");
        LogEarned("ore", card.Ore.Name, 1);
    }

    private void ClaimRelicsCard(RelicsCrateCard card)
    {
        _gameState.Wallet.GainHC(card.Quantity, runCollectAnim: true);
        LogEarned("currency", "dizivov", card.Quantity);
        LogOpened("Dizivov", "Currency");
    }

    private void ClaimBoostCard(BoostCrateCard card)
    {
        var (boost, quantity) = (card.BoostDetails.boost, card.BoostDetails.quantity);
        // Logged ahead of the branch, so idle time and ordinary boosts are recorded alike.
        LogOpened(boost.AssetName, "Boost");
        LogEarned("boost", boost.AssetName, 1);
        if (boost is IdleTimeBoost idle)
        {
            // Idle time is capped: with 50 held, 20 won and a maximum of 60, the result is 60 and
            // the rest is lost.
            _gameState.IdleTime = Math.Min(_gameState.IdleTime + quantity, idle.MaxIdleTime);
        }
        else
        {
            _gameState.FindBoost(boost)?.Amount += quantity;
            Events.Badge.OnBadgeChanged(eBadge.BoosterFree, _gameState.HasBoosterFree());
        }
    }

    private void LogOpened(string reward, string rewardType) =>
        AnalyticsController.Current?.LogCrateOpened((int)_crateData.Rarity, reward, _crateData.Cost, 1, rewardType);

    private void LogEarned(string category, string item, long value) =>
        AnalyticsController.Current?.LogResource("earn", category, item, value, "open_crate", RarityName);
}
