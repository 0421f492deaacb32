using Velmora.Engine.Platform;

namespace Velmora.Data.SaveSystem;

/// <summary>
/// The save in its binary container, mirrored to the cloud. Beside the main file lie "Backup", its twin, and "BackupOld",
/// the save before. No file is ever written in place, so a save that is interrupted costs at most itself.
/// </summary>
public sealed class BinarySave(string path) : FileSave(path)
{
    private bool _isMainDamaged;

    protected override IEnumerable<string> Copies => [DataPath, Backup, BackupOld];

    private string Backup => DataPath + "Backup";

    private string BackupOld => DataPath + "BackupOld";

    public override void Save(object value)
    {
        string json;
        byte[] container;
        try
        {
            json = StateJson.Serialize(value);
            container = SaveContainer.Wrap(json);
            if (!File.Exists(DataPath) && File.Exists(Backup))
            {
                File.Move(Backup, BackupOld, overwrite: true);
            }

            // After a damaged main file, "BackupOld" may be the only sound copy there is.
            AtomicFile.Write(DataPath, container, keepOldAs: _isMainDamaged ? null : BackupOld);
            _isMainDamaged = false;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to serialize. Reason: {error.Message}");
            throw;
        }

        ServiceLocator.Instance.Resolve<CloudDatabaseController>()?.SaveData(Runtime.Current.Platform.DeviceId, json);
        AtomicFile.Write(Backup, container);
    }

    public override T? Load<T>()
        where T : class
    {
        UnreadableSaveException? lastError = null;
        foreach (var copy in Copies.Where(File.Exists))
        {
            try
            {
                var value = Read<T>(copy);
                return copy == DataPath && IsGarbledBesideItsTwin<T>()
                    ? throw new UnreadableSaveException("The save is garbled, and its backup is not.")
                    : value;
            }
            catch (UnreadableSaveException error)
            {
                Log.Error($"Failed to deserialize. Reason: {error.Message}");
                _isMainDamaged |= copy == DataPath;
                lastError = error;
            }
        }

        return lastError is null ? null : throw lastError;
    }

    public override void WriteMainFile(string json) => AtomicFile.Write(DataPath, SaveContainer.Wrap(json));

    private static T Read<T>(string copy, bool strictly = false) =>
        Parse<T>(() => SaveContainer.Unwrap(File.ReadAllBytes(copy)), strictly);

    private static bool IsFlawless<T>(string copy)
    {
        try
        {
            return Read<T>(copy, strictly: true) is not GameState { Version: < GameState.DataVersion };
        }
        catch (UnreadableSaveException)
        {
            return false;
        }
    }

    // A damaged letter in a name, or in the version, leaves JSON that parses: it would quietly lose a record or start a new
    // game, and the next saves would write that over the backups. The container has no checksum, so the twin is the witness.
    private bool IsGarbledBesideItsTwin<T>() =>
        File.Exists(Backup)
        && new FileInfo(Backup).Length == new FileInfo(DataPath).Length
        && !IsFlawless<T>(DataPath)
        && IsFlawless<T>(Backup);
}
