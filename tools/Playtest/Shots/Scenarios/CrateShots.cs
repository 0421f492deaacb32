/*
 * Pictures the crates menu in two scenarios: a new game that opens a free crate after an ad, and a
 * late game that looks through the tabs and the deck before it opens one. Each is a single run in
 * which every tap relies on the screen the steps before it left open.
 */
using Velmora.Harness;
using Velmora.UI;
using Velmora.UI.Menus;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class CrateShots
{
    [Scenario("crates")]
    public static void Crates(Shoot shoot)
    {
        var game = shoot.Start();
        (game.State.Wallet.HardCurrency, game.State.PlanetValueLarge) = (100, 5000);
        MenuService.Current.ToggleMenu<CratesMenu>();
        shoot.Snap("1-common", afterSeconds: 1.5);
        game.Tap("Crate ad");
        game.WatchAd();
        shoot.Snap("2-free");
        game.Hand.Tap("Free crate");
        // The waits add up from the tap: the burst comes at 3.85 seconds, the spin at 6 and the
        // win at 8.2. A change to one moves all the later pictures.
        shoot.Snap("3-shudder", afterSeconds: 3.4);
        shoot.Snap("4-burst", afterSeconds: 0.45);
        shoot.Snap("5-open", afterSeconds: 0.7);
        shoot.Snap("6-spin", afterSeconds: 1.45);
        shoot.Snap("7-won", afterSeconds: 2.2);
        game.Tap("Claim card");
        shoot.Snap("8-countdown");
    }

    [Scenario("crates-late")]
    public static void Late(Shoot shoot)
    {
        var game = LateGame.Build(shoot.Start(), planet: 2);
        MenuService.Current.ToggleMenu<CratesMenu>();
        game.Settle();
        game.Tap("Tabs/Epic");
        shoot.Snap("1-epic");
        game.Tap("Tabs/Legendary");
        shoot.Snap("2-legendary");
        game.Tap("Info");
        shoot.Snap("3-deck");
        game.Tap("Hide deck");
        game.Hand.Tap("Open crate");
        // One wait that outlasts the 8.2 seconds over which the other scenario follows an opening.
        shoot.Snap("4-won", afterSeconds: 9);
    }
}
