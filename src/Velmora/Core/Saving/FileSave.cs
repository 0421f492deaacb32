namespace Velmora.Data.SaveSystem;

/// <summary>A save system that keeps its files in the data folder.</summary>
public abstract class FileSave : ISaveSystem
{
    protected FileSave(string path)
    {
        DataPath = Path.GetFullPath(path, Path.GetFullPath(Runtime.Current.Platform.DataFolder));
        Directory.CreateDirectory(Path.GetDirectoryName(DataPath)!);
    }

    /// <summary>The main file.</summary>
    public string DataPath { get; }

    /// <summary>Every file that may hold a copy, the most recent first.</summary>
    protected virtual IEnumerable<string> Copies => [DataPath];

    /// <summary>The save system that the configuration chooses.</summary>
    public static FileSave For(GameConfig config) =>
        config.Binary ? new BinarySave(config.DataPath) : new JsonSave(config.DataPath);

    public abstract void Save(object value);

    public abstract T? Load<T>()
        where T : class;

    /// <summary>Writes a state that is JSON already as the main file, and nothing else.</summary>
    public abstract void WriteMainFile(string json);

    /// <summary>True while the main file or any backup of it is on disk.</summary>
    public bool HasAnyCopy => Copies.Any(File.Exists);

    /// <summary>Renames every copy, so that the next start finds no save and none is lost. Returns the new paths.</summary>
    public IReadOnlyList<string> SetAside()
    {
        var suffix = $"_unreadable_{Time.UtcNow.Ticks}";
        var copies = Copies.Where(File.Exists).ToList();
        copies.ForEach(copy => File.Move(copy, copy + suffix));
        return copies.ConvertAll(copy => copy + suffix);
    }

    /// <summary>Whatever goes wrong with a copy, down to a record's own checks, means that the copy is damaged.</summary>
    internal static T Parse<T>(Func<string> readJson)
    {
        try
        {
            var value = StateJson.Deserialize<T>(readJson());
            return value is GameState { Version: >= GameState.DataVersion, Ship: null }
                ? throw new InvalidDataException("The save names no mothership.")
                : value;
        }
        catch (Exception error)
        {
            throw new UnreadableSaveException(error.Message, error);
        }
    }
}
