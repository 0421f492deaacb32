/*
 * Plays the opening of a new game in the real window and checks what it leaves on disk. Rehearse
 * first goes through the same steps in a headless game to find the two places to click, given as
 * shares of the screen. Play then clicks each place until a file in the data folder shows the
 * effect, since the real process can't be asked directly. Last it quits the game and compares the
 * save with the one from the purchase.
 */
using System.CommandLine;
using Velmora.Data.SaveSystem;
using Velmora.Engine.Platform;
using Velmora.Harness;

namespace Velmora.Playtest.RealWindow;

/// <summary>A new player's first minute in the real window. A headless rehearsal tells where to click.</summary>
internal sealed class WindowCommand : Command
{
    // An empty screen has one colour, and a window that was only cleared has two.
    private const int ColoursOfAPicture = 200;
    private const int MillisecondsBetweenClicks = 700;

    public WindowCommand()
        : base("window", "Clicks from the terms screen to a bought deposit in the real window, quits, and reads the save.") =>
        SetAction(_ => Check.Run(Play));

    private static void Play(string folder)
    {
        using var rehearsal = HeadlessGame.Boot(new() { IsNewcomer = true });
        var (accept, deposit) = Rehearse(rehearsal);
        var save = new BinarySave(Path.Combine(folder, rehearsal.Config.DataPath));
        // False while there is no save yet, and also while the first deposit is not active, so it
        // can be polled from the start.
        bool HoldsDeposit() => save.Load<GameState>() is { Deposits: [{ Active: true }, ..] };

        using var display = new VirtualDisplay();
        // Disposed before the display, as the later of two using declarations, so the process is
        // gone before its X server ends.
        using var game = new RealGame(display, folder);
        // Each poll clicks first and asks straight after, so an effect that takes time is seen one
        // poll later, after one more click. The places must therefore bear repeated clicks.
        void ClickUntil(Vector2 place, string awaited, Func<bool> isSo) => game.Await(
            awaited,
            () =>
            {
                game.Click(place);
                return isSo();
            },
            MillisecondsBetweenClicks);

        game.Await("a picture", () => display.CountColours() > ColoursOfAPicture, everyMilliseconds: 200);
        ClickUntil(accept, "the terms to be accepted",
            () => new Preferences(Path.Combine(folder, "preferences.json")).HasKey(PreferenceKeys.TermsAccepted));

        // The introduction ignores these clicks, the greeting takes one anywhere, and a purchase saves.
        ClickUntil(deposit, "a deposit to be bought", HoldsDeposit);
        // Taken once the purchase is in the save, so that only a later write, the one on quitting,
        // can pass the check below.
        var atPurchase = File.GetLastWriteTimeUtc(save.DataPath);
        game.Quit();

        Check.That(File.GetLastWriteTimeUtc(save.DataPath) > atPurchase, "quitting did not save");
        Check.That(HoldsDeposit(), "the save holds no bought deposit");
        Check.That(!File.Exists(Path.Combine(folder, "Logs", "crashes.jsonl")), "the game reported an exception");
        Console.WriteLine("The window drew, took the clicks and quit cleanly, and the deposit is in the save.");
    }

    private static (Vector2 Accept, Vector2 Deposit) Rehearse(HeadlessGame game)
    {
        var screen = game.Runtime.Screen.Size;
        game.RunGate().Settle();
        var accept = Hand.FindText("Accept and play").Rect.ScreenRect.Center;

        var newcomer = new Newcomer(game.PassGate());
        game.StepUntil(() => newcomer.Step is not null, secondsEach: 0.05);
        // Goes on only while no hand is shown, so it stops at the first one, whose tip marks the
        // deposit.
        newcomer.Follow(goesOn: _ => !Newcomer.Hands.Any());
        // Shares fit a window of any size. On a screen of 720 by 1080, a point at (360, 270)
        // becomes (0.5, 0.25), which Click turns into 360 across and 810 down, as it counts from
        // the top.
        return (accept / screen, Newcomer.Hands.First().Tip / screen);
    }
}
