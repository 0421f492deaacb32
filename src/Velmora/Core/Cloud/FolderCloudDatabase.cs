using System.Security.Cryptography;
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

    private const int LongestName = 200;

    private static readonly string[] DeviceNames =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(0, 10).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })];

    private string FileOf(NodePath node)
    {
        var keys = node.ToString().Split('/');
        return Path.Combine([folder, keys[0], .. keys[1..].Select(FileName)]) + ".json";
    }

    // The keys below the fixed first one may be typed by a person, and a folder on Windows or macOS ignores case, so
    // "Alice" would open alice's file there: capitals are spelled out. So is the first letter of a name that Windows
    // keeps for a device. A node path spells out every tilde, so neither form can be typed.
    private static string FileName(string key)
    {
        var spelled = string.Concat(key.Select(letter => char.IsAsciiLetterUpper(letter) ? $"~{(int)letter:X2}" : $"{letter}"));
        if (DeviceNames.Contains(spelled, StringComparer.OrdinalIgnoreCase))
        {
            spelled = $"~{(int)spelled[0]:X2}{spelled[1..]}";
        }

        return spelled.Length <= LongestName
            ? spelled
            : "~~" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
    }
}
