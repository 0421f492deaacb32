using System.Globalization;

namespace Velmora.Data.Serializer;

/// <summary>
/// Ids of the form "BID#3": a list's key and a position in it, counted from 1, with 0 for no asset. They hold only while
/// the lists keep their order.
/// </summary>
public sealed class IndexSerializer : ISerializer
{
    private readonly Dictionary<string, IReadOnlyList<object?>> _registries = [];

    public void Register(string key, IReadOnlyList<object?> list) => _registries.Add(key, list);

    public string Serialize<T>(T? asset, string key)
        where T : class
    {
        if (!_registries.TryGetValue(key, out var list))
        {
            throw new AssetIdException($"Couldn't serialize key: {key}, register the collection first!");
        }

        for (var i = 0; asset is not null && i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], asset))
            {
                return $"{key}#{i + 1}";
            }
        }

        return $"{key}#0";
    }

    public T? Deserialize<T>(string? id)
        where T : class
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        var pieces = id.Split('#');
        if (!_registries.TryGetValue(pieces[0], out var list))
        {
            throw new AssetIdException($"Couldn't deserialize: {id}, register the collection first!");
        }

        if (pieces.Length < 2 || !int.TryParse(pieces[1], CultureInfo.InvariantCulture, out var number))
        {
            throw new AssetIdException($"Couldn't deserialize: {id}, did the collection change?");
        }

        return number >= 1 && number <= list.Count ? (T?)list[number - 1] : null;
    }
}

/// <summary>An asset id that names no registered list, or no position.</summary>
public sealed class AssetIdException(string message) : Exception(message);
