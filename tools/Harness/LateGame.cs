using Velmora.Data.Research;

namespace Velmora.Harness;

/// <summary>Turns a new game into one near the end of a planet, for pictures, measurements and tests.</summary>
public static class LateGame
{
    private const double Fortune = 1e30;

    /// <summary>
    /// Everything researched, every deposit bought and crewed where travelers suffice, every slot at work, the planet's last
    /// missions open and the timed boosts running. The game is restarted on the way, so fetch its services afterwards.
    /// </summary>
    /// <param name="planet">The position in the planet table.</param>
    /// <param name="stock">How much of each ingredient in use is at hand.</param>
    public static HeadlessGame Build(HeadlessGame game, int planet = 0, double stock = 25_000)
    {
        var state = game.State;
        ResearchEverything(state);
        while (state.GalaxyIndex < planet)
        {
            Travel(state);
            ResearchEverything(state);
        }

        BuyDeposits(game);
        DeployTravelers(state);
        FillSlots(game, stock);
        state.Rank = ((planet + 1) * game.Config.PlanetChangeRank) - 1;
        state.Missions = null;
        state.PlanetValueLarge = state.Deposits.Sum(deposit => (double)deposit.Type.Cost);
        state.Wallet.SoftCurrency = state.PlanetValueLarge / 20;
        state.Wallet.HardCurrency = 1250;
        state.Wallet.SciencePoints = 640;

        // Loaded from its save, the screens and the world are built from this state, as a returning player's would be.
        game.Restart();
        StartBoosts(game);
        return game;
    }

    /// <summary>Starts every timed boost that is not running; the deposit boost goes to the first deposit.</summary>
    public static void StartBoosts(HeadlessGame game)
    {
        game.State.SelectedDeposit ??= game.State.Deposits[0];
        foreach (var boost in game.State.Boosts.Where(boost => boost is { Type.Time: > 0, Reset: false }))
        {
            boost.Amount++;
            game.Events.UI.OnBoostTriggered(boost, isAdReward: false);
        }
    }

    /// <summary>Pays for every node but the one that leaves the planet.</summary>
    public static void ResearchEverything(GameState state)
    {
        bool IsNext(ResearchData node) =>
            node is { Enabled: true } and not Planetary && !state.Research.Contains(node) && node.PrerequisiteResearched(state);

        while (Array.Find(state.Config.Research, IsNext) is { } next)
        {
            Unlock(state, next);
        }
    }

    /// <summary>Leaves for the next planet, at the rank that this takes. The node's prerequisites must be researched.</summary>
    public static void Travel(GameState state)
    {
        var travel = state.Config.Research.OfType<Planetary>().First();
        state.Rank = travel.RequiredRank(state);
        Unlock(state, travel);
    }

    private static void Unlock(GameState state, ResearchData node)
    {
        foreach (var line in node.Cost)
        {
            line.Ingredient.GetResourceItem().Amount += line.Quantity;
        }

        if (!state.Research.Unlock(node))
        {
            throw new InvalidOperationException($"{node} could not be researched.");
        }
    }

    private static void BuyDeposits(HeadlessGame game)
    {
        game.State.Wallet.SoftCurrency = Fortune;
        foreach (var (index, deposit) in game.State.Deposits.Index())
        {
            game.Get<MiningSystem>().DepositTapped(deposit);

            // The first deposits have been upgraded for longest.
            var level = 12 + game.State.Deposits.Count - index;
            (deposit.MineRateLevel, deposit.ShipSpeedLevel, deposit.ShipCargoLevel) = (level, level / 2, level);
        }
    }

    private static void DeployTravelers(GameState state)
    {
        foreach (var (index, (traveler, deposit)) in state.Astronauts.Zip(state.Deposits).Index())
        {
            traveler.GainCards(1 + (index % 4), "late_game");
            traveler.Deploy(index);
            deposit.DeployedAstronaut = index;
        }
    }

    private static void FillSlots(HeadlessGame game, double stock)
    {
        var production = game.State.Production;
        while (production.PurchaseSmelter() | production.PurchaseCrafter()
            | production.PurchaseAlloyRecipe() | production.PurchaseItemRecipe())
        {
        }

        // Whatever no slot needs is sold as it arrives.
        var work = production.Smelting.Zip<RecipeState, RecipeData>(game.Config.Alloys)
            .Concat(production.Crafting.Zip<RecipeState, RecipeData>(game.Config.Items))
            .ToList();
        var needed = work.SelectMany(job => job.Second.Ingredients).Select(line => line.Ingredient.GetResourceItem()).ToList();
        needed.ForEach(item => item.Amount = stock);
        work.ForEach(job => game.Events.Production.OnUpdated(job.First, job.Second));
        foreach (var item in game.State.Resources.All.Except(needed))
        {
            item.Auto = true;
        }
    }
}
