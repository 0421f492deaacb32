/*
 * Sends the serialized state to the cloud under a key made from the device id, and loads from text
 * fetched beforehand, because Load returns at once and cannot wait for an answer.
 */
using System.Collections;

namespace Velmora.Data.SaveSystem;

/// <summary>A save that lives only in the cloud database. Run <see cref="IE_PreloadData"/> before loading.</summary>
public sealed class CloudDatabaseSave : ISaveSystem
{
    private readonly string _userId = CloudDatabaseController.PlayerKey(Runtime.Current.Platform.DeviceId);
    private string _jsonPreloaded = "";

    public CloudDatabaseSave() => Log.Info($"User ID: {_userId}");

    private static CloudDatabaseController Cloud => ServiceLocator.Instance.Require<CloudDatabaseController>();

    public void Save(object value) => Cloud.SaveData(_userId, StateJson.Serialize(value));

    /// <summary>
    /// Empty text, whether not yet fetched or answered so, counts as no save.
    /// </summary>
    public T? Load<T>()
        where T : class => _jsonPreloaded == "" ? null : FileSave.Parse<T>(() => _jsonPreloaded);

    public IEnumerator IE_PreloadData()
    {
        // The answer may come in a later frame, so this flag holds the routine until the text is
        // stored.
        var isAnswered = false;
        Cloud.LoadData(_userId, (found, json) =>
        {
            Log.Info($"{found},{json}");
            _jsonPreloaded = json;
            isAnswered = true;
        });
        yield return Wait.Until(() => isAnswered);
    }
}
