/*
 * Draws one habit after another by weight and carries it out on the computer, each time noting the
 * deed in the journal first. Act is the way in: it picks the habit, may let time pass or draw a
 * picture, and returns the habit's name. Targets come from the eye, and a search that finds
 * nothing becomes a tap at a random point. Choices are drawn from one Random, so adding, removing
 * or reordering a draw changes what a seed plays.
 */
using Velmora.Engine.Input;
using Velmora.Harness;

namespace Velmora.Playtest.RandomPlay;

/// <summary>Does one thing after another to a game, with no aim.</summary>
internal sealed partial class Monkey(Computer computer, Random random, Journal journal)
{
    /// <summary>
    /// Weights count only relative to each other: 5600 of 9563 makes control taps about 59% before
    /// a game's temper scales them. A weight of 4 scaled by 0.2 gives 0.8, which is rounded up to
    /// one lot, so even the rarest habit stays possible.
    /// </summary>
    private static readonly Habit[] Habits =
    [
        new("control taps", 5600, monkey => monkey.Tap(monkey.Control())),
        new("world taps", 1000, monkey => monkey.Tap(monkey._eye.WorldObject())),
        new("stray taps", 500, monkey => monkey.Tap(null)),
        new("flurries", 500, monkey => monkey.Flurry()),
        new("drags", 800, monkey => monkey.Drag()),
        new("held presses", 100, monkey => monkey.Hold()),
        new("pinches", 50, monkey => monkey.Pinch()),
        new("wheel turns", 600, monkey => monkey.TurnWheel()),
        new("keys", 200, monkey => monkey.PressKey()),
        new("waits", 100, monkey => monkey.Wait()),
        new("windfalls", 40, monkey => monkey.Windfall()),
        new("minimisings", 20, monkey => monkey.Minimise()),
        new("focus losses", 10, monkey => monkey.LoseKeyboard()),
        new("clock jumps forward", 10, monkey => monkey.SetClock(+1)),
        new("clock jumps back", 10, monkey => monkey.SetClock(-1)),
        new("language changes", 10, monkey => monkey.ChangeLanguage()),
        new("resizes", 5, monkey => monkey.Resize()),
        new("quits", 4, monkey => monkey.Restart(kills: false)),
        new("kills", 4, monkey => monkey.Restart(kills: true)),
    ];

    /// <summary>
    /// This and the next two are not in the list above, so their weight of 0 is never used; Act
    /// chooses them when the game's state calls for it.
    /// </summary>
    private static readonly Habit CloseAd = new("ads closed early", 0, monkey => monkey.Tap(monkey._eye.Control()));
    private static readonly Habit WatchAd = new("ads watched", 0, monkey => monkey.SitThroughAd());
    private static readonly Habit Relaunch = new("quits", 0, monkey => monkey.Restart(kills: false));
    /// <summary>
    /// The range leaves out the lowest value of the enum.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] MenuKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Space, Key.Escape];

    private readonly Eye _eye = new(computer, random);

    // Each game has a temper of its own: some faults need a calm player, and others one who does a rare thing often.
    private readonly Habit[] _lots =
        [.. Habits.SelectMany(habit => Enumerable.Repeat(habit, (int)Math.Ceiling(habit.Weight * random.Spread(0.2, 4))))];

    /// <summary>
    /// The chance that time passes after an action. It is drawn once per game, after the lots, and
    /// initialisers run in the order they are written, so moving this field changes the game that a
    /// seed gives.
    /// </summary>
    private readonly double _patience = random.Spread(0.15, 0.9);

    // Were that button always fair game, few tutorials would see their last step.
    private readonly bool _skipsTutorials = random.Chance(0.3);

    private static InputState Input => InputState.Current;

    private HeadlessGame Game => computer.Game;

    /// <returns>The kind of action it was.</returns>
    public string Act()
    {
        // A requested quit goes before everything else. While an ad shows, 28% of actions try to
        // close it, 42% sit it out and 30% are drawn from the lots as usual.
        var habit = Game.Platform.IsQuitRequested ? Relaunch
            : Game.Ads.IsShowing && random.Chance(0.7) ? random.Chance(0.4) ? CloseAd : WatchAd
            : random.Pick(_lots);
        habit.Act(this);

        // Otherwise the next action meets the animations of this one as they begin.
        if (random.Chance(_patience))
        {
            computer.Play(random.Spread(0.05, 0.6));
        }

        if (random.Chance(0.03))
        {
            computer.Draw();
        }

        return habit.Name;
    }

    private Target? Control()
    {
        if (random.Chance(0.4) && _eye.TutorialHand() is { } hand)
        {
            return hand;
        }

        // The bars are always in reach, and would otherwise draw most taps away from the open screen.
        var menu = random.Chance(0.75) ? _eye.OpenMenus.FirstOrDefault() : null;
        // Six times in ten the exits are refused, so that a screen stays open long enough to be
        // explored.
        var lingers = random.Chance(0.6);
        return _eye.Control(
            menu?.Node, node => (_skipsTutorials || node.Name != "Skip tutorial") && !(lingers && InputCheck.IsExit(node)));
    }

    /// <summary>
    /// Null means a random point. Stray taps ask for that on purpose, and a failed search for a
    /// target ends the same way.
    /// </summary>
    private void Tap(Target? target)
    {
        var (point, _) = Note("tap", target);
        computer.Hand.Tap(point);
    }

    private void Flurry()
    {
        var target = Control();
        // Two to four taps. A repeated target keeps its point, even if the tap before has changed
        // what lies there.
        for (var taps = random.Next(2, 5); taps > 0; taps--)
        {
            Tap(target);
            target = random.Chance(0.6) ? target : _eye.Control();
        }
    }

    private void Drag()
    {
        var start = Note("drag from", random.Chance(0.5) ? Control() : null).Point;
        // Three drags in ten keep their X and run straight up or down.
        var to = random.Chance(0.3) ? start with { Y = random.PointIn(Eye.Screen).Y } : random.PointIn(Eye.Screen);
        journal.Note($"  to {to.X:0},{to.Y:0}");
        // A step follows each queued event, so press, moves and release reach the game in separate
        // frames.
        Input.QueuePress(start);
        computer.Step();
        Input.QueueMove(Vector2.Lerp(start, to, 0.5f));
        computer.Step();
        Input.QueueMove(to);
        computer.Step();
        Input.QueueRelease(to);
        computer.Step();
    }

    // The control may be gone, or the game itself, by the time the finger lifts.
    private void Hold()
    {
        const int SecondFinger = 1;
        var point = Note("hold", Control()).Point;
        Input.QueuePress(point, SecondFinger);
        computer.Step();
        // This may be any habit of the lots, also a restart or another hold, which then lets go
        // first. It is not reported to the caller of Act, who sees only the held press.
        random.Pick(_lots).Act(this);
        journal.Note("let go");
        Input.QueueRelease(point, SecondFinger);
        computer.Step();
    }

    private void Pinch()
    {
        journal.Note("pinch");
        // The two fingers press, move and lift together, one step for each stage, at new random
        // points every time.
        foreach (var queue in (Action<Vector2, int>[])[Input.QueuePress, Input.QueueMove, Input.QueueRelease])
        {
            queue(random.PointIn(Eye.Screen), 1);
            queue(random.PointIn(Eye.Screen), 2);
            computer.Step();
        }
    }

    private void TurnWheel()
    {
        // From -8 to 7, as the upper bound is exclusive; zero can come up too.
        var notches = random.Next(-8, 8);
        computer.Hand.Wheel(Note($"wheel {notches}", null).Point, notches);
    }

    private void PressKey()
    {
        var key = random.Pick(random.Chance(0.6) ? MenuKeys : Keys);
        journal.Note($"key {key}");
        if (key is >= Key.A and <= Key.Digit9)
        {
            // The last character of the key's name serves as the typed text: A gives "A" and
            // Digit9 gives "9".
            Input.QueueText(key.ToString()[^1..]);
        }

        computer.Hand.Press(key);
    }

    private void Wait()
    {
        var seconds = random.Spread(0.5, 8);
        journal.Note($"wait {seconds:0.0} s");
        computer.Play(seconds);
    }

    private void SitThroughAd()
    {
        journal.Note("watch the ad");
        // One frame more than the ad has left, so that play goes on past its end.
        computer.Play(Game.Ads.SecondsLeft + HeadlessGame.FrameSeconds);
    }

    /// <summary>
    /// Settles the point before writing it down, so the journal shows where a tap without a target
    /// went.
    /// </summary>
    private Target Note(string deed, Target? target)
    {
        var chosen = target ?? _eye.Anywhere();
        journal.Note($"{deed} {chosen}");
        return chosen;
    }

    /// <summary>
    /// Act takes the monkey as an argument, which lets all games share one static list of habits.
    /// </summary>
    private sealed record Habit(string Name, int Weight, Action<Monkey> Act);
}
