/*
 * Pictures the refinery, first as a new player finds it and then in a late game. Early unlocks
 * smelting through the state and sets up stock and money halfway, so that the recipe and slot
 * purchases after it can go through. Late gets its stock from LateGame.Build and goes straight to
 * the last recipes.
 */
using Velmora.Core;
using Velmora.Data.Research;
using Velmora.Harness;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class ProductionShots
{
    [Scenario("production")]
    public static void Early(Shoot shoot)
    {
        var game = shoot.Start();
        // Runs the research effect directly, without its cost or wait. Single throws unless
        // exactly one Smelter is configured.
        game.Config.Research.OfType<Smelter>().Single().Execute(game.State);
        game.Tap("Bottom bar/Refine");
        shoot.Snap("new");
        game.Hand.Tap("Constructor");
        shoot.Snap("locked-tab");
        game.Play(2);
        game.Tap("Smelting slot 0");
        shoot.Snap("recipes");

        var (first, second) = (game.Config.Alloys[0], game.Config.Alloys[1]);
        first.Ingredients[0].Ingredient.GetResourceItem().Amount = 3200;
        // This replaces the balance with the price of the second recipe and two slots. The range
        // 1..3 takes entries 1 and 2, matching the two "Buy slot" taps below.
        game.State.Wallet.SoftCurrency = second.Cost + game.Config.Smelting[1..3].Sum();
        // The collect animation is turned off to keep it out of the pictures.
        game.State.Wallet.GainHC(135, runCollectAnim: false);
        game.Tap("Buy recipe");
        game.Tap($"Recipe-{first.Name}");
        game.Tap("Buy slot");
        game.Tap("Smelting slot 1");
        game.Tap($"Recipe-{second.Name}");
        game.Tap("Buy slot");
        shoot.Snap("slots", afterSeconds: 3);
        game.Tap("Speed level");
        shoot.Snap("level");
        game.Tap("Popup/Close");
        game.Tap("Boost production");
        shoot.Snap("boost");
    }

    [Scenario("production-late")]
    public static void Late(Shoot shoot)
    {
        var game = LateGame.Build(shoot.Start(), stock: 888_880_000);
        game.Tap("Bottom bar/Refine");
        game.Tap("Constructor");
        game.Tap("Crafting slot 1");
        game.Tap($"Recipe-{game.Config.Items[^1].Name}");
        shoot.Snap("slots");
        game.Tap("Speed level");
        shoot.Snap("level");
        game.Tap("Popup/Close");
        game.Tap("Crafting slot 5");
        game.Tap($"Recipe-{game.Config.Items[^2].Name}/Show ingredients");
        shoot.Snap("recipes");
    }
}
