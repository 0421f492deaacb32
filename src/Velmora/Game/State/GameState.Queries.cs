using Velmora.Advertisements;
using Velmora.Data.Boosts;
using Velmora.Data.Research;

namespace Velmora.State;

// The questions that badges and buttons ask of the state.
public sealed partial class GameState
{
    /// <summary>There are no missions to work on: none are left, or this rank's wait on the next planet.</summary>
    public bool IsPlanetaryLockQuest =>
        Missions is null or [] || (Rank % Config.PlanetChangeRank == 0 && GalaxyIndex == (Rank / Config.PlanetChangeRank) - 1);

    public BoostState? FindBoost(BoostData type) => Array.Find(Boosts, boost => boost.Type == type);

    public bool HasBoosterFree() => Array.Exists(Boosts, boost => boost.Amount > 0);

    public bool IsBoosterAdsAvailable() =>
        BoostAd.IsReady
        && Array.Exists(Boosts, boost => boost.AdIntervalReady && !(boost.Type is IdleTimeBoost idle && idle.IsAtMaximum(this)));

    public bool IsResearchable(ResearchData research) => !Research.Contains(research) && research.CanExecute(this);

    public bool HasResearchable()
    {
        foreach (var research in Config.Research)
        {
            if (research.Enabled && IsResearchable(research))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsCrateAdsAvailable() =>
        Rank >= Config.CratesLevelRequire
        && ServiceLocator.Instance.Resolve<AdsManager>()?.IsRewardedAdReady() == true
        && (Time.LocalNow - CrateAd.GetLastAdSeen()).TotalSeconds > intervalBetweenAds;

    /// <summary>True when a collected traveler is new to the player or can be promoted.</summary>
    public bool HasAstronautBadge() =>
        Astronauts.Exists(traveler => traveler is { Collected: true, Astronaut: not null }
            && (!AstronautsViewed.Contains(traveler.Astronaut.Name)
                || (traveler.CanSpendCards() && Wallet.SciencePoints >= traveler.RequiredSciencePts)));
}
