/*
 * Checks the gate between boot and play: the terms, the version check, and the choice between the
 * local save, its backup and a cloud copy. A test lays out files with Write and PlayedSave, runs
 * the gate, and reads the outcome from the wallet, the preferences or the files left behind. The
 * amount of hard currency, 777 or 5, tells which save was taken. PlayedSave plays and quits a
 * whole session, so it replaces the local save, and files meant to differ must be written after
 * it.
 */
using Velmora.Data.SaveSystem;
using Velmora.Scenes;

namespace Velmora.Tests.Game.Session;

public sealed class GateTests : IDisposable
{
    private const string SaveFile = "Data/GameState";
    private const string CloudCopy = "Cloud/PLAYERS_ANDROID/headless.json";
    private const string ResyncFlag = "Cloud/FORCED_SYNC/headless.json";

    private readonly HeadlessGame _game = HeadlessGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTermsAreShownUntilTheyAreAccepted()
    {
        _game.RunGate().Gate!.B_OpenPrivacyPolicy();
        Assert.Equal([_game.Options.Settings.TermsUrl], _game.Platform.OpenedUrls);
        Assert.True(_game.Platform.KeepScreenAwake);

        _game.Reboot(TimeSpan.FromHours(1)).RunGate();
        Assert.Equal($"{Time.UnixSeconds}", _game.Runtime.Preferences.GetString(PreferenceKeys.FirstTimeOpen));
        _game.PassGate().Reboot().RunGate();

        Assert.Equal(GameScene.Name, _game.Runtime.Stage.SceneName);
        // The first two runs came before the terms were accepted and each reported a first open;
        // the run after acceptance added none.
        Assert.Equal(2, _game.AttributionEvents.Count(sent => sent.Name == "af_first_open"));
    }

    [Fact]
    public void ARefusedVersionStaysAtTheGateAndTouchesNoSave()
    {
        Write("Cloud/VERSION_ALLOW.json", "[\"0.0.1\"]");
        Write(SaveFile, "mine");
        // With a resync asked for, a gate that went past the version check would move the save
        // aside, so the unchanged text shows that it stopped earlier.
        Write(ResyncFlag, "true");

        _game.Play(5);

        Assert.True(
            _game.Gate!.Screens is { ObjNewVersion.IsActiveInScene: true, ObjLoading.Active: false, ObjTerm.Active: false });
        Assert.Equal("mine", File.ReadAllText(_game.PathOf(SaveFile)));
    }

    [Fact]
    public void AForcedResyncMovesTheSaveAsideAndTakesTheCloudCopy()
    {
        var cloudJson = PlayedSave(dizivov: 777);
        PlayedSave(dizivov: 5);
        // This has to follow the last played session, which leaves a cloud copy of its own.
        Write(CloudCopy, cloudJson);
        Write(ResyncFlag, "true");

        _game.Restart();

        Assert.Equal(777, _game.State.Wallet.HardCurrency);
        Assert.Single(Directory.GetFiles(_game.PathOf("Data"), "GameState_bak_synconline_*"));
        Assert.False(File.Exists(_game.PathOf(ResyncFlag)));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 777)]
    public void ASaveCutShortBetweenItsRenamesKeepsItsBackupOverAnOlderCloudCopyUnlessAResyncIsForced(
        bool isForced,
        float expected)
    {
        var olderJson = PlayedSave(dizivov: 777);
        PlayedSave(dizivov: 5);
        Write(CloudCopy, olderJson);
        // A save cut short between its renames has no main file, only the backup. That backup
        // holds 5 and the cloud copy 777, so the balance shows which one was loaded.
        File.Delete(_game.PathOf(SaveFile));
        if (isForced)
        {
            Write(ResyncFlag, "true");
        }

        _game.Restart();

        Assert.Equal(expected, _game.State.Wallet.HardCurrency);
        Assert.False(File.Exists(_game.PathOf(ResyncFlag)));
    }

    [Theory]
    [InlineData(false, 777)]
    [InlineData(true, 5)]
    public void ABoundDeviceTakesTheOtherPlayersCopyUnlessTheBindingIsCleared(bool isCleared, float expected)
    {
        Write("Cloud/PLAYERS_ANDROID/friend.json", PlayedSave(dizivov: 777));
        PlayedSave(dizivov: 5);
        // With the data folder gone, the 5 can only come back from the player's own cloud copy,
        // and the 777 only from the friend's.
        Directory.Delete(_game.PathOf("Data"), recursive: true);
        Write(ResyncFlag, "true");
        // The binding is set after the reboot and before the gate, which reads both keys and
        // removes them.
        _game.Reboot().Runtime.Preferences.SetString(PreferenceKeys.NextDeviceId, "friend");
        if (isCleared)
        {
            _game.Runtime.Preferences.SetInt(PreferenceKeys.ClearDeviceId, 1);
        }

        _game.PassGate();

        Assert.Equal(expected, _game.State.Wallet.HardCurrency);
        Assert.DoesNotContain([PreferenceKeys.NextDeviceId, PreferenceKeys.ClearDeviceId], _game.Runtime.Preferences.HasKey);
        Assert.True(File.Exists(_game.PathOf(ResyncFlag)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("[1, 2]")]
    public void ACloudCopyThatIsNoGameStateIsNotWritten(string json)
    {
        // Being valid JSON is not enough: {} and [1, 2] parse, yet neither may become a save.
        Write(CloudCopy, json);

        _game.RunGate();

        Assert.False(File.Exists(_game.PathOf(SaveFile)));
    }

    [Fact]
    public void TheCloudCopyIsWrittenInTheConfiguredFormat()
    {
        var json = PlayedSave(dizivov: 777);
        Directory.Delete(_game.PathOf("Data"), recursive: true);
        _game.Reboot();
        // The format is switched between the reboot and the gate that writes the file. With Binary
        // off the file is plain JSON and can be compared as text.
        typeof(GameConfig).GetProperty(nameof(GameConfig.Binary))!.SetValue(_game.Config, false);

        _game.PassGate();

        Assert.Equal(json, File.ReadAllText(_game.PathOf(SaveFile)));
        Assert.Equal(777, _game.State.Wallet.HardCurrency);
    }

    private string PlayedSave(float dizivov)
    {
        // The balance is set between the restart, which loads a state, and the quit, which saves
        // it. Unwrap then returns the JSON inside the saved file.
        _game.Restart().State.Wallet.HardCurrency = dizivov;
        _game.Quit();
        return SaveContainer.Unwrap(File.ReadAllBytes(_game.PathOf(SaveFile)));
    }

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_game.PathOf(file))!);
        File.WriteAllText(_game.PathOf(file), text);
    }
}
