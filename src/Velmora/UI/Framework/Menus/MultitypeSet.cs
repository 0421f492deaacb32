namespace Thornquill.UI;

/// <summary>A set of objects for each type, in the order in which they were added.</summary>
public sealed class MultitypeSet
{
    private readonly Dictionary<Type, List<object>> _types = [];

    public void Add<T>(T element)
        where T : class
    {
        if (!_types.TryGetValue(typeof(T), out var set))
        {
            _types[typeof(T)] = set = [];
        }

        if (!set.Contains(element))
        {
            set.Add(element);
        }
    }

    public void AddRange<T>(IEnumerable<T> elements)
        where T : class
    {
        foreach (var element in elements)
        {
            Add(element);
        }
    }

    /// <summary>A copy, so that the set may change while it is walked.</summary>
    public IEnumerable<T> ElementsOf<T>() => _types.TryGetValue(typeof(T), out var set) ? [.. set.Cast<T>()] : [];

    public void ForEach<T>(Action<T> action)
    {
        foreach (var element in ElementsOf<T>())
        {
            action(element);
        }
    }

    public void Remove<T>(T? element)
        where T : class
    {
        if (element is null || _types.GetValueOrDefault(typeof(T))?.Remove(element) != true)
        {
            throw new ArgumentException("Trying to delete an unassigned listener.");
        }
    }

    public void Clear() => _types.Clear();

    public void Clear<T>() => _types.Remove(typeof(T));
}
