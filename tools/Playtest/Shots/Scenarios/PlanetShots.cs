/*
 * Pictures each planet from arrival to late game, and every mothership. The three planet scenarios
 * differ in the zero-based index they hand to Visit, so "planet-1" is index 0. Visit keeps one
 * game throughout: it travels, buys two deposits, then has LateGame fill in the rest.
 */
using Velmora.Harness;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class PlanetShots
{
    [Scenario("planet-1")]
    public static void First(Shoot shoot) => Visit(shoot, planet: 0);

    [Scenario("planet-2")]
    public static void Second(Shoot shoot) => Visit(shoot, planet: 1);

    [Scenario("planet-3")]
    public static void Third(Shoot shoot) => Visit(shoot, planet: 2);

    [Scenario("motherships")]
    public static void Motherships(Shoot shoot)
    {
        var game = LateGame.Build(shoot.Start());
        Zoom(game, notches: 10);
        foreach (var ship in game.Config.Ships)
        {
            // Raising the event shows the ship without a purchase in the store.
            game.Events.Store.OnShipBought(ship);
            shoot.Snap(ship.AssetName, afterSeconds: 2);
        }
    }

    private static void Visit(Shoot shoot, int planet)
    {
        var game = shoot.Start();
        // Index 0 needs no pass and index 2 needs two. The loop ends only because Travel raises
        // GalaxyIndex.
        while (game.State.GalaxyIndex < planet)
        {
            LateGame.ResearchEverything(game.State);
            LateGame.Travel(game.State);
        }

        shoot.Snap("arrival", afterSeconds: 3);
        Buy(game, game.State.Deposits[0]);
        game.Play(6);
        Buy(game, game.State.Deposits[1]);
        shoot.Snap("early", afterSeconds: 0.3);
        Zoom(game, notches: -10);
        shoot.Snap("early-far", afterSeconds: 1);

        LateGame.Build(game, planet);
        shoot.Snap("late", afterSeconds: 8);
        Zoom(game, notches: -10);
        shoot.Snap("late-far", afterSeconds: 1);
    }

    private static void Buy(HeadlessGame game, DepositState deposit)
    {
        // Adding the cost to the balance makes the tap affordable whatever the game has earned so
        // far.
        game.State.Wallet.SoftCurrency += deposit.Type.Cost;
        game.Events.Deposit.OnTapped(deposit);
    }

    /// <summary>
    /// Negative notches move the view away, as the "far" pictures need.
    /// </summary>
    private static void Zoom(HeadlessGame game, float notches) => game.Hand.Wheel(game.Runtime.Screen.Size / 2, notches);
}
