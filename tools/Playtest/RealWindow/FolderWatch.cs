using Velmora.Data.SaveSystem;

namespace Velmora.Playtest.RealWindow;

/// <summary>What the files of a data folder tell about the game that runs on it.</summary>
internal sealed class FolderWatch(string folder, GameConfig config)
{
    private readonly BinarySave _save = new(Path.Combine(folder, config.DataPath));

    /// <summary>When a save last wrote the checksum, which is its first file.</summary>
    public DateTime SaveBegun => File.GetLastWriteTimeUtc(_save.DataPath + "Checksum");

    /// <summary>When the last file of a save was written, for the latest save that put it in its place.</summary>
    public DateTime SaveEnded => File.GetLastWriteTimeUtc(_save.DataPath + "Backup");

    public bool HasCrashReports => File.Exists(Path.Combine(Logs, "crashes.jsonl"));

    public string Log
    {
        get
        {
            var path = Path.Combine(Logs, "engine.log");
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
    }

    private string Logs => Path.Combine(folder, "Logs");

    public void ClearLogs()
    {
        if (Directory.Exists(Logs))
        {
            Directory.Delete(Logs, recursive: true);
        }
    }

    public GameState Load()
    {
        var state = _save.Load<GameState>();
        Check.That(state is not null, "the save has gone");
        return state;
    }
}
