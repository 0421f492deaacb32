/*
 * Makes saving fail for a while and checks that the game plays on, warns the player and recovers
 * by itself. The tests put a folder where the draft of the save belongs, play past several tries
 * of the disk guard, then delete the folder and let the next try succeed. SaveLines reduces the
 * log to the levels that concern saving, which must be one warning and one notice however many
 * tries failed.
 */
namespace Velmora.Tests.Core;

public sealed class FullDiskTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    // A folder in the place of the draft makes every save fail.
    private string Obstacle => _game.PathOf("Data/GameState.tmp");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseGoesThroughWithAWarningAndIsSavedOnceThereIsRoom()
    {
        Directory.CreateDirectory(Obstacle);
        _game.TapDeposit(_game.State.Deposits[0]);
        _game.StepUntil(() => _game.State.Resources.All.Any(ore => ore.Amount > 0), withinSeconds: 60, secondsEach: 0.25);
        // Long enough for several failed tries, so a warning repeated at each of them would show
        // up in SaveLines.
        _game.Play(DiskGuard.SecondsBetweenTries * 4, secondsEach: 0.25);
        Assert.True(_game.Shows(DiskGuard.Warning));

        Directory.Delete(Obstacle);
        // One interval and a second more, so that at least one try falls after the folder is gone.
        _game.Play(DiskGuard.SecondsBetweenTries + 1);
        Assert.False(_game.Shows(DiskGuard.Warning));
        Assert.Equal([LogLevel.Warning, LogLevel.Info], SaveLines());

        // Killing the game instead of quitting leaves only what the retry had saved for the
        // restart to find.
        _game.Kill();
        Assert.True(_game.Restart().State.Deposits[0].Active);
    }

    [Fact]
    public void TheGateWaitsWithAWarningUntilTheCloudCopyFits()
    {
        _game.State.Wallet.HardCurrency = 77;
        _game.Quit();
        // With the local data gone, the 77 can only come back from the cloud copy. Creating the
        // obstacle afterwards also creates the empty Data folder again.
        Directory.Delete(_game.PathOf("Data"), recursive: true);
        Directory.CreateDirectory(Obstacle);

        _game.Reboot().StepUntil(() => _game.Shows(DiskGuard.Warning));
        _game.Play(DiskGuard.SecondsBetweenTries * 4);
        // Still at the gate after four intervals, since the game may not start before the copy
        // from the cloud is on disk.
        Assert.NotNull(_game.Gate);
        Assert.Empty(_game.AuditLayout());
        Assert.Empty(_game.TakeFailures());

        Directory.Delete(Obstacle);
        Assert.Equal(77, _game.PassGate().State.Wallet.HardCurrency);
        Assert.Equal([LogLevel.Warning, LogLevel.Info], SaveLines());
    }

    // The game is quiet about saving while the disk lets it, so whatever it said is about the refusal.
    private IEnumerable<LogLevel> SaveLines() => _game.LogEntries
        .Where(entry => entry.Level > LogLevel.Info || entry.Message == "The game saves again.")
        .Select(entry => entry.Level);

    [Fact]
    public void ALogOnAFullDiskClosesQuietly()
    {
        const string FullDevice = "/dev/full";
        // The device exists on Linux and refuses every write for lack of space. Where it is
        // missing, the test passes without checking anything.
        if (File.Exists(FullDevice))
        {
            File.CreateSymbolicLink(_game.PathOf("full.log"), FullDevice);
            var log = new LogFile(_game.PathOf("full.log"), _game.Clock);
            log.WriteText("refused");

            // Neither the write above nor closing the log may throw.
            Assert.Null(Record.Exception(log.Dispose));
        }
    }
}
