/*
 * Runs the cloud database controller against a loopback server, a server that drops connections,
 * an unused address and a local folder. A test sets _game itself, mostly through Connect, then
 * calls Cloud, whose callbacks add text to the shared list of answers. Time in the game moves only
 * as the test plays it, and the server can fail or hold its requests to order. Answers joins the
 * collected texts in a fixed order for comparison.
 */
namespace Velmora.Tests.Core;

public sealed class CloudTests : IDisposable
{
    private const string PlayerDocument = "/PLAYERS_ANDROID/me.json";

    private readonly LoopbackServer _server = new();
    private readonly List<string> _answers = [];
    /// <summary>
    /// Set by each test and not by a constructor, because the games need different cloud addresses.
    /// Dispose relies on it being set.
    /// </summary>
    private HeadlessGame _game = null!;

    private CloudDatabaseController Cloud => _game.Get<CloudDatabaseController>();

    public void Dispose()
    {
        // Held requests are let go first, so that nothing still waits on the server when the game
        // and then the server are disposed.
        _server.Release();
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// All three nodes hold the same text in a case, and 1.0.0 is swapped for the running version.
    /// A version is allowed if the list holds it, any JSON value other than null forces a sync, and
    /// a load returns the text as it is. A page that is not JSON counts as no value, even with the
    /// version in it.
    /// </summary>
    [Theory]
    [InlineData("[\"0.9.0\",\"1.0.0\"]", false, "version True, forced True, load True [\"0.9.0\",\"1.0.0\"]")]
    [InlineData("\"0.9.0\"", false, "version False, forced True, load True \"0.9.0\"")]
    [InlineData("null", false, "version False, forced False, load False ")]
    [InlineData(null, false, "version False, forced False, load False ")]
    [InlineData("\"1.0.0\"", true, "version False, forced False, load False ")]
    [InlineData("<html>Sign in to use the network. 1.0.0</html>", false, "version False, forced False, load False ")]
    public void ReadsAnswerByWhatTheServerHolds(string? everyNode, bool isFailing, string expected)
    {
        Connect(_server.Address);
        _server.IsFailing = isFailing;
        // A null case leaves the documents missing, and as the loop is then empty, everyNode is
        // never null inside it.
        foreach (var path in everyNode is null ? [] : new[] { "/VERSION_ALLOW.json", "/FORCED_SYNC/me.json", PlayerDocument })
        {
            _server.Documents[path] = everyNode!.Replace("1.0.0", _game.Platform.Version);
        }

        AskEverything();
        // Four seconds go beyond the time-out of three, so a late second answer would show up too.
        _game.Play(4);

        Assert.Equal(expected.Replace("1.0.0", _game.Platform.Version), Answers());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatCannotBeReachedGivesTheTimeOutAnswersAtOnceAndLosesUploadsQuietly(bool isListening)
    {
        using var dropping = new DroppingServer();
        Connect(isListening ? dropping.Address : LoopbackServer.UnusedAddress());

        AskEverything();
        Cloud.SaveData("me", "{}", stored => _answers.Add($"a stored {stored}"));
        // Half a second is well below the time-out, so these answers come from the failed
        // connection. Unlike an error sent by the server, an unreachable server lets the version
        // pass.
        _game.Play(0.5);

        Assert.Equal("version True, forced False, load False , a stored False", Answers());
        Assert.DoesNotContain(_game.LogEntries, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void ANewGameIsPlayedAndSavedWhenTheCloudCannotBeReached()
    {
        _game = HeadlessGame.Boot(new() { Settings = new() { CloudUrl = LoopbackServer.UnusedAddress() } });
        _game.Play(1);
        Assert.True(_game.Gate!.Screens.ObjTerm!.IsActiveInScene);

        _game.PassGate().Quit();

        Assert.True(File.Exists(_game.PathOf("Data/GameState")));
    }

    [Fact]
    public void ASlowServerGivesTheTimeOutAnswersAtThreeSecondsAndNothingLater()
    {
        Connect(_server.Address);
        // The server is about to hold its answers, so the game must not wait for them while the
        // clock is played forward.
        _game.Options = _game.Options with { WaitsForAnswers = false };
        _server.Hold();

        AskEverything();
        _game.Play(2.9);
        Assert.Empty(_answers);
        // This brings the total to 3.1 seconds, just past the time-out, after nothing had been
        // heard at 2.9.
        _game.Play(0.2);
        _server.Release();
        _game.WaitForAnswers();
        // The real answers have arrived by now, and each callback must still have run only once.
        _game.Play(1);

        Assert.Equal("version True, forced False, load False ", Answers());
    }

    [Fact]
    public void UploadsKeepTheirOrderAndTheLastIsAwaitedAtQuit()
    {
        Connect(_server.Address);
        _game.Options = _game.Options with { WaitsForAnswers = false };
        _server.Hold();
        Cloud.SaveData("me", "1");
        // The first upload has to be under way before the others are queued, otherwise a later
        // save could take its place.
        _server.WaitForHeldRequest();

        Cloud.SaveData("me", "2");
        Cloud.SaveData("me", "3");
        // An empty save is not sent, and it does not push out the waiting "3" either. "2" was
        // replaced by "3" while both waited.
        Cloud.SaveData("me", "");
        _server.Release();
        _game.Quit();

        Assert.Equal(["1", "3"], _server.Requests.Where(request => request.Method == "PUT").Select(request => request.Body));
        Assert.Equal("3", _server.Documents[PlayerDocument]);
    }

    [Theory]
    [InlineData("\"earlier\"", "\"earlier\"")]
    [InlineData(null, "2")]
    public void AGameBegunWithoutAnAnswerNeverReplacesTheCloudCopy(string? cloudCopy, string expected)
    {
        Connect(_server.Address);
        if (cloudCopy is not null)
        {
            _server.Documents[PlayerDocument] = cloudCopy;
        }

        _server.IsFailing = true;
        // The load fails, and the server recovers inside its callback, so the saves that follow
        // reach a healthy server. They may still not overwrite a copy the game has never seen, but
        // with no copy there the last save is stored.
        Cloud.LoadData("me", (_, _) => _server.IsFailing = false);
        _game.Step();

        foreach (var save in new[] { "1", "2" })
        {
            Cloud.SaveData("me", save);
            _game.Step();
        }

        Assert.Equal(expected, _server.Documents[PlayerDocument]);
    }

    [Fact]
    public void TheTokenIsSentAndNeverLogged()
    {
        Environment.SetEnvironmentVariable(AppSettings.CloudTokenVariable, "s3cret");
        Connect(_server.Address);
        // The variable belongs to the whole process, so it is cleared at once. The requests below
        // still carry the token, which was read while connecting.
        Environment.SetEnvironmentVariable(AppSettings.CloudTokenVariable, null);
        _server.IsFailing = true;

        AskEverything();
        Cloud.RemoveForcedSyncOnline("me");
        _game.Step();

        Assert.All(_server.Requests, request => Assert.Equal("Bearer s3cret", request.Authorization));
        // Makes sure that failures were logged, since the check for the secret would prove nothing
        // on a silent log.
        Assert.Contains(_game.LogEntries, entry => entry.Level == LogLevel.Error);
        Assert.DoesNotContain(_game.LogEntries, entry => entry.Message.Contains("s3cret"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATypedPlayerKeyReachesOnlyItsOwnNode(bool overHttp)
    {
        string[] keys =
        [
            "../VERSION_ALLOW", "..", "a/b", "a\\b", "a~2Fb", "a%2Fb", "/etc/x", "a?b#c", "ü \0", new('k', 400), new('k', 401),
            "Alice", "alice", "ALICE", "con", "Nul", new('K', 128),
        ];
        Connect(overHttp ? _server.Address : null);

        foreach (var (index, key) in keys.Index())
        {
            // The id in the preferences decides the node, not the "me" passed below, so every key
            // must lead to a node of its own. Each save holds the index of its key to tell them
            // apart.
            _game.Runtime.Preferences.SetString(PreferenceKeys.DeviceId, key);
            Cloud.SaveData("me", $"{index}");
        }

        _game.WaitForAnswers();
        Cloud.LoadData("me", (_, json) => _answers.Add(json));
        _game.Step();

        var folder = _game.PathOf("Cloud");
        var stored = overHttp
            ? [.. _server.Documents.Keys]
            : Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => file[folder.Length..].Replace('\\', '/'))
                .ToList();
        Assert.Equal(keys.Length, stored.Count);
        // The pattern allows no slash or dot within the name, so no key can climb out of the
        // players' folder.
        Assert.All(stored, path => Assert.Matches(@"^/PLAYERS_ANDROID/[\w~]+\.json$", path));
        // The last key is still set, so the load must return its index, 17 - 1 = 16.
        Assert.Equal($"{keys.Length - 1}", Answers());
        if (!overHttp)
        {
            // Folders on Windows and macOS fold case, and Windows keeps a few names for its devices.
            Assert.Equal(keys.Length, stored.Distinct(StringComparer.OrdinalIgnoreCase).Count());
            Assert.DoesNotContain(stored, path => Path.GetFileNameWithoutExtension(path).ToUpperInvariant() is "CON" or "NUL");
        }
    }

    /// <summary>
    /// A null address keeps the cloud in the game's own Cloud folder instead of on a server.
    /// </summary>
    private void Connect(string? address) =>
        _game = HeadlessGame.Boot(new() { Settings = new() { CloudUrl = address } }).RunGate();

    private void AskEverything()
    {
        Cloud.IsVersionAllow(allowed => _answers.Add($"version {allowed}"));
        Cloud.IsForcedSyncOnline("me", forced => _answers.Add($"forced {forced}"));
        Cloud.LoadData("me", (found, json) => _answers.Add($"load {found} {json}"));
    }

    /// <summary>
    /// Sorts by the first letter, in the order version, forced, load, a stored, so the comparison
    /// does not depend on which callback came first. An answer starting with any other character
    /// gets -1 and goes to the front.
    /// </summary>
    private string Answers() => string.Join(", ", _answers.OrderBy(answer => "vfla".IndexOf(answer[0])));
}
