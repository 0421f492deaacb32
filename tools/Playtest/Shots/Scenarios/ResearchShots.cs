/*
 * Pictures the research tree and the boosts menu, each in an early and a late game. The early
 * halves set exact amounts in the state to show a menu before and after something becomes
 * affordable, while LateGame.Build then advances the same game for the rest.
 */
using Velmora.Data.Research;
using Velmora.Harness;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class ResearchShots
{
    [Scenario("research")]
    public static void Research(Shoot shoot)
    {
        var game = shoot.Start();
        game.Tap("Bottom bar/Research");
        game.Tap("Research refinery");
        shoot.Snap("short");
        // The popup stays open while its ingredients arrive, so "short" and "ready" show the same
        // node. Research[0] must therefore be the node that "Research refinery" opens.
        Stock(game.Config.Research[0]);
        shoot.Snap("ready");
        game.Tap("Start research");
        // Find returns null if no node has this name, and Stock would then throw and fail the
        // scenario.
        Stock(Array.Find(game.Config.Research, node => node.AssetName == "alloy-value-1")!);
        shoot.Snap("industry", afterSeconds: 3);
        game.Tap("Exploration");
        game.Tap("Legend");
        shoot.Snap("legend");

        game = LateGame.Build(game);
        game.Tap("Bottom bar/Research");
        game.Tap("Research item-value-4");
        shoot.Snap("researched", afterSeconds: 3);
        game.Tap("Popup/Close");
        game.Tap("Exploration");
        shoot.Snap("exploration");
        game.Tap("Research travel");
        shoot.Snap("travel");
    }

    [Scenario("boosts")]
    public static void Boosts(Shoot shoot)
    {
        var game = shoot.Start();
        game.State.Wallet.HardCurrency = 30;
        game.State.Boosts[0].Amount = 2;
        game.Tap("Bottom bar/Boosts");
        shoot.Snap("early");
        game.Tap("Activate deposit");
        shoot.Snap("chooser");

        game = LateGame.Build(game, planet: 2);
        game.Ads.IsStocked = false;
        game.Tap("Bottom bar/Boosts");
        shoot.Snap("running", afterSeconds: 3);
    }

    /// <summary>
    /// Adds to what is held: with 40 in stock and 100 needed, the amount becomes 140.
    /// </summary>
    private static void Stock(ResearchData node) =>
        Array.ForEach(node.Cost, line => line.Ingredient.GetResourceItem().Amount += line.Quantity);
}
