/*
 * Pictures the travelers' menu and the choice of a traveler for a deposit. Travelers follows one
 * player from an empty collection through finding, promoting and deploying, so its steps build on
 * each other. Nobody opens the same choice with no cards gained, and Late shows a traveler raised
 * as far as the cards allow.
 */
using Kelvasse.UI.Menus;
using Velmora.Harness;
using Velmora.Store;
using Velmora.UI;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class TravelerShots
{
    [Scenario("travelers")]
    public static void Travelers(Shoot shoot)
    {
        var game = shoot.Start();
        MenuService.Current.ToggleMenu<AstronautMenu>();
        shoot.Snap("1-none");
        game.Get<StoreSystem>().GetAstronauts()[0].AstronautNumber = 3;
        // Each pair is a position in the list and a number of cards. The positions left out gain
        // nothing, which leaves travelers for the "Not Found" picture, and the list must hold at
        // least 15.
        foreach (var (position, cards) in new[] { (0, 1), (3, 2), (6, 4), (10, 2), (11, 1), (14, 4) })
        {
            game.State.Astronauts[position].GainCards(cards, "shots");
        }

        shoot.Snap("2-found");
        game.State.Wallet.SciencePoints = 1000;
        game.Tap("Traveler solara");
        shoot.Snap("3-details");
        game.Hand.Tap("Promote");
        shoot.Snap("4-promoted", afterSeconds: 0.3);
        game.Tap("Header/Close");
        game.Tap("Not Found");
        shoot.Snap("5-not-found");

        // Leaves the menu first, so that the deposit behind it can be tapped.
        MenuService.Current.HandleGoBack();
        game.Settle();
        game.TapDeposit(game.State.Deposits[0]);
        game.Tap("Traveler slot");
        shoot.Snap("6-assign", afterSeconds: 2);
        game.Tap("Choose solara");
        shoot.Snap("7-deployed");
    }

    [Scenario("travelers-nobody")]
    public static void Nobody(Shoot shoot)
    {
        var game = shoot.Start();
        game.TapDeposit(game.State.Deposits[0]);
        game.Tap("Traveler slot");
        shoot.Snap("assign");
    }

    [Scenario("travelers-late")]
    public static void Late(Shoot shoot)
    {
        var game = LateGame.Build(shoot.Start(), planet: 2);
        var veteran = game.State.Astronauts[^1];
        // Grants the cards of all levels at once: levels that need 1, 2 and 4 would give 7. The
        // loop then spends them until CanSpendCards refuses. "Traveler umbra", tapped below, has
        // to be this last traveler for the picture to show the highest level.
        veteran.GainCards(game.Config.AstronautUpgradeConfig.Sum(level => level.RequiredCards), "shots");
        while (veteran.CanSpendCards())
        {
            veteran.IncreaseLevel();
        }

        game.TapDeposit(game.State.Deposits[0]);
        game.Tap("Traveler slot");
        game.Tap("Traveler umbra");
        shoot.Snap("highest-level");
        game.Tap("Header/Close");
        shoot.Snap("assign");
        game.Tap("Header/Close");
        MenuService.Current.ToggleMenu<AstronautMenu>();
        game.Settle();
        // The wheel turns over a traveler's own place, so that the list under it scrolls.
        game.Hand.Wheel(Hand.Find("Traveler pip"), -40);
        shoot.Snap("found");
        game.Tap("Not Found");
        shoot.Snap("all-found");
    }
}
