using System.Globalization;
using Velmora.Data.Research;

namespace Velmora.Core;

// The names and keys are what the reports are built on, misspellings included. In them a "planet" is mostly a deposit.
public sealed partial class AnalyticsController
{
    public enum AdTypeAnalytic
    {
        RewardedVideo,
        Interstial,
        Banner,
    }

    public void LogMissionCompleted(string type, string missionId) =>
        SendInRelease("mission_completed", ("type", type), ("mission_id", missionId));

    public void LogPlayerPlanet(int planetNo) => SendInRelease("player_planet", ("planet_no", planetNo));

    public void LogRateEvent(string reply, int level) => SendInRelease("rate_game", ("rate_reply", reply), ("rank", level));

    public void LogShopOpened() => SendInRelease("iap_shop_opened");

    public void LogPlanetUnlock(DepositData planetData)
    {
        if (!_isDebug)
        {
            Count(DepositsBoughtKey);
            OnMainThread(() => analytics.LogEvent(new("planet_unlock", ("planet_id", (long)GetPlanetID(planetData)))));
        }
    }

    public void LogPlanetUnlock(DepositData planetData, int statType, int oldLevel) =>
        SendInRelease("planet_upgrade", ("planet_id", GetPlanetID(planetData)), ("stat_type", statType), ("level", oldLevel));

    public void LogResearchCompleted(ResearchData data) =>
        SendInRelease("research_completed", ("research_id", IndexIn(Config?.Research, data) + 1));

    public void LogResearchCompleted(string researchName) => SendInRelease("research_completed", ("research_name", researchName));

    public void LogCrateOpened(int crateType, string rewardName, int dizivovSpent, int multiplier, string rewardType) =>
        SendInRelease(
            "crates_opened",
            ("crate_type", crateType),
            ("reward_name", rewardName),
            ("dizivovs_spent", dizivovSpent),
            ("reward_value", multiplier),
            ("reward_type", rewardType));

    public void LogProduction(string type, string itemID, int level, int slotOpened, int slotID) =>
        SendInRelease(
            "production",
            ("type", type),
            ("item_id", itemID),
            ("level", level),
            ("slot_opened", slotOpened),
            ("slot_id", slotID));

    public void LogResource(string type, string itemCategory, string itemID, long value, string source, string sourceID) =>
        SendInRelease(
            "resource_update",
            ("type", type),
            ("item_category", itemCategory),
            ("item_id", itemID),
            ("value", value),
            ("source", source),
            ("source_id", sourceID));

    public void LogResource(string type, IngredientData? data, string itemID, long value, string source, string sourceID) =>
        LogResource(type, CategoryOf(data), itemID, value, source, sourceID);

    public void LogResource(string type, IResourceItem? item, string itemID, long value, string source, string sourceID) =>
        LogResource(type, CategoryOf(item), itemID, value, source, sourceID);

    public void LogSpendHC(string item, long amount) => SendInRelease("relics_spending", ("Item", item), ("Amount", amount));

    public void LogEarnHC(string item, long amount) =>
        SendInRelease("relics_earnings", ("earning_type", item), ("Amount", amount));

    public void LogTutCompleted(int tutId, string stepName) => Send("tutorial", ("step_id", tutId), ("step_name", stepName));

    public void LogAdsRewardedShow(string source) => Send("ads_click", ("source", source));

    public void LogAdsRewardedSuccess(string source, string sourceID, string rewardType, float rewardValue)
    {
        Count(AdsWatchedKey);
        Send(
            "ads_reward",
            ("source", source),
            ("source_id", sourceID),
            ("reward_type", rewardType),
            ("reward_value", (double)rewardValue));
    }

    public void LogTraveler(string type, int level, int planetID, string source) =>
        Send("traveler", ("type", type), ("level", level), ("planet_id", planetID), ("source", source));

    public void LogStoreShow(TimeSpan viewTime) => Send("iap_shop_opened", ("type", viewTime.ToString()));

    public void LogButtonClick(string name, string category, int id) =>
        Send("button_click", ("name", name), ("category", category), ("id", id));

    public void AttributionFirstOpen() => Attribute("af_first_open");

    public void AttributionAdComplete(AdTypeAnalytic adtype, string location)
    {
        if (State?.RemoveAds != true)
        {
            Attribute(
                "af_ad_complete",
                ("player_id", attribution.InstallId),
                ("ad_type", adtype.ToString()),
                ("ad_location ", location));
        }
    }

    public void AttributionTutorialComplete(string tutName, int step) =>
        Attribute(
            "af_complete_tut",
            ("player_id", attribution.InstallId),
            ("tut_name", tutName),
            ("step", step.ToString(CultureInfo.InvariantCulture)));

    private static string CategoryOf(object? resource) => resource switch
    {
        OreData or ResourceOreState => "ore",
        AlloyData or ResourceRecipeState { Type: AssetIds.Alloy } => "alloy",
        ItemData or ResourceRecipeState { Type: AssetIds.Item } => "item",
        _ => "",
    };
}
