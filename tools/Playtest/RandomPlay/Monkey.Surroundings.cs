/*
 * Plays the events that reach a game from outside its window's touch input: absences, lost focus,
 * a changed date, restarts, another language or size, and sudden wealth. Each is noted in the
 * journal before it is done, so a failure finds its cause there. Most end in a step, in which the
 * computer checks for faults; Restart and Windfall leave that to whatever runs next.
 */
using Velmora.Data.Research;
using Velmora.DevTools;

namespace Velmora.Playtest.RandomPlay;

// What happens to a game other than by touch.
internal sealed partial class Monkey
{
    /// <summary>
    /// Adds the cost to what is already owned, so the node becomes affordable whatever the stock
    /// was. It researches nothing itself.
    /// </summary>
    public static void GiveCostOf(ResearchData node)
    {
        foreach (var line in node.Cost)
        {
            line.Ingredient.GetResourceItem().Amount += line.Quantity;
        }
    }

    /// <summary>
    /// Spread favours no order of magnitude, so half of the short absences last under 100 seconds,
    /// and half of the long ones under 20 days.
    /// </summary>
    private TimeSpan Absence() =>
        random.Chance(0.06) ? TimeSpan.FromDays(random.Spread(1, 400)) : TimeSpan.FromSeconds(random.Spread(1, 10_000));

    private void Minimise()
    {
        var time = Absence();
        journal.Note($"minimise for {time}");
        computer.Step(isMinimised: true);
        // Only the clock moves here. No frame runs during the absence, so the game meets the whole
        // gap at once in its next step.
        Game.Clock.Advance(time);
        // The restart comes before the window is shown again, so the game is also closed while
        // minimised.
        if (random.Chance(0.1))
        {
            Restart(kills: random.Chance(0.5));
        }

        computer.Step();
    }

    private void LoseKeyboard()
    {
        journal.Note("another window comes to the front");
        computer.Step(hasKeyboard: false);
    }

    private void SetClock(int direction)
    {
        var jump = Absence() * direction;
        journal.Note($"set the clock by {jump}");
        // Jumps add up over a game. They shift the date alone, while timestamps and timers run on.
        computer.Clock.Error += jump;
        computer.Step();
    }

    private void Restart(bool kills)
    {
        var after = random.Chance(0.5) ? Absence() : TimeSpan.Zero;
        journal.Note($"{(kills ? "kill" : "quit")}, and start again after {after}");
        (kills ? computer.Kill : (Action)computer.Quit)();
        computer.Launch(after);
    }

    // The settings offer this too, but only here does it happen with any other screen open.
    private void ChangeLanguage()
    {
        var language = random.Pick(Localization.Languages);
        journal.Note($"speak {language.Name}");
        Localization.CurrentLanguage = language;
        computer.Step();
    }

    private void Resize()
    {
        // The upper bound is exclusive: sizes run from 270x480 to 1251x2224, always at 9 to 16.
        var scale = random.Next(30, 140);
        journal.Note($"resize to {9 * scale}x{16 * scale}");
        Game.Runtime.Screen.Resize(9 * scale, 16 * scale);
        computer.Step();
    }

    // Stands in for the hours of sensible play that it takes to afford what lies deeper in the game.
    private void Windfall()
    {
        if (!computer.IsPlaying)
        {
            return;
        }

        var state = Game.State;
        var research = Game.Config.Research.Where(node => !state.Research.Contains(node) && node.PrerequisiteResearched(state));
        // With no research open, this fails whatever the coin says and the other gifts share its
        // part: 30% missions and 70% money, instead of 15% and 35%.
        if (random.Chance(0.5) && research.ToArray() is [_, ..] open)
        {
            var node = random.Pick(open);
            journal.Note($"gain the cost of {node.AssetName}");
            GiveCostOf(node);
        }
        else if (random.Chance(0.3))
        {
            journal.Note("have the missions done");
            RemoteDebugConsole.CompleteAllMissions();
        }
        else
        {
            journal.Note("gain money");
            state.Wallet.Gain(1000 + state.PlanetValueLarge, runCollectAnim: random.Chance(0.5));
            state.Wallet.GainHC(random.Next(200), runCollectAnim: random.Chance(0.5));
        }
    }
}
