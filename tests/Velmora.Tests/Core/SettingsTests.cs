/*
 * Covers what the player's settings do on a first start, after a restart and with bad stored
 * values, and how the settings file is read. SettingsData keeps its choices in the game's
 * preferences and applies them to graphics and sound. AppSettings.Load parses a JSON file and
 * throws when it cannot accept the content.
 */
using Velmora.Data.Settings;

namespace Velmora.Tests.Core;

public sealed class SettingsTests
{
    [Fact]
    public void AFreshInstallIsSilentAndLowAndTogglesSurviveARestart()
    {
        using var game = HeadlessGame.Start();
        var settings = game.Get<SettingsData>();
        Assert.Equal((false, false, GFX.LOW), (settings.UISoundOn, settings.AtmosphereSoundOn, settings.GraphicsQuality));
        Assert.Empty(game.Sounds);

        settings.ToggleBackgroundMusic();
        settings.ToggleGraphics();
        game.Restart();

        Assert.Equal(QualityLevel.Medium, game.Runtime.Graphics.Quality);
        Assert.True(Assert.Single(game.Get<SoundSystemBankManager>().Playing).Source.Loop);
        game.Get<SettingsData>().ToggleBackgroundMusic();
        Assert.Empty(game.Get<SoundSystemBankManager>().Playing);
        // Events sent before the restart are still in the list, so "on" and "MEDIUM" come ahead of
        // the "off" from this run.
        Assert.Equal(
            ["on", "MEDIUM", "off"],
            game.AnalyticsEvents.Where(sent => sent.Name == "button_click").Select(sent => sent["name"]));
    }

    [Fact]
    public void StoredValuesOutOfRangeDoNoHarm()
    {
        using var game = HeadlessGame.Boot();
        var settings = game.Get<SettingsData>();
        game.Runtime.Preferences.SetInt("_uiSoundOn", 2);
        game.Runtime.Preferences.SetInt("_graphicsQuality", 3);
        // Medium is set so that leaving the quality alone, as a stored 3 must, can be told from
        // falling back to LOW. The toggle below then moves on from Medium to High.
        game.Runtime.Graphics.Quality = QualityLevel.Medium;

        settings.LoadSettings();
        Assert.Equal((false, QualityLevel.Medium), (settings.UISoundOn, game.Runtime.Graphics.Quality));

        settings.ToggleGraphics();
        Assert.Equal(QualityLevel.High, game.Runtime.Graphics.Quality);
    }

    [Fact]
    public void TheShippedSettingsNameNoServerAndTheirLinksLeadToShippedPages()
    {
        var settings = AppSettings.Load(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName));

        Assert.Equal(new AppSettings(), settings);
        Assert.All([settings.StoreUrl, settings.TermsUrl], link => Assert.True(File.Exists(new Uri(link).LocalPath)));
    }

    /// <summary>
    /// Three ways to fail: broken JSON, an address with the ftp scheme, and a key that AppSettings
    /// does not know.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{ "cloudUrl": "ftp://localhost" }""")]
    [InlineData("""{ "cloudAddress": "http://localhost" }""")]
    public void ASettingsFileThatCannotBeUnderstoodIsRefusedByName(string content)
    {
        using var game = HeadlessGame.Boot();
        var path = game.PathOf(AppSettings.FileName);
        File.WriteAllText(path, content);

        Assert.StartsWith(path, Assert.Throws<InvalidDataException>(() => AppSettings.Load(path)).Message);
    }
}
