namespace Velmora.Data.Loading;

/// <summary>The things built in code that the data refers to by name: model and effect templates, materials.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<Type, Dictionary<string, object>> _shelves = new() { [typeof(Func<Node>)] = [] };

    public void Add<T>(string name, T asset)
        where T : notnull
    {
        _shelves.TryAdd(typeof(T), []);
        _shelves[typeof(T)].Add(name, asset);
    }

    internal bool Holds(Type type) => _shelves.ContainsKey(type);

    internal object? Find(Type type, string name) => _shelves[type].GetValueOrDefault(name);
}
