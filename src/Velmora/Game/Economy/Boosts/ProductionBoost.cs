/*
 * Scales the smelter and crafter times in the state, then copies them to the recipes and announces
 * the change. The main button arrives through Execute, the ad button through ExecuteAdsFree, and
 * both end in the same scaling. Reset divides by the same factor, so each scaling needs exactly
 * one reset.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>Shortens all smelting and crafting. An ad pays for it once per <see cref="BoostData.AdInterval"/>.</summary>
public sealed class ProductionBoost : BoostData
{
    private const string Placement = "boost_production";

    private readonly BoostAd _ad = new(Placement);

    /// <summary>The factor on production times: smaller is faster.</summary>
    [Positive]
    public float Boost { get; init; } = 0.1f;

    /// <summary>
    /// The factor is inverted for display: 0.1 reads as x10.
    /// </summary>
    public override string Description => StaticUtils.SafeFormat(
        Localization.Translate("x{0} Speed to all refineries and constructors for {1} mins"),
        1 / Boost,
        TimeSpan.FromSeconds(Time).FormatString());

    public override void Execute(GameState state)
    {
        UpdateTimes(state);
        PublishTimes(state);
    }

    public override void ExecuteAdsFree(GameState gameState, BoostState boostState, Action? callback)
    {
        // An interval of 0 skips the wait. A refusal returns without the callback, so no timer
        // starts.
        if (AdInterval > 0 && !boostState.AdIntervalReady)
        {
            Toast.Show(LocalizeTermDefine.AdNotAvailable);
            UISoundType.CannotPurchase.Play();
            return;
        }

        _ad.Play(() => AdReward(gameState, boostState, callback));
    }

    /// <summary>
    /// Changes only the state: the recipes keep their old multipliers until they are next copied.
    /// </summary>
    public override void Reapply(GameState state) => UpdateTimes(state);

    public void UpdateTimes(GameState state)
    {
        state.SmelterTime *= Boost;
        state.CrafterTime *= Boost;
        // Assigned, not multiplied, so it holds this boost's factor alone, and Reset puts it back
        // to 1.
        state.ProductionBoostFactor = Boost;
    }

    public override void Reset(GameState state)
    {
        state.SmelterTime /= Boost;
        state.CrafterTime /= Boost;
        state.ProductionBoostFactor = 1;
        PublishTimes(state);
    }

    private static void PublishTimes(GameState state)
    {
        state.Config.ApplyAlloyMultipliers(state);
        state.Config.ApplyItemsMultipliers(state);
        ServiceLocator.Instance.Require<GameEvents>().Production.OnBoostUpdated();
    }

    private void AdReward(GameState state, BoostState boost, Action? callback)
    {
        // The effect comes before the callback, through which BoostSystem starts the timer that
        // later calls Reset.
        Execute(state);
        boost.SetLastSeenAd();
        AnalyticsController.Current?.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, Placement);
        AnalyticsController.Current?.LogAdsRewardedSuccess("boost_menu", "production_boost", "boost", 1);
        Toast.Show(LocalizeTermDefine.Successfully);
        UISoundType.ConfirmButtom.Play();
        callback?.Invoke();
    }
}
