namespace Velmora.Data.Loading;

/// <summary>The things built in code that the data refers to by name: model and effect templates, materials.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<Type, Dictionary<string, object>> _shelves = [];

    /// <summary>From now on every field of type <typeparamref name="T"/> is read as one of these names.</summary>
    public void Add<T>(IReadOnlyDictionary<string, T> assets)
        where T : notnull => _shelves.Add(typeof(T), assets.ToDictionary(entry => entry.Key, object (entry) => entry.Value));

    internal bool Holds(Type type) => _shelves.ContainsKey(type);

    internal object? Find(Type type, string name) => _shelves[type].GetValueOrDefault(name);
}
