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
    private const double ResearchWithinSeconds = 1200;

    private readonly GameState _state;
    private readonly Controls _controls;
    private readonly Outlook _outlook;
    private readonly Foreman _foreman;
    private readonly Buyer _buyer;
    private ResearchData? _sideProject;

    public Bot(GameState state, Controls controls)
    {
        _state = state;
        _controls = controls;
        _outlook = new Outlook(state);
        _foreman = new Foreman(_outlook, controls);
        _buyer = new Buyer(state, _outlook, controls);
    }

    /// <returns>Whether there was anything that it could afford.</returns>
    public bool TakeTurn()
    {
        if (_state.RankUp)
        {
            _controls.RankUp();
        }

        foreach (var node in Projects().Where(_state.IsResearchable))
        {
            _controls.Research(node);
        }

        _foreman.Work(Reserves());
        var couldAfford = _buyer.CanAffordSomething;
        _buyer.Shop();
        BuySpeedLevels();
        UseABoost();
        return couldAfford;
    }

    private List<ResearchData> Projects()
    {
        var asked = _state.IsPlanetaryLockQuest
            ? _state.Config.Research.OfType<Planetary>()
            : _outlook.Open<ResearchNodeData>().Select(objective => objective.Research);
        var projects = asked.Select(FirstStepTowards).Where(IsWithinReach).ToList();
        if (_sideProject is null || !IsWithinReach(_sideProject) || projects.Contains(_sideProject))
        {
            var budget = _outlook.Income * ResearchWithinSeconds;
            _sideProject = _state.Config.Research.Except(projects)
                .Where(node => node is not Planetary && IsWithinReach(node) && Outlook.Worth(node.Cost) <= budget)
                .MinBy(node => Outlook.Worth(node.Cost));
        }

        return [.. projects.Append(_sideProject).OfType<ResearchData>().Distinct()];
    }

    private ResearchData FirstStepTowards(ResearchData node) =>
        node.PrerequisiteResearched(_state) ? node : FirstStepTowards(node.Prerequisite[0]);

    private bool IsWithinReach(ResearchData node) =>
        node.Enabled && !_state.Research.Contains(node) && node.PrerequisiteResearched(_state)
        && node.Cost.All(line => _outlook.CanObtain(line.Ingredient));

    private Dictionary<IngredientData, double> Reserves()
    {
        var research = Projects().SelectMany(node => node.Cost).Select(line => (line.Ingredient, Amount: (double)line.Quantity));
        var toOwn = _outlook.Open<HaveResourceData>().Select(objective => (objective.Resource, (double)objective.Amount));

        // Ore is collected whatever becomes of it, but a product is only made while it is wanted.
        var toMake = _outlook.Open<ObtainResourceData>().Where(objective => objective.Resource is RecipeData)
            .Select(objective => (objective.Resource, Outlook.Stock(objective.Resource) + _outlook.Remaining(objective)));
        return research.Concat(toOwn).Concat(toMake)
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
