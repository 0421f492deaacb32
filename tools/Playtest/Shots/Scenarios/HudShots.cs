/*
 * Pictures the main screen and the menus, missions and messages that open from it. Each scenario
 * begins with a new player's game, and all but Prompts go on to an advanced one made by
 * LateGame.Build. Progress comes partly from taps and partly from direct changes to the state,
 * which must come before the picture that shows them.
 */
using Velmora.Harness;
using Velmora.UI.Popups;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class HudShots
{
    [Scenario("hud")]
    public static void Hud(Shoot shoot)
    {
        var game = shoot.Start();
        shoot.Snap("new", afterSeconds: 1.5f);
        game.Tap("Dizivov offer");
        shoot.Snap("offer");
        game.Tap("Decline offer");
        game.Tap("Menu");
        shoot.Snap("drawer");
        game.Tap("Settings");
        game.Tap("Device ID");
        shoot.Snap("settings", afterSeconds: 0);
        game.Tap("Choose language");
        shoot.Snap("languages");
        game.Tap("Languages/Close");
        game.Tap("Guide");
        shoot.Snap("guide");
        game.Hand.Wheel(game.Runtime.Screen.Size / 2, -100);
        shoot.Snap("guide-end");

        // Start disposes of the game before it, so the variable must take the new one before
        // anything else is tapped.
        game = LateGame.Build(shoot.Start(), planet: 2);
        // Either offer may turn up, so the wait and the tap share one test, and the tap goes to
        // the node found instead of to a fixed name.
        game.StepUntil(() => game.Runtime.Stage.Root.GetAllInChildren<Button>().Any(IsOffer), withinSeconds: 10);
        game.Tap(game.Runtime.Stage.Root.GetAllInChildren<Button>().First(IsOffer).Node);
        shoot.Snap("offer-late");

        // The "or" joins just the two names, so IsRunning is required for both.
        static bool IsOffer(Button button) => button is { IsRunning: true, Node.Name: "Cash offer" or "Dizivov offer" };
    }

    [Scenario("missions")]
    public static void Missions(Shoot shoot)
    {
        var game = shoot.Start();
        game.Events.Deposit.OnTapped(game.State.Deposits[0]);
        game.Play(45);
        game.Tap("Missions");
        shoot.Snap("under-way");
        game.State.Wallet.Gain(1000);
        // Half a second at a time, the limit of 600 seconds comes to about 1,200 steps.
        game.StepUntil(() => game.State.RankUp, withinSeconds: 600, secondsEach: 0.5);
        shoot.Snap("done");
        game.Hand.Tap("Rank up");
        shoot.Snap("rank-up", afterSeconds: 0.8f);

        for (var planet = 0; planet < 3; planet++)
        {
            game = LateGame.Build(shoot.Start(), planet);
            game.Tap("Missions");
            shoot.Snap($"late-{planet + 1}");
            // The rank goes up before the missions are created, so that they are made for the new
            // rank. The restart follows both, and the menu is then opened afresh.
            game.State.Rank++;
            game.Get<MissionSystem>().CreateMissions();
            game.Restart();
            game.Settle();
            game.Hand.Tap("Missions");
            shoot.Snap($"late-{planet + 1}-finished");
        }
    }

    [Scenario("return")]
    public static void Return(Shoot shoot)
    {
        var game = shoot.Start();
        game.Restart(TimeSpan.FromMinutes(45));
        shoot.Snap("idle");
        // The result is dropped because Build changes the game it is given, and the same game
        // plays on below.
        LateGame.Build(game, planet: 1);
        game.State.Resources.Ores[0].Auto = true;
        game.Play(4);
        game.StayAway(TimeSpan.FromDays(8));
        shoot.Snap("late");
        game.Tap("Back to work");
        shoot.Snap("gift");
        game.Tap("Accept gift");
        game.Play(4);
        // TicksPerMinute is 600,000,000 ticks of 100 nanoseconds, which makes one minute.
        game.Get<OfflineSystem>().SkipTime(TimeSpan.TicksPerMinute);
        shoot.Snap("busy");
    }

    [Scenario("prompts")]
    public static void Prompts(Shoot shoot)
    {
        var menus = shoot.Start().Get<MenuService>();
        menus.GetMenu<MessagePopup>().ShowMessage(
            Localization.Translate("Binding Account"), Localization.Translate("Input Device ID"), _ => { });
        shoot.Snap("message");
        menus.HideMenu<MessagePopup>();
        menus.ShowMenu<RateMePopup>();
        shoot.Snap("rate");
        menus.ShowMenu<NewVersionPopup>();
        shoot.Snap("new-version");
    }
}
