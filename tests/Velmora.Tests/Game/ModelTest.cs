using Velmora.Data.Research;

namespace Velmora.Tests.Game;

/// <summary>A new game on the shipped content, with shortcuts for putting it into the situation a test is about.</summary>
public abstract class ModelTest : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.Start();

    protected GameState State => Game.State;

    protected GameConfig Config => Game.Config;

    protected GameEvents Events => Game.Events;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Named<T>(IEnumerable<T> table, string id)
        where T : DataAsset => table.Single(asset => asset.AssetName == id);

    protected static void Stock(IEnumerable<IngredientQuantityData> lines, int times = 1)
    {
        foreach (var line in lines)
        {
            line.Ingredient.GetResourceItem().Amount += (double)line.Quantity * times;
        }
    }

    protected static double[] Owned(IEnumerable<IngredientQuantityData> lines) =>
        [.. lines.Select(line => line.Ingredient.GetResourceItem().Amount)];

    protected static double[] Quantities(IEnumerable<IngredientQuantityData> lines) =>
        [.. lines.Select(line => (double)line.Quantity)];

    /// <summary>Gives the player the price and buys the deposit.</summary>
    protected DepositState Buy(int index)
    {
        var deposit = State.Deposits[index];
        State.Wallet.SoftCurrency += deposit.Type.Cost;
        Events.Deposit.OnTapped(deposit);
        return deposit;
    }

    /// <summary>Researches the node, and whatever leads to it, with resources that the player is given.</summary>
    protected ResearchData Research(string id)
    {
        var node = Prepare(id);
        Assert.True(State.Research.Unlock(node), $"{id} was refused.");
        return node;
    }

    /// <summary>Researches what leads to the node and gives the player its cost.</summary>
    protected ResearchData Prepare(string id)
    {
        var node = Named(Config.Research, id);
        if (!node.PrerequisiteResearched(State))
        {
            Research(node.Prerequisite[0].AssetName);
        }

        Stock(node.Cost);
        return node;
    }

    protected void Travel()
    {
        State.Rank = Math.Max(State.Rank, Config.PlanetChangeRank * (State.GalaxyIndex + 1));
        Research("travel");
    }

    protected void Deploy(int traveler, int deposit)
    {
        State.Astronauts[traveler].Deploy(deposit);
        State.Deposits[deposit].DeployedAstronaut = traveler;
    }

    protected BoostState Boost(string id)
    {
        var boost = State.FindBoost(Named(Config.Boosts, id))!;
        boost.Amount++;
        Events.UI.OnBoostTriggered(boost, false);
        return boost;
    }
}
