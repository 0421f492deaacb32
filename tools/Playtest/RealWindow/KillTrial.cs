namespace Velmora.Playtest.RealWindow;

internal enum Landing
{
    Elsewhere,
    InCatchUp,
    InSave,
}

/// <summary>Starts and kills games on one folder, and holds every save found there against the one found before.</summary>
internal sealed class KillTrial(FolderWatch folder, Func<RealGame> launch)
{
    // About as long as each of the three lasts.
    private const int StartMilliseconds = 3000;
    private const int CatchUpMilliseconds = 60;
    private const double SaveMilliseconds = 2;

    private readonly Random _random = new();
    private GameState _latest = folder.Load();

    /// <returns>Where the kill fell according to what it left behind, whatever the aim was.</returns>
    public Landing Kill(Landing aim)
    {
        folder.ClearLogs();
        var begunBefore = folder.SaveBegun;
        using (var game = launch())
        {
            Approach(game, aim);
            game.Kill();
        }

        CheckNothingLost();
        if (folder.SaveBegun != begunBefore && folder.SaveEnded < folder.SaveBegun)
        {
            return Landing.InSave;
        }

        return Logged(OfflineSystem.ReplayBegun) && !Logged(OfflineSystem.ReplayEnded) ? Landing.InCatchUp : Landing.Elsewhere;
    }

    public void PlayAndQuit()
    {
        folder.ClearLogs();
        using var game = launch();
        PlayToASave(game);
        game.Quit();
        CheckNothingLost();
    }

    // Each of these only ever grows, so a save that falls back to an older one, or to a new game, has less of one.
    private static double[] Standing(GameState state) =>
    [
        state.DeviceStartTime + state.DevicePlayTime,
        state.Wallet.TotalEarnSoftCurrency,
        state.Deposits.Count(each => each.Active),
    ];

    private void Approach(RealGame game, Landing aim)
    {
        switch (aim)
        {
            case Landing.InCatchUp:
                game.Await("a catch-up", () => Logged(OfflineSystem.ReplayBegun), everyMilliseconds: 2);
                Patience.Pause(_random.Next(CatchUpMilliseconds));
                break;
            case Landing.InSave:
                PlayToASave(game);
                var begun = folder.SaveBegun;
                game.TakeKeyboardAway();
                game.Await("another save", () => folder.SaveBegun != begun, everyMilliseconds: 0);
                Patience.Spin(_random.NextDouble() * SaveMilliseconds);
                break;
            default:
                Patience.Pause(_random.Next(StartMilliseconds));
                break;
        }
    }

    private void PlayToASave(RealGame game)
    {
        game.Await("the end of a catch-up", () => Logged(OfflineSystem.ReplayEnded));
        var ended = folder.SaveEnded;
        game.Await("a save", () =>
        {
            game.TakeKeyboardAway();
            return folder.SaveEnded != ended;
        });
        CheckNothingLost();
    }

    private void CheckNothingLost()
    {
        var found = folder.Load();
        Check.That(Standing(found).Zip(Standing(_latest)).All(pair => pair.First >= pair.Second), "a completed save was lost");
        Check.That(!folder.HasCrashReports && !Logged($"[{LogLevel.Error}]"), "the game reported an error");
        _latest = found;
    }

    private bool Logged(string text) => folder.Log.Contains(text, StringComparison.Ordinal);
}
