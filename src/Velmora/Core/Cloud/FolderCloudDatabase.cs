using System.Text;
using System.Text.Json;
using Velmora.Engine.Platform;

namespace Velmora.Core;

/// <summary>The embedded database: one JSON file a node. It allows the running version unless a file says otherwise.</summary>
public sealed class FolderCloudDatabase(string folder, string runningVersion) : ICloudDatabase
{
    public async Task<string?> GetAsync(NodePath node, CancellationToken cancellation)
    {
        if (!File.Exists(FileOf(node)))
        {
            return node == CloudDatabaseController.VersionNode ? JsonSerializer.Serialize(runningVersion) : null;
        }

        var json = await File.ReadAllTextAsync(FileOf(node), cancellation).ConfigureAwait(false);
        return json.Trim() == "null" ? null : json;
    }

    public Task PutAsync(NodePath node, string json)
    {
        AtomicFile.Write(FileOf(node), Encoding.UTF8.GetBytes(json));
        return Task.CompletedTask;
    }

    public Task DeleteAsync(NodePath node)
    {
        if (File.Exists(FileOf(node)))
        {
            File.Delete(FileOf(node));
        }

        return Task.CompletedTask;
    }

    private string FileOf(NodePath node) => Path.Combine(folder, $"{node}.json");
}
