/*
 * Tests the production slots: buying them, choosing and cancelling recipes, using up ingredients,
 * and the boosts and speed levels that shorten a recipe's time. The constructor researches the
 * refinery before each test. Most tests stock ingredients, raise the update event through Choose
 * and step the game, then compare the stock with the slot's Active, Working and Ticks. A choice or
 * a cancellation takes full effect only as frames pass, so the order of steps and choices matters.
 */
namespace Velmora.Tests.Game.Economy;

public sealed class ProductionTests : ModelTest
{
    public ProductionTests() => Research("refinery");

    /// <summary>
    /// Looked up through State at each use, so it also gives the right slot after a Restart has
    /// loaded a new state.
    /// </summary>
    private RecipeState Slot => State.Production.Smelting[0];

    private RecipeData Bar => Config.Alloys[0];

    [Fact]
    public void SlotsAndRecipesAreSoldInOrderUntilTheirTablesEnd()
    {
        var production = State.Production;
        State.Wallet.SoftCurrency = production.GetSmelterPrice() - 1;
        Assert.False(production.PurchaseSmelter());

        State.Wallet.SoftCurrency = 1e15;
        Assert.False(production.PurchaseFirstAlloyRecipe());
        for (var i = 0; i < 30; i++)
        {
            // The single | runs both purchases even when the first succeeds; || would skip the
            // second. The rounds go on past the end of the tables, where a purchase must take no
            // money.
            _ = production.PurchaseSmelter() | production.PurchaseCrafter();
            _ = production.PurchaseAlloyRecipe() | production.PurchaseItemRecipe();
        }

        Assert.Equal((Config.Smelting.Length, Config.Crafting.Length), (production.Smelting.Count, production.Crafting.Count));
        Assert.Equal((Config.Alloys.Length, Config.Items.Length), (production.UnlockedAlloyIndex, production.UnlockedItemIndex));
        RecipeData[] recipes = [.. Config.Alloys, .. Config.Items];
        float[] prices = [.. Config.Smelting, .. Config.Crafting, .. recipes.Select(recipe => recipe.Cost)];
        // Added up as doubles because floats, with about seven digits, would lose the small prices
        // beside the large ones.
        Assert.Equal(1e15 - prices.Sum(price => (double)price), State.Wallet.SoftCurrency);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void ASlotWorksWhileIngredientsLastAndResumesWhenMoreArrive(float doubleChance, int perUnit)
    {
        // Chances of 0 and 1 take the luck out of the test: a unit yields exactly one or exactly
        // two.
        Bar.DoubleX = doubleChance;
        Stock(Bar.Ingredients);
        Choose(Bar);
        Assert.Equal([0], Owned(Bar.Ingredients));

        // Stops half a second short of the first unit. The five long steps after it still finish
        // only that one, because the ingredients are gone; the slot then stays active without
        // working.
        Game.Step(1, Bar.Time - 0.5);
        Assert.Equal(0, Bar.GetResourceItem().Amount);
        Game.Step(5, Bar.Time);
        Assert.Equal((perUnit, true, false), (Bar.GetResourceItem().Amount, Slot.Active, Slot.Working));

        Stock(Bar.Ingredients);
        Game.Step(2, Bar.Time);
        Assert.Equal(2 * perUnit, Bar.GetResourceItem().Amount);
    }

    [Fact]
    public void NoFactorMakesARecipeInstantOrAnIngredientFree()
    {
        (State.SmelterTime, State.SmelterQuantity) = (1e-4f, 1e-4f);
        Config.ApplyAlloyMultipliers(State);
        // The tiny factors would round to nothing, but a recipe keeps at least one second and one
        // of its ingredient.
        Assert.Equal((1, 1UL), (Bar.Time, Bar.Ingredients[0].Quantity));
    }

    [Fact]
    public void ChoosingTheRunningRecipeChangesNothingAndCancellingRefundsOnce()
    {
        var cancellations = 0;
        Events.Production.Canceled += _ => cancellations++;
        Stock(Bar.Ingredients);
        Choose(Bar);
        Game.Step(2, 1);
        Choose(Bar);
        Game.Step(1, 1);
        // Two seconds before the repeated choice and one after it: the progress was not reset.
        Assert.Equal(3 * TimeSpan.TicksPerSecond, Slot.Ticks);

        Slot.Active = false;
        // The extra frames give a second refund or cancellation the chance to show itself.
        Game.Step(3);
        Assert.Equal(Quantities(Bar.Ingredients), Owned(Bar.Ingredients));
        Assert.Equal(1, cancellations);
    }

    // A digit chooses that alloy, x cancels, a dot lets a frame pass and r quits and starts the game again.
    [Theory]
    [InlineData("01")]
    [InlineData("0.12")]
    [InlineData("0.1.2")]
    [InlineData("0.1..2")]
    [InlineData("0.10")]
    [InlineData("0.x1")]
    [InlineData("0.x0")]
    [InlineData("0.1x2")]
    [InlineData("0.1.x2.0")]
    [InlineData("0.1.2.x1x.0")]
    [InlineData("0.1x")]
    [InlineData("0.1.x")]
    [InlineData("0.1r")]
    [InlineData("0.1.r")]
    [InlineData("0.xr")]
    [InlineData("0.x1r")]
    [InlineData("0.1xr")]
    public void HoweverFastThePlayerChoosesTheLastChoiceWinsAndNothingIsLost(string moves)
    {
        // Enough for one unit of each recipe, so an ingredient lost or refunded twice shows in the
        // final stock.
        Array.ForEach(Config.Alloys[..3], recipe => Stock(recipe.Ingredients));
        foreach (var move in moves)
        {
            Action play = move switch
            {
                '.' => () => Game.Step(),
                'x' => () => Slot.Active = false,
                'r' => () => Game.Restart(),
                _ => () => Choose(Config.Alloys[move - '0']),
            };
            play();
        }

        // Lets choices still under way settle. The second that follows is measured as a
        // difference, because the slot may already have been running.
        Game.Step(4);
        var ticks = Slot.Ticks;
        Game.Step(1, 1);

        // Waiting and restarting are not choices, so they are trimmed: "0.1.r" ends in 1 and
        // "0.xr" in x.
        var choice = moves.TrimEnd('.', 'r')[^1];
        var last = choice == 'x' ? null : Config.Alloys[choice - '0'];
        Assert.Equal(last, Slot.Active ? Slot.Recipe : null);
        Assert.Equal(last is null ? 0 : TimeSpan.TicksPerSecond, Slot.Ticks - ticks);
        // Only the recipe now running has used its ingredients; the other two must have theirs
        // back in full.
        Assert.All(Config.Alloys[..3], recipe =>
            Assert.Equal(recipe == last ? [0] : Quantities(recipe.Ingredients), Owned(recipe.Ingredients)));
    }

    [Fact]
    public void ACatchUpProducesButTellsTheScreensNothing()
    {
        var finished = 0;
        Events.UI.ProductionRecipeFinished += () => finished++;
        Stock(Bar.Ingredients, times: 3);
        Choose(Bar);
        Game.Step(1, Bar.Time);
        Game.StayAway(TimeSpan.FromSeconds(Bar.Time * 4));
        // One unit is finished in play and two while away, though there was time for four. Only
        // the first raises the event.
        Assert.Equal((3, 1), (Bar.GetResourceItem().Amount, finished));
    }

    [Fact]
    public void ABoostKeepsTheShareOfAUnitThatIsDoneAndGivesANewUnitNone()
    {
        Stock(Bar.Ingredients);
        Choose(Bar);
        Game.Play(Bar.Time / 2);
        var boost = Boost("production");
        // The boost shortens the whole unit, so Ticks has to shrink along with TicksTotal for half
        // to remain half.
        Assert.Equal(0.5, (double)Slot.Ticks / Slot.TicksTotal, tolerance: 0.02);

        Game.Play(boost.Type.Time + 2, secondsEach: 1);
        Stock(Bar.Ingredients);
        Game.Step();
        Boost("production");
        Game.Step();
        Assert.Equal((1, true), (Bar.GetResourceItem().Amount, Slot.Working));
        // The second boost starts just after a new unit has begun. A share carried over from the
        // finished unit would put Ticks far above a tenth of a second.
        Assert.InRange(Slot.Ticks, 1, TimeSpan.TicksPerSecond / 10);
    }

    [Fact]
    public void SpeedLevelsAddToTheSpeedRepeatTheLastRowAndSurviveALoad()
    {
        var rows = Config.SmelterUpgradeConfig;
        var smelter = SpeedLevels.OfSmelter(State);
        // The first row is the starting level and is not for sale. Paying for the others and once
        // more for the last makes rows.Length purchases, after which the wallet is empty and the
        // remaining tries fail.
        State.Wallet.HardCurrency = rows.Skip(1).Sum(row => row.Cost) + rows[^1].Cost;

        var bought = Enumerable.Range(0, 50).Count(_ => smelter.Purchase());

        // Gains add up and then divide the time. With rows worth 0.1 and 0.2 the speed is 1 + 0.1
        // + 0.2 + 0.2 = 1.5, so 30 seconds become 20.
        var time = Bar.BaseTime / (1 + rows.Skip(1).Sum(row => row.SpeedUpgrade) + rows[^1].SpeedUpgrade);
        Assert.Equal((rows.Length, 0, 1), (bought, State.Wallet.HardCurrency, State.CrafterTime));
        Assert.Equal(time, Bar.Time, tolerance: 1e-4);
        Game.Restart();
        Assert.Equal(time, Bar.Time, tolerance: 1e-4);
    }

    [Fact]
    public void ASpeedLevelBoughtDuringABoostKeepsItsWorthAfterIt()
    {
        var crafter = SpeedLevels.OfCrafter(State);
        var gain = crafter.Next.SpeedUpgrade;
        State.Wallet.HardCurrency = crafter.Next.Cost;
        var boost = Boost("production");

        Assert.True(crafter.Purchase());
        // Long enough for the boost to run out, so only the level's own gain may remain in the
        // speed.
        Game.Step(3, boost.Type.Time);

        Assert.Equal(1 + gain, crafter.Speed, tolerance: 1e-5);
    }

    private void Choose(RecipeData recipe) => Events.Production.OnUpdated(Slot, recipe);
}
