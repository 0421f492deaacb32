namespace Velmora.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first component of this node that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then its descendants depth first, inactive ones included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].GetInChildren<T>();
        }

        return match;
    }

    /// <summary>Every match on this node and its descendants, depth first, inactive ones included.</summary>
    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The first direct child of that name.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The first node of that name at any depth, this one included.</summary>
    public Node? FindDeep(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;
}
