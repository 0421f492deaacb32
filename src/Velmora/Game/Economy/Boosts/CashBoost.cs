/*
 * Computes the payout from the current planet value whenever it is asked, so the description
 * follows that value until the boost is used.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>Pays a share of the planet's value.</summary>
public sealed class CashBoost : BoostData
{
    [Positive]
    public float Value { get; init; } = 0.1f;

    public override string Description => StaticUtils.SafeFormat(
        base.Description, DisplayFormat.DisplayCurrency(Payout(ServiceLocator.Instance.Require<GameState>())));

    public override void Execute(GameState state)
    {
        // Only whole cash is paid: a planet value of 1,005 at a share of 0.1 gives 100.
        var amount = Math.Floor(Payout(state));
        state.Wallet.Gain(amount, runCollectAnim: true);
        AnalyticsController.Current?.LogResource("earn", "currency", "cash", (long)amount, "cash_boost", "");
    }

    private double Payout(GameState state) => state.PlanetValueLarge * Value;
}
