using Velmora.Data.Missions.Objectives;

namespace Velmora.Playtest.Pace;

/// <summary>What a player can read off the screens, and the sums that a sensible one does with it.</summary>
internal sealed class Outlook(GameState state)
{
    public IngredientData[] Ingredients { get; } = [.. state.Config.Ores, .. state.Config.Alloys, .. state.Config.Items];

    public double Cash => state.Wallet.SoftCurrency;

    public IEnumerable<DepositState> OwnedDeposits => state.Deposits.Where(deposit => deposit.Active);

    /// <summary>The machines that have been researched, the smelter first.</summary>
    public IEnumerable<Machine> Machines
    {
        get
        {
            if (state.Smelter)
            {
                yield return Machine.Smelter(state);
            }

            if (state.Crafter)
            {
                yield return Machine.Crafter(state);
            }
        }
    }

    /// <summary>Cash a second, if all the ore that arrives were sold as it is.</summary>
    public double OreIncome => OwnedDeposits.Sum(OreIncomeOf);

    /// <summary>Cash a second, with what the working slots add.</summary>
    public double Income =>
        OreIncome + Machines.SelectMany(machine => machine.Slots)
            .Where(slot => slot.Active && slot.Working).Sum(slot => Profit(slot.Recipe!));

    public static double Stock(IngredientData ingredient) => ingredient.GetResourceItem(create: false)?.Amount ?? 0;

    public static double Worth(IEnumerable<IngredientQuantityData> lines) =>
        lines.Sum(line => (double)line.Quantity * ((line.Ingredient as OreData)?.Value ?? ((RecipeData)line.Ingredient).Value));

    /// <summary>The cash a second that one slot adds to what it uses up.</summary>
    public static double Profit(RecipeData recipe) =>
        ((recipe.Value * (1 + recipe.DoubleX)) - Worth(recipe.Ingredients)) / recipe.Time;

    public static double UnitValue(DepositState deposit) => deposit.Type.Ores.Sum(row => (double)row.Yield * row.Ore.Value);

    /// <summary>Units a second that the deposit's ship can bring home.</summary>
    public static double Haul(DepositState deposit) =>
        deposit.GetShipCargo() * deposit.GetShipSpeed() / (2 * deposit.Type.Distance);

    public static double OreIncomeOf(DepositState deposit) => Math.Min(deposit.GetMineRate(), Haul(deposit)) * UnitValue(deposit);

    /// <summary>The objectives of this kind that the missions popup shows as unmet.</summary>
    public IEnumerable<T> Open<T>()
        where T : ObjectiveData =>
        state.IsPlanetaryLockQuest
            ? []
            : state.Missions!.Where(mission => !mission.Completed).Select(mission => mission.Mission!.Objective).OfType<T>();

    public double Remaining(ObjectiveData objective) =>
        state.Missions!.Where(mission => mission.Mission!.Objective == objective)
            .Sum(mission => mission.Objective!.Total - mission.Objective.Current);

    /// <summary>Whether it is being mined, or can be made from what is.</summary>
    public bool CanObtain(IngredientData ingredient) =>
        ingredient is RecipeData recipe
            ? Machines.Any(machine => machine.Recipes.Contains(recipe)) && CanFeed(recipe)
            : OwnedDeposits.Any(deposit => deposit.Type.Ores.Exists(row => row.Ore == ingredient));

    public bool CanFeed(RecipeData recipe) => recipe.Ingredients.All(part => CanObtain(part.Ingredient));
}
