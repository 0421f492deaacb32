using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>Raises the idle-time budget: for an ad by its main button, for a charge or Dizivov by its second.</summary>
public sealed class IdleTimeBoost : BoostData
{
    private const string Placement = "idle_time_boost";

    private readonly BoostAd _ad = new(Placement);

    /// <summary>Hours added by one activation.</summary>
    [Positive]
    public required float IdleTimeIncreament { get; init; }

    /// <summary>Hours beyond which the budget does not grow.</summary>
    [Positive]
    public required float MaxIdleTime { get; init; }

    public bool IsAtMaximum(GameState state) => state.IdleTime >= MaxIdleTime;

    public override bool CanExecute(GameState state, BoostState boost) => !IsAtMaximum(state) && BoostAd.IsReady;

    public override bool CanExecuteSecondButton(GameState state)
    {
        if (IsAtMaximum(state))
        {
            Toast.Show(LocalizeTermDefine.BoosterIdleTimeAfkIsMax);
            return false;
        }

        return true;
    }

    public override void Execute(GameState state) => Reward(state);

    /// <summary>Calls back only for an ad that was watched to its end.</summary>
    public void PlayAd(Action rewarded) => _ad.Play(rewarded);

    public override void ExecuteSecondButton(GameState state) => state.IdleTime = RaisedBudget(state);

    private float RaisedBudget(GameState state) => Math.Min(state.IdleTime + IdleTimeIncreament, MaxIdleTime);

    private void Reward(GameState state)
    {
        var budget = RaisedBudget(state);
        AnalyticsController.Current?.LogAdsRewardedSuccess("boost_menu", Placement, Placement, budget - state.IdleTime);
        state.IdleTime = budget;
        AnalyticsController.Current?.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, Placement);
    }
}
