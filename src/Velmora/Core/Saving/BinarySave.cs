using System.Security.Cryptography;
using Velmora.Engine.Platform;

namespace Velmora.Data.SaveSystem;

/// <summary>
/// The save in its binary container, mirrored to the cloud. Beside the main file lie "Backup", its twin, "BackupOld", the
/// save before, and the checksum of the twins. No copy is written in place, so an interrupted save costs at most itself.
/// </summary>
public sealed class BinarySave : FileSave
{
    private readonly string _dataPathBackup;
    private readonly string _dataPathBackupOld;
    private readonly string _dataPathChecksum;

    // Copies that the last load could not read. None of them is ever rotated over "BackupOld", which may be all there is.
    private readonly HashSet<string> _damaged = [];

    public BinarySave(string path)
        : base(path)
    {
        _dataPathBackup = DataPath + "Backup";
        _dataPathBackupOld = DataPath + "BackupOld";
        _dataPathChecksum = DataPath + "Checksum";
    }

    protected override IEnumerable<string> Copies => [DataPath, _dataPathBackup, _dataPathBackupOld];

    public override void Save(object value)
    {
        string json;
        byte[] container;
        try
        {
            json = StateJson.Serialize(value);
            container = SaveContainer.Wrap(json);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to serialize. Reason: {error.Message}");
            throw;
        }

        // A disk that refuses the files is the caller's to report: it may refuse every try for a long while.
        if (!File.Exists(DataPath) && File.Exists(_dataPathBackup) && !_damaged.Contains(_dataPathBackup))
        {
            File.Move(_dataPathBackup, _dataPathBackupOld, overwrite: true);
        }

        WriteMainFile(container, keepOldAs: _damaged.Contains(DataPath) ? null : _dataPathBackupOld);
        _damaged.Remove(DataPath);

        ServiceLocator.Instance.Resolve<CloudDatabaseController>()?.SaveData(Runtime.Current.Platform.DeviceId, json);
        AtomicFile.Write(_dataPathBackup, container);
        _damaged.Remove(_dataPathBackup);
    }

    public override T? Load<T>()
        where T : class
    {
        UnreadableSaveException? lastError = null;
        _damaged.Clear();
        foreach (var copy in Copies.Where(File.Exists))
        {
            try
            {
                return Parse<T>(() => ReadJson(copy));
            }
            catch (UnreadableSaveException error)
            {
                Log.Error($"Failed to deserialize. Reason: {error.Message}");
                _damaged.Add(copy);
                lastError = error;
            }
        }

        return lastError is null ? null : throw lastError;
    }

    public override void WriteMainFile(string json) => WriteMainFile(SaveContainer.Wrap(json), keepOldAs: null);

    private static byte[]? TryRead(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The checksum goes first, so that it never vouches for the backup of an earlier save, and it is on the disk before
    // the main file is: after a power cut, the checksum of the save before would make a sound main file look garbled.
    private void WriteMainFile(byte[] container, string? keepOldAs)
    {
        AtomicFile.Write(_dataPathChecksum, SHA256.HashData(container));
        AtomicFile.Write(DataPath, container, keepOldAs);
    }

    private string ReadJson(string copy)
    {
        var container = File.ReadAllBytes(copy);
        var json = SaveContainer.Unwrap(container);
        return copy == DataPath && IsGarbled(container)
            ? throw new InvalidDataException("The save is garbled, and its backup is not.")
            : json;
    }

    // A damaged letter or digit leaves JSON that parses, and the next saves would write it over the backups. The checksum
    // only settles which of two twins is the sound one: a file of another length is another save, put there by hand.
    private bool IsGarbled(byte[] main) =>
        TryRead(_dataPathBackup) is { } twin
        && twin.Length == main.Length
        && !twin.SequenceEqual(main)
        && SHA256.HashData(twin).SequenceEqual(TryRead(_dataPathChecksum));
}
