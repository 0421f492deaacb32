using Velmora.Data.Boosts;
using Velmora.Data.Missions.Objectives;
using Velmora.Data.Research;

namespace Velmora.Playtest.Pace;

/// <summary>
/// A sensible player, though no clever one: it follows the missions, researches what is within reach and never opens a
/// crate or hires a traveler, so whoever does is somewhat faster.
/// </summary>
internal sealed class Bot
{
    /// <summary>A node that no mission asks for is saved for once it costs no more than this much of the income.</summary>
    private const double ResearchWithinSeconds = 600;

    /// <summary>The share of the income that is put by for such a node, so that the rest of the game goes on.</summary>
    private const double SideProjectShare = 0.3;

    private readonly GameState _state;
    private readonly Controls _controls;
    private readonly Outlook _outlook;
    private readonly Foreman _foreman;
    private readonly Buyer _buyer;
    private ResearchData? _sideProject;
    private double _sideBudget;

    public Bot(GameState state, Controls controls)
    {
        _state = state;
        _controls = controls;
        _outlook = new Outlook(state);
        _foreman = new Foreman(_outlook, controls);
        _buyer = new Buyer(state, _outlook, controls, _foreman.Surplus);
    }

    /// <param name="interval">The time from one turn to the next.</param>
    /// <returns>Whether there was anything that it could afford.</returns>
    public bool TakeTurn(TimeSpan interval)
    {
        if (_state.RankUp)
        {
            _controls.RankUp();
        }

        foreach (var node in AskedNodes().Append(_sideProject).OfType<ResearchData>().ToList())
        {
            _controls.Research(node);
        }

        SaveForSideProject(interval);
        _foreman.Work(Reserves());
        var couldAfford = _buyer.CanAffordSomething;
        _buyer.Shop();
        BuySpeedLevels();
        UseABoost();
        return couldAfford;
    }

    private IEnumerable<ResearchData> AskedNodes()
    {
        var asked = _state.IsPlanetaryLockQuest
            ? _state.Config.Research.OfType<Planetary>()
            : _outlook.Open<ResearchNodeData>().Select(objective => objective.Research);
        return asked.Select(FirstStepTowards).Where(IsWithinReach).Distinct();
    }

    private void SaveForSideProject(TimeSpan interval)
    {
        var income = _outlook.Income;
        var candidates = _state.Config.Research.Except(AskedNodes())
            .Where(node => node is not Planetary && IsWithinReach(node)).ToList();
        if (_sideProject is null || !candidates.Contains(_sideProject))
        {
            _sideProject = candidates.Where(node => Outlook.Worth(node.Cost) <= income * ResearchWithinSeconds)
                .MinBy(node => Outlook.Worth(node.Cost));
            _sideBudget = 0;
        }

        _sideBudget += income * SideProjectShare * interval.TotalSeconds;
    }

    private ResearchData FirstStepTowards(ResearchData node) =>
        node.PrerequisiteResearched(_state) ? node : FirstStepTowards(node.Prerequisite[0]);

    private bool IsWithinReach(ResearchData node) =>
        node.Enabled && !_state.Research.Contains(node) && node.PrerequisiteResearched(_state)
        && node.Cost.All(line => _outlook.CanObtain(line.Ingredient));

    private Dictionary<IngredientData, double> Reserves()
    {
        var research = AskedNodes().SelectMany(node => node.Cost).Select(line => (line.Ingredient, (double)line.Quantity));
        var sideCost = _sideProject?.Cost ?? [];
        var saved = Math.Min(1, _sideBudget / Outlook.Worth(sideCost));
        var onTheSide = sideCost.Select(line => (line.Ingredient, line.Quantity * saved));
        var toOwn = _outlook.Open<HaveResourceData>().Select(objective => (objective.Resource, (double)objective.Amount));

        // Ore is collected whatever becomes of it, but a product is only made while it is wanted.
        var toMake = _outlook.Open<ObtainResourceData>().Where(objective => objective.Resource is RecipeData)
            .Select(objective => (objective.Resource, Outlook.Stock(objective.Resource) + _outlook.Remaining(objective)));
        return research.Concat(onTheSide).Concat(toOwn).Concat(toMake)
            .AggregateBy(line => line.Item1, 0.0, (sum, line) => sum + line.Item2).ToDictionary();
    }

    private void BuySpeedLevels()
    {
        var cheapest = _outlook.Machines.Select(machine => machine.SpeedLevels).MinBy(levels => levels.Next.Cost);
        if (cheapest?.Next.Cost <= _state.Wallet.HardCurrency)
        {
            cheapest.Purchase();
        }
    }

    /// <summary>Charges are used as they come, except for idle time, which is worth nothing to one who never leaves.</summary>
    private void UseABoost()
    {
        var boost = _state.Boosts.FirstOrDefault(boost => boost is { Amount: > 0, Active: false, Type: not IdleTimeBoost });
        if (boost is not null && !_state.IsPlanetaryLockQuest && _outlook.OwnedDeposits.MaxBy(Outlook.OreIncomeOf) is { } richest)
        {
            _controls.Use(boost, richest);
        }
    }
}
