/*
 * Checks the research tree on a running game: what opens a node, what it costs, which factors it
 * moves and what a travel resets. The tests act through the shortcuts of ModelTest: Prepare
 * researches what leads to a node and stocks its cost, Research then insists that the unlock
 * succeeds, and Travel lifts the rank before it researches the journey. Results are read from
 * State and also from Config, because factors such as TimeX and ValueX sit on the alloys and items
 * of the configuration.
 */
using Velmora.Data.Research;

namespace Velmora.Tests.Game.Economy;

public sealed class ResearchTests : ModelTest
{
    [Fact]
    public void ANodeNeedsItsPrerequisiteAndItsWholeCostAndIsPaidForOnce()
    {
        var node = Named(Config.Research, "constructor");
        // Holding twice the cost makes the refusal below a matter of the prerequisite alone. It
        // also leaves one whole cost over after the purchase, so a second payment would show.
        Stock(node.Cost, times: 2);
        Assert.False(State.Research.Unlock(node));

        Research("refinery");
        var last = node.Cost[^1].Ingredient.GetResourceItem();
        var stock = last.Amount;
        // The last line of the cost is one unit short while any others still hold double, so a
        // check that stopped before the last line would wrongly let the node through.
        last.Amount = node.Cost[^1].Quantity - 1;
        Assert.False(State.IsResearchable(node));
        Assert.False(State.Research.Unlock(node));

        last.Amount = stock;
        var (planetValue, goods) = (State.PlanetValueLarge, State.Resources.GetValue());
        Assert.True(State.HasResearchable() && State.Research.Unlock(node));
        // The goods for a second purchase are still there, so this refusal can only come from the
        // node being researched already.
        Assert.False(State.Research.Unlock(node));
        Assert.Equal(Quantities(node.Cost), Owned(node.Cost));
        // The stock is two costs, so paying one uses up half its value, and the planet value grows
        // by that half: goods worth 100 add 50.
        Assert.Equal(goods / 2, State.PlanetValueLarge - planetValue);
        Assert.Equal((true, 1, 1), (State.Crafter, State.Production.Crafting.Count, State.Production.UnlockedItemIndex));
    }

    [Fact]
    public void AnyOnePrerequisiteOpensANode()
    {
        // Named only looks a node up, while Research unlocks it. The node thus lists explorer-1
        // without researching it, and refinery is the prerequisite that counts.
        var node = new Explorer
        {
            Image = Config.SoftCurrencyImage,
            NameTerm = "",
            DescriptionTerm = "",
            Prerequisite = [Named(Config.Research, "explorer-1"), Research("refinery")],
        };
        Assert.True(node.PrerequisiteResearched(State));
    }

    [Fact]
    public void EachKindReachesItsOwnFactorAndALoadNeitherLosesNorRepeatsIt()
    {
        // The query runs lazily, so Contains is asked as the loop reaches each node. Nodes already
        // opened as the prerequisite of an earlier one are skipped; unlocking them again would be
        // refused and fail Research.
        foreach (var node in Config.Research.Where(node => node is not Planetary && !State.Research.Contains(node)))
        {
            Research(node.AssetName);
        }

        AssertFactors();
        // The same products must hold after the load. Factors of 0.9 and 0.8 give 0.72; one lost
        // leaves 0.9 or 0.8, and applying both twice gives 0.5184.
        Game.Restart();
        AssertFactors();

        void AssertFactors()
        {
            var (alloy, item) = (Config.Alloys[^1], Config.Items[^1]);
            AssertProduct<SmelterTime>(alloy.TimeX);
            AssertProduct<CrafterTime>(item.TimeX);
            AssertProduct<SmelterValue>(alloy.ValueX);
            AssertProduct<CrafterValue>(item.ValueX);
            AssertProduct<SmelterQuantity>(alloy.Ingredients[^1].QuantityX);
            AssertProduct<CrafterQuantity>(item.Ingredients[^1].QuantityX);
            // Chances of a double add up where the other factors multiply: 0.1 and 0.2 give 0.3.
            Assert.Equal(Values<SmelterDouble>().Sum(), alloy.DoubleX, tolerance: 1e-5);
            Assert.Equal(Values<CrafterDouble>().Sum(), item.DoubleX, tolerance: 1e-5);
            Assert.Equal(Config.Deposits, State.Deposits.Select(deposit => deposit.Type));
            Assert.All(State.Deposits, deposit =>
            {
                AssertProduct<DepositMineRate>(deposit.MineRateX);
                AssertProduct<DepositShipSpeed>(deposit.ShipSpeedX);
                AssertProduct<DepositShipCargo>(deposit.ShipCargoX);
            });
        }

        IEnumerable<float> Values<TKind>() =>
            Config.Research.OfType<TKind>().Select(node => (node as RecipeResearch)?.Value ?? (node as DepositResearch)!.Value);

        // Aggregate has no seed here and throws on an empty sequence, so each kind passed in needs
        // at least one node in the configuration.
        void AssertProduct<TKind>(float factor) =>
            Assert.Equal(Values<TKind>().Aggregate((a, b) => a * b), factor, tolerance: 1e-5);
    }

    [Fact]
    public void TheFogFollowsTheExplorerTier()
    {
        // The active layer follows the tier: layer 1 after explorer-1, none after explorer-3,
        // which lies beyond the three layers, and layer 0 again after the travel.
        var fog = State.fogOfWarTransform = new Node("Fog").With(new Node("0"), new Node("1"), new Node("2"));
        Research("explorer-1");
        Assert.Equal([false, true, false], fog.Children.Select(layer => layer.Active));
        Research("explorer-3");
        Assert.DoesNotContain(fog.Children, layer => layer.Active);
        Travel();
        Assert.Equal([true, false, false], fog.Children.Select(layer => layer.Active));
    }

    [Fact]
    public void TravelNeedsTheRankOfEachPlanetAndEndsAtTheLast()
    {
        for (var planet = 1; planet <= Config.Planets.Length; planet++)
        {
            var travel = Prepare("travel");
            // One rank below the threshold must fail and the threshold itself must do: if the
            // change rank were 10, planet 2 would refuse 19 and accept 20. On the last planet even
            // the full rank is refused.
            State.Rank = (Config.PlanetChangeRank * planet) - 1;
            Assert.False(State.Research.Unlock(travel));
            State.Rank++;
            Assert.Equal(planet < Config.Planets.Length, State.Research.Unlock(travel));
        }

        Assert.Equal(Config.Planets.Length - 1, State.GalaxyIndex);
    }

    [Fact]
    public void TravelStartsAfreshAndKeepsOnlyWhatBelongsToThePlayer()
    {
        State.SelectedDeposit = Buy(0);
        Deploy(traveler: 2, deposit: 0);
        Array.ForEach(["alloy-time-1", "alloy-thrift-1", "constructor", "mine-rate-1"], id => Research(id));
        // The balance is exactly the price, so the purchase uses it up, and the hard currency
        // found after the travel is the planet's relics alone.
        State.Wallet.HardCurrency = SpeedLevels.OfSmelter(State).Next.Cost;
        SpeedLevels.OfSmelter(State).Purchase();
        Stock(Config.Alloys[0].Ingredients, times: 9);
        Events.Production.OnUpdated(State.Production.Smelting[0], Config.Alloys[0]);
        Events.Production.OnUpdated(State.Production.Crafting[0], Config.Items[0]);
        Game.Step(2);

        // A change of recipe that is still under way must not bring its slot back to life.
        Events.Production.OnUpdated(State.Production.Smelting[0], Config.Alloys[1]);
        State.Wallet.SoftCurrency = 1;
        Travel();
        // The handler is added after the travel, so earlier deliveries don't count. The minute
        // that follows gives a ship still under way the time to arrive.
        Events.Resources.Delivered += (_, _, _) => Assert.Fail("A ship of the old planet delivered.");
        Game.Step(60, secondsEach: 1);

        var planet = Config.Planets[1];
        Assert.Equal((Config.StartSoftCurrency, planet.Relics), (State.Wallet.SoftCurrency, State.Wallet.HardCurrency));
        Assert.Equal(Config.Deposits.Where(data => data.Level == 0), State.Deposits.Select(deposit => deposit.Type));
        Assert.All(State.Deposits, deposit => Assert.Equal((false, 1), (deposit.Active, deposit.MineRateX)));
        Assert.DoesNotContain(Config.Research, State.Research.Contains);
        Assert.False(State.Smelter || State.Crafter || State.Astronauts[2].IsDeployed() || State.Production.Slots.Any());
        Assert.Equal((1, 0), (State.Production.UnlockedAlloyIndex, State.Production.UnlockedItemIndex));
        Assert.Equal((0, 0), (State.Resources.GetValue(), State.PlanetValueLarge));
        Assert.Null(State.SelectedDeposit);
        // With create: false the lookup leaves a missing entry missing, which proves that the
        // pending change to this alloy produced nothing.
        Assert.Null(Config.Alloys[1].GetResourceItem(create: false));

        var alloy = Config.Alloys[0];
        Assert.Equal((planet.OreValue, planet.AlloyValue), (Config.Ores[0].ValueX, alloy.ValueX));
        Assert.Equal((0, 1), (alloy.DoubleX, alloy.Ingredients[0].QuantityX));
        // The purchased speed level outlasts the travel while the researched alloy-time-1 does
        // not: an upgrade of 0.25 would make TimeX 0.8, and 1 / 0.8 is 1.25.
        Assert.Equal(1 + Config.SmelterUpgradeConfig[1].SpeedUpgrade, 1 / alloy.TimeX, tolerance: 1e-5);
    }
}
