/*
 * Sets up a game with a chosen tutorial pending and supplies the checks shared by the tutorial
 * tests. StartAt or StartNewGame has to come first, since the other helpers read the game these
 * create. PlayUpTo then advances to a named step, and AssertPlayable ends a test by proving that
 * the player is free.
 */
using Velmora.Camera;
using Velmora.Data.Research;
using Velmora.Lock;
using Velmora.Tutorial.TutorialTriggers;

namespace Velmora.Tests.Tutorial;

/// <summary>A game in which chosen tutorials are still to come, and a player who follows them.</summary>
public abstract class TutorialTest : IDisposable
{
    protected const string First = "FirstTutorial";

    private HeadlessGame? _game;

    protected HeadlessGame Game => _game ?? throw new InvalidOperationException("No game has been started.");

    /// <summary>
    /// Made anew at each use, so it refers to the game that is current even after StartAt has
    /// replaced it.
    /// </summary>
    protected Newcomer Player => new(Game);

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws if no tutorial has that name, so a misspelt name fails at once.
    /// </summary>
    protected TutorialState Tutorial(string name) => Game.State.Tutorials.Single(tutorial => tutorial.Data.AssetName == name);

    protected void StartNewGame()
    {
        _game?.Dispose();
        _game = HeadlessGame.Start(new() { IsNewcomer = true });
    }

    /// <summary>Starts a game past the introduction, in which only that tutorial is unfinished, and sets it off.</summary>
    protected void StartAt(string name)
    {
        _game?.Dispose();
        _game = HeadlessGame.Start();
        if (name != First)
        {
            Game.Get<MiningSystem>().DepositTapped(Game.State.Deposits[0]);
        }

        if (Tutorial(name).Data.Trigger is OnProductionMenuOpenTrigger)
        {
            Game.Config.Research.OfType<Smelter>().Single().Execute(Game.State);
        }

        // The flag is cleared before the restart so that the reloaded game finds this tutorial
        // pending. Only then can Reach set it off.
        Tutorial(name).IsComplete = false;
        Game.Options = Game.Options with { IsNewcomer = true };
        Game.Restart();
        Player.Reach(Tutorial(name).Data);
    }

    /// <summary>
    /// Following stops when the predicate returns false, with the named step still to be done. If
    /// the tutorial ends without meeting it, the assertion fails instead of letting the test go on
    /// elsewhere.
    /// </summary>
    protected void PlayUpTo(string stepName)
    {
        Player.Follow(step => step.AssetName != stepName);
        Assert.Equal(stepName, Player.Step?.AssetName);
    }

    protected void AssertPlayable()
    {
        Player.BackToTheMap();
        Assert.Null(Player.Tutorial);
        Assert.False(UILockSystem.IsHeld);
        Assert.False(Game.Find<MainCamera>()!.IsStoppedForTutorial);
        Assert.NotNull(Hand.PointOn(Hand.Find("More cash")));
        // A real tap comes last, because a lock that reports itself free could still leave the
        // controls out of reach.
        Game.Tap("Bottom bar/Ores");
        Assert.IsType<ResourcesMenu>(MenuService.Current.CurrentMenu);
    }
}
