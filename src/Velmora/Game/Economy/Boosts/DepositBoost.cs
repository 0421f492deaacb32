using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>The screen on which the player picks the deposit for a <see cref="DepositBoost"/>.</summary>
public interface IDepositChooser
{
    /// <summary>Opens the chooser. It answers by setting the selected deposit and triggering the boost again.</summary>
    void ChooseDepositFor(BoostState boost);
}

/// <summary>Multiplies the mine rate, ship speed and cargo of the one deposit that the player picks.</summary>
public sealed class DepositBoost : BoostData
{
    [Positive]
    public float Boost { get; init; } = 10;

    public override bool CanExecute(GameState state, BoostState boost)
    {
        // A choice left over from a refused payment may lie on a planet that the player has since left.
        if (state.SelectedDeposit is { Active: true })
        {
            return true;
        }

        ServiceLocator.Instance.Resolve<IDepositChooser>()?.ChooseDepositFor(boost);
        return false;
    }

    public override void Execute(GameState state) => UpdateRate(state);

    public override void Reapply(GameState state) => UpdateRate(state);

    public void UpdateRate(GameState state)
    {
        if (state.SelectedDeposit is { } deposit)
        {
            deposit.MineRateX *= Boost;
            deposit.ShipSpeedX *= Boost;
            deposit.ShipCargoX *= Boost;
        }
    }

    public override void Reset(GameState state)
    {
        if (state.SelectedDeposit is not { } deposit)
        {
            Log.Info("A deposit boost ended without a deposit.");
            return;
        }

        deposit.overdriveEndTrigger = true;
        deposit.MineRateX /= Boost;
        deposit.ShipSpeedX /= Boost;
        deposit.ShipCargoX /= Boost;
        state.SelectedDeposit = null;
    }
}
