namespace Velmora.Core;

/// <summary>
/// Sends writes one at a time, so that an older save never lands on a newer one. A write that is still waiting gives way
/// to a later one of the same node: behind a slow server the latest save is always next.
/// </summary>
internal sealed class UploadQueue(ICloudDatabase database)
{
    private readonly Dictionary<NodePath, (string Json, Task Sent)> _waiting = [];
    private Task _last = Task.CompletedTask;

    /// <summary>Ends when this text, or one that replaced it, has been written.</summary>
    public Task Enqueue(NodePath node, string json)
    {
        lock (_waiting)
        {
            var sent = _waiting.TryGetValue(node, out var earlier)
                ? earlier.Sent
                : _last = _last.ContinueWith(_ => Send(node), TaskScheduler.Default).Unwrap();
            _waiting[node] = (json, sent);
            return sent;
        }
    }

    private Task Send(NodePath node)
    {
        (string Json, Task) upload;
        lock (_waiting)
        {
            _waiting.Remove(node, out upload);
        }

        return database.PutAsync(node, upload.Json);
    }
}
