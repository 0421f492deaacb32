using System.Collections;
using Velmora.Engine.Platform;

namespace Velmora.Core;

/// <summary>
/// The game's client of the cloud database: the copy of the save, the version gate and the forced-resync flag. Every read
/// answers exactly once, on the main thread, within three seconds. A read that reaches no server gets the answer of one
/// that timed out, at once.
/// </summary>
public sealed class CloudDatabaseController(ICloudDatabase? database, OutsideRequests requests) : Component
{
    private const string CloudPlayerKey = "PLAYERS_ANDROID";
    private const string ForcedSyncKey = "FORCED_SYNC";
    private const string CopyUnseenPreference = "CLOUD_COPY_UNSEEN";
    private const float ReadTimeout = 3;

    private static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(2);

    private readonly UploadQueue? _uploads = database is null ? null : new(database);
    private bool _isQuitting;

    public static NodePath VersionNode { get; } = new("VERSION_ALLOW");

    private static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>The device-identifier override when one is set, else <paramref name="playerId"/>.</summary>
    public static string PlayerKey(string playerId) =>
        Preferences.GetString(PreferenceKeys.DeviceId) is { Length: > 0 } bound ? bound : playerId;

    /// <summary>
    /// Without an answer the caller begins a new game, so uploads are held from then on, across restarts, until the copy
    /// has been fetched or has turned out not to exist.
    /// </summary>
    public void LoadData(string playerId, Action<bool, string> callback)
    {
        Read(PlayerNode(playerId), Answered, timedOut: Unanswered, faulted: Unanswered);

        void Answered(string? json)
        {
            Preferences.DeleteKey(CopyUnseenPreference);
            callback(json is not null, json ?? "");
        }

        void Unanswered()
        {
            Preferences.SetInt(CopyUnseenPreference, 1);
            callback(false, "");
        }
    }

    /// <summary>
    /// Starts an upload and does not wait. One that fails is not repeated: the next save sends everything again.
    /// </summary>
    public void SaveData(string playerId, string rawJson, Action<bool>? callback = null)
    {
        if (_uploads is null || string.IsNullOrEmpty(rawJson))
        {
            callback?.Invoke(false);
        }
        else if (Preferences.HasKey(CopyUnseenPreference))
        {
            callback?.Invoke(false);
            Read(PlayerNode(playerId), ResumeUploadsIfAbsent, timedOut: () => { }, faulted: () => { });
        }
        else
        {
            requests.Track(
                _uploads.Enqueue(PlayerNode(playerId), rawJson),
                upload => callback?.Invoke(upload.IsCompletedSuccessfully));
        }
    }

    /// <summary>
    /// A slow database, or one that cannot be reached, lets the game start; one that answers with an error, or without the
    /// node, does not.
    /// </summary>
    public void IsVersionAllow(Action<bool> callback) =>
        Read(
            VersionNode,
            json => callback(Logged(json)?.Contains(Runtime.Current.Platform.Version) == true),
            timedOut: () => callback(true),
            faulted: () => callback(false));

    public void IsForcedSyncOnline(string playerId, Action<bool> callback)
    {
        Log.Info($"UserID:{playerId}");
        Read(
            new(ForcedSyncKey, playerId),
            json => callback(Logged(json) is not null),
            timedOut: () => callback(false),
            faulted: () => callback(false),
            $"IsFaulted:{playerId}");
    }

    public void RemoveForcedSyncOnline(string playerId)
    {
        if (database is not null)
        {
            requests.Track(Task.Run(() => database.DeleteAsync(new(ForcedSyncKey, playerId))), removal =>
            {
                if (!removal.IsCompletedSuccessfully)
                {
                    Log.Error($"Could not remove the forced-resync flag: {Reason(removal)}");
                }
            });
        }
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        ServiceLocator.Instance.RegisterInstance(this);
    }

    // The session makes its last save after this notice, so the wait for that upload is left to the very end.
    protected override void OnApplicationQuit() => _isQuitting = true;

    protected override void OnDestroy()
    {
        if (_isQuitting)
        {
            requests.WaitForAll(GraceAtQuit);
        }
    }

    private static NodePath PlayerNode(string playerId) => new(CloudPlayerKey, PlayerKey(playerId));

    private static void ResumeUploadsIfAbsent(string? cloudCopy)
    {
        if (cloudCopy is null)
        {
            Preferences.DeleteKey(CopyUnseenPreference);
        }
        else
        {
            Log.Warning("The cloud holds an earlier game, so this one is not uploaded. Move the local save away to fetch it.");
        }
    }

    private static string Reason(Task failed) => failed.Exception?.GetBaseException().Message ?? "no answer";

    private static string? Logged(string? json)
    {
        if (json is not null)
        {
            Log.Info(json);
        }

        return json;
    }

    private static IEnumerator TimeoutCloudRequest(Func<bool> isAnswered, CancellationTokenSource source, Action timedOut)
    {
        yield return Wait.RealSeconds(ReadTimeout);
        Log.Info($"Task:{isAnswered()}");
        if (!isAnswered())
        {
            source.Cancel();
            timedOut();
        }
    }

    /// <param name="answer">Given the node's JSON, or null when the node is absent.</param>
    private void Read(NodePath node, Action<string?> answer, Action timedOut, Action faulted, string faultLine = "True")
    {
        if (database is null)
        {
            answer(null);
            return;
        }

        var source = new CancellationTokenSource();
        var isAnswered = false;
        requests.Track(Task.Run(() => database.GetAsync(node, source.Token)), read =>
        {
            if (source.IsCancellationRequested)
            {
                return;
            }

            isAnswered = true;
            if (read.IsCompletedSuccessfully)
            {
                answer(read.Result);
                return;
            }

            // No server took the request: a read without an answer, as one that times out, only known sooner.
            if (read.Exception?.GetBaseException() is CloudUnreachableException unreachable)
            {
                Log.Info(unreachable.Message);
                timedOut();
                return;
            }

            Log.Info(faultLine);
            Log.Warning($"Could not read {node} from the cloud database: {Reason(read)}");
            faulted();
        });
        StartCoroutine(TimeoutCloudRequest(() => isAnswered, source, timedOut));
    }
}
