/*
 * Multiplies a deposit rate in two places, the factor held in the game state and the matching
 * factor of each deposit in its list. Execute runs both halves through UpdateRate and Improve, and
 * each sealed node picks the pair of fields it scales.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Research;

/// <summary>A node that multiplies one rate of every deposit, placed now or later.</summary>
public abstract class DepositResearch : ResearchData, IRebuiltResearch
{
    [Positive]
    public float Value { get; init; }

    public override bool Execute(GameState state)
    {
        UpdateRate(state);
        state.Deposits.ForEach(Improve);
        return true;
    }

    /// <summary>Multiplies the factor that deposits derive their own from.</summary>
    public abstract void UpdateRate(GameState state);

    /// <summary>
    /// Improve is left out here, so a rebuild multiplies only the state's factor and the deposits
    /// keep the ones they have.
    /// </summary>
    void IRebuiltResearch.Reapply(GameState state) => UpdateRate(state);

    protected abstract void Improve(DepositState deposit);
}

public sealed class DepositMineRate : DepositResearch
{
    public override void UpdateRate(GameState state) => state.DepositMineRate *= Value;

    protected override void Improve(DepositState deposit) => deposit.MineRateX *= Value;
}

public sealed class DepositShipSpeed : DepositResearch
{
    public override void UpdateRate(GameState state) => state.DepositShipSpeed *= Value;

    protected override void Improve(DepositState deposit) => deposit.ShipSpeedX *= Value;
}

public sealed class DepositShipCargo : DepositResearch
{
    public override void UpdateRate(GameState state) => state.DepositShipCargo *= Value;

    protected override void Improve(DepositState deposit) => deposit.ShipCargoX *= Value;
}
