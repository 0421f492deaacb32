/*
 * Pictures the store as a new player sees it, in a late game, and while its offers change. Early
 * and Late set up the state and then walk through tabs. Offers is one chain of purchases in which
 * each step alters what the next picture shows, so its steps can't be reordered, and the numbers
 * in the names keep that order.
 */
using Velmora.Harness;
using Velmora.Store;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class StoreShots
{
    [Scenario("store")]
    public static void Early(Shoot shoot)
    {
        var game = shoot.Start();
        game.State.Wallet.GainHC(110);
        game.Tap("Bottom bar/Store");
        // Each word names both the tab and, in lower case, the picture, such as
        // "store-special.png".
        foreach (var tab in new[] { "Special", "Bundles", "Dizivov", "Travelers", "Science" })
        {
            game.Tap($"Tabs/{tab}");
            shoot.Snap(tab.ToLowerInvariant());
        }
    }

    [Scenario("store-late")]
    public static void Late(Shoot shoot)
    {
        var game = LateGame.Build(shoot.Start(), planet: 2);
        foreach (var (index, offer) in game.Get<StoreSystem>().GetAstronauts().Index())
        {
            // Counts back from the last traveler in steps of two: with 15 travelers the offers get
            // 14, 12 and 10. No two offers share a traveler.
            offer.AstronautNumber = game.State.Astronauts.Count - 1 - (2 * index);
        }

        // The restart comes after the offers are changed and before the store is opened.
        game.Restart().Tap("Bottom bar/Store");
        game.Tap("Tabs/Travelers");
        shoot.Snap("travelers");
        game.Tap("Tabs/Bundles");
        game.Hand.Wheel(game.Runtime.Screen.Size / 2, -100);
        shoot.Snap("bundles");
    }

    [Scenario("store-offers")]
    public static void Offers(Shoot shoot)
    {
        var game = shoot.Start(new() { ShowsOffers = true });
        game.Tap("Bottom bar/Store");
        // One second past the trigger time, reached by moving the clock instead of playing through
        // it. The frames that Snap then plays give the popup time to appear.
        game.Clock.Advance(TimeSpan.FromSeconds(game.Config.CurrencyConfig.FirstTriggerTime + 1));
        shoot.Snap("1-popup", afterSeconds: 2);
        game.Tap("Popup/Close");
        game.Tap("No ads/Buy");
        shoot.Snap("2-featured", afterSeconds: 3);
        game.Tap("Tabs/Dizivov");
        game.Tap("Product free-dizivov/Buy");
        shoot.Snap("3-discount", afterSeconds: 3);
        game.Tap("Product free-dizivov/Watch");
        shoot.Snap("4-claimed");
        game.Tap("Tabs/Bundles");
        game.Tap("Bundle legendary_1/Buy");
        shoot.Snap("5-last-bundle", afterSeconds: 3);
        game.Tap("Bundle legendary_2/Buy");
        shoot.Snap("6-no-bundles", afterSeconds: 3);
        game.Tap("Tabs/Special");
        shoot.Snap("7-no-more-bundle-deals");
    }
}
