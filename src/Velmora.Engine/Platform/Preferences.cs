using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform;

/// <summary>
/// Small settings by key, kept as one flat JSON object. Changes are written at the end of their frame. A key that holds
/// another kind of value reads as the fallback. Main thread only.
/// </summary>
public sealed class Preferences(string path)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly JsonObject _values = Read(path);
    private bool _hasChanges;
    private bool _wasRefused;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _hasChanges |= _values.Remove(key);

    /// <summary>Writes the changes now. A failure is logged, and the values go out with the next change.</summary>
    /// <param name="retry">Also writes values that failed before, which is too much to ask of a disk in every frame.</param>
    public bool TrySave(bool retry = false)
    {
        if (!_hasChanges && !(retry && _wasRefused))
        {
            return true;
        }

        _hasChanges = _wasRefused = false;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(_values.ToJsonString(Indented)));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the preferences: {error.Message}");
            _wasRefused = true;
            return false;
        }
    }

    private static JsonObject Read(string path)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = File.Exists(path) && JsonNode.Parse(File.ReadAllText(path), null, strict) is JsonObject read ? read : [];

            // Texts are decoded only when used, so a broken escape would otherwise fail whoever asks for its key.
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {error.Message}");
            return [];
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue(out T? result) ? result : fallback;

    private void Set(string key, JsonNode value)
    {
        if (!JsonNode.DeepEquals(_values[key], value))
        {
            _values[key] = value;
            _hasChanges = true;
        }
    }
}
