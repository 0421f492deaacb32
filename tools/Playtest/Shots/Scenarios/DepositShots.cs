/*
 * Pictures the deposit and resources menus, each first in a new game and then in a late one.
 * LateGame.Build takes the running game and returns the one to go on with, so deposits and menus
 * are looked up afresh after it.
 */
using Velmora.Harness;
using Velmora.UI;
using Velmora.UI.Menus;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class DepositShots
{
    [Scenario("deposit")]
    public static void Deposit(Shoot shoot)
    {
        var game = shoot.Start();
        game.TapDeposit(game.State.Deposits[0]);
        game.Tap("Upgrade Mining Rate");
        shoot.Snap("early");

        game = LateGame.Build(game, planet: 2);
        // Needs the late game to hold a deposit with exactly three ores, and takes the last of
        // them.
        game.TapDeposit(game.State.Deposits.FindLast(deposit => deposit.Type.Ores.Count == 3)!);
        shoot.Snap("late");
    }

    [Scenario("resources")]
    public static void Resources(Shoot shoot)
    {
        var game = shoot.Start();
        MenuService.Current.ToggleMenu<ResourcesMenu>();
        shoot.Snap("early");
        game.Tap("Tabs/Items");
        shoot.Snap("no-items");

        game = LateGame.Build(game, planet: 2);
        MenuService.Current.ToggleMenu<ResourcesMenu>();
        game.Settle();
        // Both controls are changed before the picture, so that it shows them in use.
        game.Tap("Auto iron");
        game.Tap("Slider copper");
        shoot.Snap("ores");
        game.Tap("Tabs/Alloys");
        shoot.Snap("alloys");
        game.Tap("Tabs/Items");
        game.Tap("Slider warp-core");
        shoot.Snap("items");
    }
}
