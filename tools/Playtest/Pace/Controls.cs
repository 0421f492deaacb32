using Velmora.Data.Boosts;
using Velmora.Data.Research;

namespace Velmora.Playtest.Pace;

/// <summary>
/// With the offers of a <see cref="Machine"/>, all that the bot can do: each is what one button on a screen does.
/// There is nothing here for ads, products that cost money or gifts, and the rest of the bot only looks.
/// </summary>
internal sealed class Controls(GameState state, GameEvents events, MissionSystem missions)
{
    public void RankUp() => missions.RankUp(debugMode: false);

    public void Research(ResearchData node) => state.Research.Unlock(node);

    public Offer Buy(DepositState deposit) => new(deposit.Type.Cost, () => events.Deposit.OnTapped(deposit));

    public static Offer UpgradeMineRate(DepositState deposit) =>
        new(deposit.GetMineRateCost(), () => deposit.UpgradeMineRate());

    public static Offer UpgradeShipSpeed(DepositState deposit) =>
        new(deposit.GetShipSpeedCost(), () => deposit.UpgradeShipSpeed());

    public static Offer UpgradeShipCargo(DepositState deposit) =>
        new(deposit.GetShipCargoCost(), () => deposit.UpgradeShipCargo());

    public static Offer[] Upgrades(DepositState deposit) =>
        [UpgradeMineRate(deposit), UpgradeShipSpeed(deposit), UpgradeShipCargo(deposit)];

    /// <summary>The slider picks a share of the stock, and no hand sets it finer than a hundredth.</summary>
    public void Sell(IResourceItem resource, double atMost)
    {
        var percent = Math.Floor(100 * atMost / resource.Amount);
        var amount = Math.Floor(resource.Amount * percent / 100);
        if (amount > 0)
        {
            events.Resources.OnSell(resource);
            state.Wallet.Gain(resource.Value * amount, runCollectAnim: false);
            resource.Amount -= amount;
        }
    }

    public void Choose(RecipeState slot, RecipeData recipe) => events.Production.OnUpdated(slot, recipe);

    public static void Empty(RecipeState slot) => slot.Active = false;

    /// <summary>Pays with a charge, or else with Dizivov. The deposit answers a boost that asks for one.</summary>
    public void Use(BoostState boost, DepositState deposit)
    {
        if (boost.Type is DepositBoost)
        {
            state.SelectedDeposit = deposit;
        }

        events.UI.OnBoostTriggered(boost, false);
    }
}

/// <summary>A price in cash, and the button under it.</summary>
internal sealed record Offer(double Cost, Action Take);
