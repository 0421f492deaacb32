/*
 * Checks what the analytics controller records, where it sends it and how remote settings and log
 * files behave. Each test starts its own headless game, and the controller is then reached through
 * the static Current, so a game has to be running before Analytics is used. Results are read from
 * the events the game collected, from its preferences or from the files on disk.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tests.Core;

public sealed class AnalyticsTests
{
    private static AnalyticsController Analytics => AnalyticsController.Current!;

    [Fact]
    public void AnEventIsOneLineOfJsonWithFreshUserProperties()
    {
        // The online time is seeded with 100 seconds before the game starts, and the 20 that pass
        // on the clock make the 120 expected below.
        using var game =
            HeadlessGame.Start(new() { Prepare = runtime => runtime.Preferences.SetInt(PreferenceKeys.TotalOnlineTime, 100) });
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        game.State.Wallet.SoftCurrency = 12.5;

        Analytics.LogAdsRewardedSuccess("home", "line\nbreak", "cash", 1.5f);
        // Killing the game shows that the line is on disk without an orderly quit.
        game.Kill();

        var line = JsonNode.Parse(File.ReadLines(game.PathOf("Logs/analytics.jsonl")).Last())!;
        Assert.Equal("ads_reward", (string?)line["event"]);
        // In this raw literal the \n is two characters, so the line break in the value is escaped
        // and the event stays on one line of the file.
        Assert.Equal(
            """{"source":"home","source_id":"line\nbreak","reward_type":"cash","reward_value":1.5}""",
            line["parameters"]!.ToJsonString());
        Assert.Equal(16, line["user"]!.AsObject().Count);
        // The casts to string succeed only on JSON strings, so numbers among the user properties
        // are expected as text. The reward being logged is already counted in ad_watch.
        Assert.Equal(
            ["1", "120", "12.5"],
            new[] { "ad_watch", "online_time", "remaining_cash" }.Select(name => (string?)line["user"]![name]));
    }

    [Theory]
    [InlineData(false, "planet_unlock button_click", 1)]
    [InlineData(true, "button_click", 0)]
    public void ADebugBuildKeepsProgressEventsToItself(bool isDebug, string expected, int depositsCounted)
    {
        using var game = HeadlessGame.Start(new() { IsDebugBuild = isDebug });
        // Drops what starting the game logged, so that the two calls below are the only events
        // left.
        game.AnalyticsEvents.Clear();
        game.State.GalaxyIndex = 1;

        Analytics.LogPlanetUnlock(game.Config.Deposits[2]);
        Analytics.LogButtonClick("shop", "main_menu", 2);

        Assert.Equal(expected, string.Join(' ', game.AnalyticsEvents.Select(sent => sent.Name)));
        // A debug build holds back the counter as well as the event, while button clicks pass in
        // both builds.
        Assert.Equal(depositsCounted, game.Runtime.Preferences.GetInt("TOTAL_PLANETUNLOCKED"));
        Assert.Equal(2003, Analytics.GetPlanetID(game.Config.Deposits[2]));
    }

    [Fact]
    public void AdsThatWereSkippedAreNotAttributed()
    {
        using var game = HeadlessGame.Start();

        Analytics.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, "crates");
        game.State.RemoveAds = true;
        Analytics.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, "home");

        // Single also proves that the second call, made with RemoveAds set, sent nothing.
        Assert.Equal("crates", game.AttributionEvents.Single(sent => sent.Name == "af_ad_complete")["ad_location "]);
    }

    [Theory]
    [InlineData("""{ "toggle_booster": 7, "unknown": "x" }""", "7", false)]
    [InlineData("{}", null, false)]
    [InlineData("[1]", null, true)]
    [InlineData(null, null, true)]
    public void RemoteValuesReplaceOnlyTheDefaultsTheyName(string? served, string? expected, bool fails)
    {
        // A null case stands for a server that fails. An array is valid JSON, but it names no
        // settings and is reported as the same failure.
        using var server = new LoopbackServer { IsFailing = served is null };
        server.Documents["/config"] = served ?? "";

        using var game = HeadlessGame.Start(new() { Settings = new() { RemoteConfigUrl = server.Address + "/config" } });

        var (key, value) = Assert.Single(game.State.RemoteConfigData);
        // The number 7 arrives as the text "7", and the unknown key is dropped because only the
        // one default key may remain. Without a served value that key keeps its default.
        Assert.Equal(("toggle_booster", expected ?? game.Config.ListRemoteConfig[0].value), (key, value));
        Assert.Equal(fails ? ["Get REMMOTE CONFIG Failed"] : [], game.TakeFailures().Select(failure => failure.Message));
    }

    [Fact]
    public void ALogKeepsOnlyItsNewestLines()
    {
        using var game = HeadlessGame.Boot();
        // The inner block disposes the log before its files are measured and read.
        using (var log = new LogFile(game.PathOf("Bounded/test.log"), game.Clock, bytesPerFile: 1000))
        {
            for (var i = 0; i < 500; i++)
            {
                // The doubled braces write {line} literally, so the text must reach the file
                // without being taken for a template.
                log.WriteText($"{{line}} {i}");
            }
        }

        var files = Directory.GetFiles(game.PathOf("Bounded")).Order().ToList();
        // A file may run a little past its limit of 1000 bytes, so each one kept is allowed 1100.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1000, LogFile.FilesKept * 1100);
        Assert.EndsWith("{line} 499", File.ReadLines(files[^1]).Last());
    }
}
