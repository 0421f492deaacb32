namespace Velmora.Data.Serializer;

/// <summary>Turns references to definition assets into ids that a save can hold, and back.</summary>
public interface ISerializer
{
    string Serialize<T>(T? asset, string key)
        where T : class;

    T? Deserialize<T>(string? id)
        where T : class;
}
