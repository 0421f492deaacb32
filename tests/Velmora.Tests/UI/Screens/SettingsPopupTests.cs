/*
 * Drives a headless game through its settings popup, its message popup and the menu entry for the
 * debug panel. The tests tap controls by name, then compare the visible texts, the stored settings
 * and what the platform object recorded. Each test owns a game and disposes it on leaving.
 * OpenSettings must run before a tap on anything inside the settings popup.
 */
using Velmora.Data.Settings;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class SettingsPopupTests
{
    [Fact]
    public void ChoicesShowAtOnceAndOutliveARestart()
    {
        using var game = HeadlessGame.Start();
        var settings = game.Get<SettingsData>();
        // Worked out from the current values before any tap, so the test holds whatever the
        // defaults are.
        var wanted = (!settings.UISoundOn, !settings.AtmosphereSoundOn, SettingsData.GetNextGFXSetting(settings.GraphicsQuality));
        OpenSettings(game);
        Assert.Empty(game.AuditLayout());
        Array.ForEach(["Sound switch", "Music switch", "Quality", "Choose language", "German"], game.Tap);
        Assert.True(game.Shows("Einstellungen") && game.Shows("Deutsch") && game.Shows("RANG 1") && !game.Shows("Español"));

        // The settings are fetched anew, because only the restarted game's object shows what was
        // saved.
        settings = game.Restart().Get<SettingsData>();

        Assert.Equal(wanted, (settings.UISoundOn, settings.AtmosphereSoundOn, settings.GraphicsQuality));
        Assert.True(game.Shows("Forschung"));
    }

    [Fact]
    public void TheOpenPopupFollowsALanguageThatWasChosenElsewhere()
    {
        using var game = HeadlessGame.Start();
        OpenSettings(game);

        Localization.CurrentLanguage = Localization.Languages[1];
        game.Step(2);

        Assert.Equal((true, false), (game.Shows("Español"), game.Shows("English")));
    }

    [Fact]
    public void TheGuideTheTermsAndTheDeviceIdAreATapAway()
    {
        using var game = HeadlessGame.Start();
        OpenSettings(game);
        game.Tap("Guide");
        Assert.True(game.Shows("The wheel zooms the map"));
        Assert.Empty(game.AuditLayout());
        game.Tap("Close");
        game.Tap("Device ID");
        game.Tap("Terms and privacy");

        // Guide stays inside the game, so the terms are the single address opened, and it must be
        // a file that exists.
        Assert.Equal(game.Platform.DeviceId, game.Platform.Clipboard);
        Assert.True(File.Exists(new Uri(Assert.Single(game.Platform.OpenedUrls)).LocalPath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugBuildOffersTheDebugPanel(bool isDebugBuild)
    {
        using var game = HeadlessGame.Start(new() { IsDebugBuild = isDebugBuild });
        game.Tap("Menu");

        Assert.Equal(isDebugBuild, game.Shows("Debug panel"));
    }

    /// <summary>
    /// An empty field must still answer once: the list has to be one empty string, not an empty
    /// list. Collecting the answers also exposes a callback that runs twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc-123")]
    public void TheMessagePopupHandsOverWhatWasTyped(string typed)
    {
        using var game = HeadlessGame.Start();
        List<string> answers = [];
        MenuService.Current.GetMenu<MessagePopup>().ShowMessage("Title", "Message", answers.Add);
        game.Settle();
        game.Tap("Text field");
        game.Hand.Type(typed);
        game.Tap("OK");

        Assert.Equal([typed], answers);
    }

    private static void OpenSettings(HeadlessGame game) => Array.ForEach(["Menu", "Settings"], game.Tap);
}
