namespace Velmora.Engine.Scenes;

/// <summary>
/// A named scene object with a transform, components and children. A new node is outside the scene and its components
/// sleep, so a template is simply a function that builds a tree; the tree wakes when it is added under a live node.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.MarkStructureChanged();
                RefreshActivation();
            }
        }
    } = true;

    /// <summary>True while the node is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a top-level node when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Rises when a component or child is added or removed, or a child is reordered or switched on or off.</summary>
    public int StructureVersion { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.MarkStructureChanged();
            }
        }
    }

    /// <summary>Rises with every break in activation; a routine belongs to the spell in which it started.</summary>
    internal int ActiveSpell { get; private set; }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform, and returns it.</summary>
    public Node AddChild(Node child)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, this);
        if (IsUnder(child))
        {
            throw new InvalidOperationException($"{child.Name} cannot be put under itself.");
        }

        child.Detach();
        child.Parent = this;
        _children.Add(child);
        MarkStructureChanged();
        child.InvalidateWorld();
        child.RefreshActivation();
        return child;
    }

    /// <summary>Attaches the component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        MarkStructureChanged();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches the component and returns the node, for building trees in one expression.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adds the children and returns the node, for building trees in one expression.</summary>
    public Node With(params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>Takes the node and everything under it out of the scene, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivation();
        DestroyChildren();
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsActiveInScene = true };

    internal void Forget(Component component)
    {
        _components.Remove(component);
        MarkStructureChanged();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.MarkStructureChanged();
        Parent = null;
    }

    private void MarkStructureChanged() => StructureVersion++;

    // The flags change first and all of a tree is created before any of it is enabled, so that a callback sees a
    // consistent tree whatever its place in it.
    private void RefreshActivation()
    {
        if (RefreshActiveFlags())
        {
            if (IsActiveInScene)
            {
                Visit(static component => component.Create());
            }

            Visit(static component => component.Refresh());
        }
    }

    private bool RefreshActiveFlags()
    {
        var active = Active && !IsDestroyed && (_isRoot || Parent is { IsActiveInScene: true });
        if (active == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = active;
        ActiveSpell++;
        foreach (var child in _children)
        {
            child.RefreshActiveFlags();
        }

        return true;
    }

    // Callbacks may add, remove and reorder what is being walked. The visit is idempotent, so it simply goes round again.
    private void Visit(Action<Component> visit)
    {
        int version;
        do
        {
            version = StructureVersion;
            for (var i = 0; i < _components.Count; i++)
            {
                visit(_components[i]);
            }

            for (var i = 0; i < _children.Count; i++)
            {
                _children[i].Visit(visit);
            }
        }
        while (version != StructureVersion);
    }
}
