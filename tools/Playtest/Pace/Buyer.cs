using Velmora.Data.Missions.Objectives;

namespace Velmora.Playtest.Pace;

/// <summary>
/// Spends the cash. It saves for the cheapest new thing, and meanwhile buys the upgrades that will have paid for
/// themselves before that thing could.
/// </summary>
internal sealed class Buyer(GameState state, Outlook outlook, Controls controls, IReadOnlySet<IngredientData> surplus)
{
    /// <summary>An upgrade that pays back this soon is never put off.</summary>
    private const double BargainSeconds = 180;

    /// <summary>Nor is one that costs only this much of the income: old deposits still feed the recipes.</summary>
    private const double PocketChangeSeconds = 2;

    /// <summary>More ore needs a better ship as well, so an upgrade only earns this share of what it adds.</summary>
    private const double ShareOfGain = 0.5;

    /// <summary>Whether anything at all could be bought now, wise or not.</summary>
    public bool CanAffordSomething =>
        NewThings().Concat(outlook.OwnedDeposits.SelectMany(Controls.Upgrades)).Any(offer => offer.Cost <= outlook.Cash);

    public void Shop()
    {
        while (Choose() is { } offer && offer.Cost <= outlook.Cash)
        {
            offer.Take();
        }
    }

    private Offer? Choose()
    {
        var goal = NewThings().Concat(MissionUpgrades()).MinBy(offer => offer.Cost);
        var nestEgg = outlook.Open<HaveSoftCurrencyData>().Min(objective => (double?)objective.Amount) ?? double.PositiveInfinity;
        if (nestEgg < (goal?.Cost ?? double.PositiveInfinity))
        {
            goal = null;
        }

        var target = goal?.Cost ?? nestEgg;
        var income = outlook.Income;
        if (target <= outlook.Cash || income == 0)
        {
            return goal;
        }

        // Refining multiplies what more ore is worth, unless the slots already leave some of it over.
        var uplift = Math.Max(1, income / outlook.OreIncome);
        var upgrades = outlook.OwnedDeposits
            .Select(deposit => NextUpgrade(deposit, surplus.Contains(deposit.Type.Ores[0].Ore) ? 1 : uplift)).ToList();
        var best = upgrades.MinBy(upgrade => upgrade.Offer.Cost / upgrade.Gain);
        var payback = best.Offer.Cost / best.Gain;

        // A new thing is reckoned to double the income, while cash in the bank earns nothing.
        var patience = (target - outlook.Cash + (goal?.Cost ?? 0)) / income;
        if (payback < Math.Max(BargainSeconds, patience) || SpendingAllMeetsAMission())
        {
            return best.Offer;
        }

        return upgrades.Select(upgrade => upgrade.Offer).FirstOrDefault(offer => offer.Cost < income * PocketChangeSeconds);
    }

    private bool SpendingAllMeetsAMission() =>
        outlook.Open<PlanetValueData>().Any(objective => state.PlanetValueLarge + outlook.Cash >= objective.Amount);

    private IEnumerable<Offer> NewThings() =>
        state.Deposits.Where(deposit => !deposit.Active).Select(controls.Buy)
            .Concat(outlook.Machines.Select(machine => machine.SlotOffer))
            .Concat(outlook.Machines.Where(HasUseForNextRecipe).Select(machine => machine.RecipeOffer))
            .OfType<Offer>();

    private bool HasUseForNextRecipe(Machine machine) => machine.NextRecipe is { } recipe && outlook.CanFeed(recipe);

    private IEnumerable<Offer> MissionUpgrades() =>
        outlook.Open<UpgradeShipSpeedData>().Any(objective => outlook.Remaining(objective) > 0)
            ? outlook.OwnedDeposits.OrderBy(deposit => deposit.Type.Cost).Take(1).Select(Controls.UpgradeShipSpeed)
            : [];

    /// <summary>The upgrade of whichever holds the deposit back, the mine or the ship, and the cash a second it adds.</summary>
    private (Offer Offer, double Gain) NextUpgrade(DepositState deposit, double uplift)
    {
        var config = state.Config;
        var worth = Outlook.OreIncomeOf(deposit) * uplift * ShareOfGain;
        if (deposit.GetMineRate() < Outlook.Haul(deposit))
        {
            float[] mine = [deposit.Type.BaseMineRate, .. config.MineRateFactors];
            return (Controls.UpgradeMineRate(deposit), worth * Growth(mine, deposit.MineRateLevel));
        }

        (Offer Offer, double Gain)[] ship =
        [
            (Controls.UpgradeShipSpeed(deposit), worth * Growth(config.ShipSpeedFactors, deposit.ShipSpeedLevel)),
            (Controls.UpgradeShipCargo(deposit), worth * Growth(config.ShipCargoFactors, deposit.ShipCargoLevel)),
        ];
        return ship.MinBy(upgrade => upgrade.Offer.Cost / upgrade.Gain);
    }

    /// <summary>The share by which a rate grows from this level to the next.</summary>
    private static double Growth(float[] factors, int level)
    {
        return (At(level) / At(level - 1)) - 1;

        double At(double steps) => factors[0] + (factors[1] * steps) + (factors[2] * steps * steps);
    }
}
