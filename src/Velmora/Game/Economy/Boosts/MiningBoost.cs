/*
 * Applies one factor to the shared mine rate and to each existing deposit, and divides both by it
 * at the end.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>Multiplies the mine rate of every deposit, those found while it runs included.</summary>
public sealed class MiningBoost : BoostData
{
    [Positive]
    public float Boost { get; init; } = 1.2f;

    public override void Execute(GameState state) => UpdateRate(state);

    public override void Reapply(GameState state) => UpdateRate(state);

    public void UpdateRate(GameState state)
    {
        // Scaling multiplies onto the current rate, so a second call without a reset or rebuild
        // would stack: 1.2 becomes 1.44.
        state.DepositMineRate *= Boost;
        foreach (var deposit in state.Deposits)
        {
            deposit.MineRateX *= Boost;
        }
    }

    public override void Reset(GameState state)
    {
        state.DepositMineRate /= Boost;
        foreach (var deposit in state.Deposits)
        {
            deposit.MineRateX /= Boost;
        }
    }
}
