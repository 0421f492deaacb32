/*
 * Tests the production screen, with its smelting and crafting tabs, by tapping through a headless
 * game and comparing labels with the model. The base class supplies the game, its state and
 * configuration, and helpers such as Stock, Research and Owned. A typical test unlocks a machine
 * and opens the screen with OpenWith, picks a recipe with Choose, steps time forward and reads the
 * slot back with TextsOf or IsInSight. The bottom bar button toggles the screen, so tests tap it
 * twice to close and reopen it.
 */
using Velmora.Tests.Game;

namespace Velmora.Tests.UI.Screens;

public sealed class ProductionScreenTests : ModelTest
{
    private const string Refused = "Not enough resources!";

    /// <summary>
    /// The first alloy can be chosen from the start, while the second, Plate, has to be bought
    /// first; tests that need a purchase rely on this difference.
    /// </summary>
    private RecipeData Bar => Config.Alloys[0];

    private RecipeData Plate => Config.Alloys[1];

    private RecipeState Slot => State.Production.Smelting[0];

    /// <summary>
    /// A limit itself still belongs to the smaller unit: 60 stays "60s" and 61 becomes "1m 1s".
    /// Half a second past the hour is still told in minutes, with a trailing space where the
    /// seconds would follow. 3725 is 3600 + 120 + 5.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "")]
    [InlineData(60, "60s")]
    [InlineData(61, "1m 1s")]
    [InlineData(3600.5f, "60m ")]
    [InlineData(3725, "1h 2m 5s")]
    public void DurationsUseAUnitOnlyOnceItIsExceeded(float seconds, string text) =>
        Assert.Equal(text, ProductionDuration.Format(seconds));

    [Fact]
    public void ASlotShowsWhatIsShortThenItsProgressThenItsProduct()
    {
        OpenWith("refinery");
        Choose("Smelting slot 0", Bar);
        var quantity = Bar.Ingredients[0].Quantity;
        Assert.Equal(Color.Red, Hand.FindText($"0/{quantity}").Require<Label>().Color);
        Assert.True(IsInSight("Shortage"));

        // Two batches are stocked because starting the recipe uses up one; the other keeps the
        // ingredient label full and green while the first is smelted.
        Stock(Bar.Ingredients, times: 2);
        Game.Step();
        // Stops 3.5 seconds before the end, which the countdown shows as whole seconds, "3s". For
        // a recipe of 10 seconds the bar would be filled to 1 - 0.35 = 0.65.
        Game.Step(1, Bar.Time - 3.5);
        Assert.Equal(Color.Green, Hand.FindText($"{quantity}/{quantity}").Require<Label>().Color);
        Assert.False(IsInSight("Shortage"));
        Assert.Contains("3s", Game.VisibleTexts);
        // Takes the last image below the progress node as the fill, so the order of its children
        // matters here.
        var fill = Hand.Find("Smelting slot 0/Progress").GetAllInChildren<Image>().Last();
        Assert.Equal(1 - (3.5 / Bar.Time), fill.FillAmount, tolerance: 0.01);

        // Four seconds outlast the 3.5 that remain, so one product is finished.
        Game.Play(4);
        Assert.Contains("1", TextsOf("Smelting slot 0"));
    }

    [Fact]
    public void ChangingAndCancellingGiveTheIngredientsBack()
    {
        OpenWith("refinery");
        Stock([.. Bar.Ingredients, .. Plate.Ingredients]);
        // Exactly the price of Plate, so a balance of 0 afterwards proves that it was charged
        // once.
        State.Wallet.SoftCurrency = Plate.Cost;
        Choose("Smelting slot 0", Bar);
        // Ingredients leave the stock as soon as a recipe is chosen, not when it finishes; that is
        // why changing or cancelling has something to give back.
        Assert.Equal([0], Owned(Bar.Ingredients));

        Game.Tap("Smelting slot 0");
        Game.Tap("Buy recipe");
        Game.Tap($"Recipe-{Plate.Name}");
        Assert.Equal((Plate, 0), (Slot.Recipe, State.Wallet.SoftCurrency));
        // Bar's ingredients are back in full, while Plate's single ingredient now sits in the slot
        // and reads 0.
        Assert.Equal([.. Quantities(Bar.Ingredients), 0], Owned([.. Bar.Ingredients, .. Plate.Ingredients]));

        Game.Tap("Cancel recipe");
        Assert.False(Slot.Active);
        Assert.Equal(Quantities(Plate.Ingredients), Owned(Plate.Ingredients));
        Assert.Equal(["Choose a recipe"], TextsOf("Smelting slot 0"));
    }

    [Theory]
    [InlineData("Refinery", "Smelting")]
    [InlineData("Constructor", "Crafting")]
    public void SlotsAndRecipesAreSoldForTheOpenTabUntilNoneIsLeft(string tab, string kind)
    {
        OpenWith("constructor");
        Game.Tap(tab);
        // The second machine is the control: buying on the open tab must leave it with its one
        // slot and one recipe.
        var (machine, other) =
            tab == "Refinery" ? (Machine.Smelter(), Machine.Crafter()) : (Machine.Crafter(), Machine.Smelter());
        while (IsInSight("Buy slot"))
        {
            // The price is read again on each pass, since it belongs to the next slot; the loop
            // ends when the buy button disappears.
            BuyWithExactly(machine.SlotPrice, "Buy slot");
        }

        Game.Tap($"{kind} slot {machine.Slots.Count - 1}");
        while (IsInSight("Buy recipe"))
        {
            // Recipes are sold in list order, so the number owned is also the index of the next
            // one: with 1 owned, Recipes[1] is for sale.
            BuyWithExactly(machine.Recipes[machine.RecipesOwned].Cost, "Buy recipe");
        }

        Game.Tap($"Recipe-{machine.Recipes[^1].Name}");
        Assert.Equal((Production.NotForSale, machine.Recipes[^1]), (machine.SlotPrice, machine.Slots[^1].Recipe));
        Assert.Equal((1, 1), (other.Slots.Count, other.RecipesOwned));
    }

    [Fact]
    public void APurchaseThatTheWalletRefusesAddsNoTileWhateverTheTileClaimed()
    {
        OpenWith("refinery");
        State.Wallet.SoftCurrency = 0;
        Game.Tap("Buy slot");
        // Announces a successful purchase although the wallet has just refused it. The screen must
        // go by the slots actually owned, and likewise for recipes below.
        Events.UI.OnProductionSlotPurchaseAttempt(true);
        Game.Tap("Smelting slot 0");
        Events.UI.OnProductionItemPurchaseAttempt(true);
        Game.Settle();

        Assert.True(Game.Shows(Refused));
        // The list shows the next recipe for sale beside the owned ones, so a tile for the third
        // alloy would mean that the second had been sold.
        Assert.False(Game.Shows("Successfully") || IsInSight("Smelting slot 1") || IsInSight($"Recipe-{Config.Alloys[2].Name}"));
    }

    [Fact]
    public void ASpeedLevelIsBoughtForTheOpenTabAndShortensItsRecipes()
    {
        OpenWith("constructor");
        // Rows are indexed from 0 and levels from 1, so row 1 holds the cost and speed of level 2.
        var row = Config.CrafterUpgradeConfig[1];
        Game.Tap("Constructor");
        Game.Tap("Speed level");
        State.Wallet.HardCurrency = 0;
        Game.Tap("Buy level");
        Assert.True(Game.Shows(Refused));

        State.Wallet.GainHC(row.Cost, runCollectAnim: false);
        Assert.True(IsInSight("Level affordable"));
        Game.Tap("Buy level");
        // Only the crafter has moved up, because its tab was open when the popup was called.
        Assert.Equal((1, 2, 0), (State.SmelterLevel, State.CrafterLevel, State.Wallet.HardCurrency));
        Assert.True(Game.Shows($"Constructor Speed: {1 + row.SpeedUpgrade:F2}"));
        Assert.False(IsInSight("Level affordable"));

        Game.Tap("Popup/Close");
        Assert.Equal(["Level 2"], TextsOf("Speed level"));
        Game.Tap("Crafting slot 0");
        var item = Config.Items[0];
        // Speed divides the time: with an upgrade of 0.25, a recipe of 100 seconds would be listed
        // at 80.
        Assert.Contains(ProductionDuration.Format(item.BaseTime / (1 + row.SpeedUpgrade)), TextsOf($"Recipe-{item.Name}"));
    }

    [Fact]
    public void TheOpenLevelPopupStopsPromisingABoostThatHasEnded()
    {
        OpenWith("refinery");
        var boost = Boost("production");
        Game.Tap("Speed level");

        // Lets the boost run out while the popup stays open, so its text has to fall back to the
        // plain speed of 1.00 without being reopened.
        Game.Step(3, boost.Type.Time);

        Assert.Contains($"Refinery Speed: {1:F2} +{Config.SmelterUpgradeConfig[1].SpeedUpgrade:F2}", Game.VisibleTexts);
    }

    [Fact]
    public void ASlotFollowsARecipeThatResearchHasMadeCheaper()
    {
        OpenWith("refinery");
        Choose("Smelting slot 0", Bar);
        State.SmelterQuantity = 0.5f;
        // The multiplier takes effect through this call, after the slot already holds the recipe.
        // A base quantity of 100 must then read "0/50" in the open slot.
        Config.ApplyAlloyMultipliers(State);
        Game.Step();
        Assert.Contains($"0/{Bar.Ingredients[0].BaseQuantity / 2}", Game.VisibleTexts);
    }

    [Fact]
    public void TheCraftingTabWaitsForItsResearchAndEveryShowStartsOnSmelting()
    {
        OpenWith("refinery");
        Game.Hand.Tap("Constructor");
        Game.Settle();
        Assert.True(IsInSight("Smelting slot 0"));

        // Closes the screen first, because the tap inside OpenWith would otherwise close it
        // instead of opening it.
        Game.Tap("Bottom bar/Refine");
        OpenWith("constructor");
        Game.Tap("Constructor");
        Choose("Crafting slot 0", Config.Items[0]);
        Game.Tap("Bottom bar/Refine");
        Game.Tap("Bottom bar/Refine");
        Assert.Equal((true, false), (IsInSight("Smelting slot 0"), IsInSight("Crafting slot 0")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSmelterRunsAgainOnTheNextPlanet(bool openedBefore)
    {
        Research("constructor");
        if (openedBefore)
        {
            // Pays for one slot and one recipe on the first planet, so that there is something for
            // the journey to take away.
            State.Wallet.SoftCurrency = Plate.Cost + State.Production.GetSmelterPrice();
            Game.Tap("Bottom bar/Refine");
            Game.Tap("Buy slot");
            Game.Tap("Smelting slot 1");
            Game.Tap("Buy recipe");
            Game.Tap($"Recipe-{Plate.Name}");
        }

        State.Rank = Config.PlanetChangeRank;
        ResearchByTaps("Exploration", "travel");
        ResearchByTaps("Industry", "refinery");
        Game.Tap("Bottom bar/Refine");
        // Slots and recipes start over after travel: the second slot is gone and Plate is offered
        // as new again, even if the screen had been built before.
        Assert.False(IsInSight("Smelting slot 1"));
        Game.Tap("Smelting slot 0");
        Assert.Contains("New recipe", TextsOf($"Recipe-{Plate.Name}"));
        Stock(Bar.Ingredients);
        Game.Tap($"Recipe-{Bar.Name}");
        Game.Step(2, Bar.Time);
        Assert.Equal((1, 1), (State.GalaxyIndex, Bar.GetResourceItem().Amount));
    }

    [Fact]
    public void TheStripStartsABoostAndCountsItDownAndTheRemoteConfigurationCanHideIt()
    {
        OpenWith("refinery");
        var boost = State.FindBoost(Named(Config.Boosts, "production"))!;
        State.Wallet.HardCurrency = boost.Type.Cost;
        Game.Tap("Boost production");
        Game.Tap("Boost for Dizivov");
        // Ticks holds the time the boost has already run, since the taps take time too. Of 600
        // seconds with 2 gone, the step is 567.5, which leaves 30.5 and shows as "30s".
        Game.Step(1, boost.Type.Time - new TimeSpan(boost.Ticks).TotalSeconds - 30.5);
        // The factor shortens the time, so the label shows its inverse: 0.5 reads as x2.
        Assert.Equal([$"Speed Multiplier: x{1 / State.ProductionBoostFactor}", "30s", "Boost"], TextsOf("Booster strip"));
        Game.Step(2, 31);
        Assert.Equal(["Speed Multiplier: x1", "Boost"], TextsOf("Booster strip"));

        // The switch is looked for after closing and reopening, not while the screen stays open.
        State.RemoteConfigData["toggle_booster"] = "0";
        Game.Tap("Bottom bar/Refine");
        Game.Tap("Bottom bar/Refine");
        Assert.False(IsInSight("Booster strip"));
    }

    [Fact]
    public void ALateGameFitsInEveryLanguage()
    {
        LateGame.Build(Game, stock: 888_880_000);
        // The order matters, as each tap needs the screen left by the one before; the layout is
        // audited after each of them.
        string[] taps =
        [
            "Bottom bar/Refine", "Smelting slot 4", "Popup/Close", "Constructor", "Crafting slot 5",
            $"Recipe-{Config.Items[^2].Name}/Show ingredients", $"Recipe-{Config.Items[^1].Name}", "Speed level",
        ];
        foreach (var tap in taps)
        {
            Game.Tap(tap);
            Assert.Empty(Game.AuditLayout());
        }
    }

    /// <summary>
    /// Expects the screen to be closed, because the button toggles it.
    /// </summary>
    private void OpenWith(string research)
    {
        Research(research);
        Game.Tap("Bottom bar/Refine");
    }

    private void ResearchByTaps(string tree, string id)
    {
        Prepare(id);
        Array.ForEach(["Bottom bar/Research", tree, $"Research {id}", "Start research"], tap => Game.Tap(tap));
    }

    private void Choose(string slot, RecipeData recipe)
    {
        Game.Tap(slot);
        Game.Tap($"Recipe-{recipe.Name}");
    }

    /// <summary>
    /// Setting the wallet to the exact price tests both ends: the button must count as affordable,
    /// and the purchase must leave 0. The step in between gives the price view a chance to see the
    /// new balance.
    /// </summary>
    private void BuyWithExactly(float price, string button)
    {
        State.Wallet.SoftCurrency = price;
        Game.Step();
        Assert.True(Hand.Find(button).Require<PriceView>().Affordable);
        Game.Tap(button);
        Assert.Equal(0, State.Wallet.SoftCurrency);
    }

    /// <summary>
    /// Goes by the node's name and active state below the menu canvas; it does not check whether
    /// something covers the node.
    /// </summary>
    private static bool IsInSight(string name) =>
        MenuService.Current.Canvas.Node.SelfAndDescendants().Any(node => node.IsActiveInScene && node.Name == name);

    /// <summary>
    /// Keeps just the running labels, in tree order, so that tests can compare the whole text of a
    /// tile as an array.
    /// </summary>
    private static string[] TextsOf(string name) =>
        [.. Hand.Find(name).GetAllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text)];
}
