namespace Velmora.Engine.UI;

// The node's interface parts and active children, sorted out once for each change instead of in every walk of the tree.
public sealed partial class RectTransform
{
    private readonly List<RectTransform> _children = [];
    private Layout? _layout;
    private ILayoutContent? _content;
    private int _scannedVersion = -1;

    internal List<RectTransform> Children => _children;

    internal bool HasLayout => _layout is not null;

    internal List<Graphic> Graphics { get; } = [];

    internal List<IDrawModifier> Modifiers { get; } = [];

    private RectTransform? ParentRect => Node.Parent?.Get<RectTransform>();

    /// <summary>Takes note of what was added, removed, shown or hidden anywhere below.</summary>
    internal void Survey()
    {
        Scan();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Survey();
        }
    }

    private void Scan()
    {
        if (_scannedVersion == Node.StructureVersion)
        {
            return;
        }

        _scannedVersion = Node.StructureVersion;
        _children.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
            {
                _children.Add(Node.Children[i].Rect);
            }
        }

        _layout = Node.Get<Layout>();
        _content = _layout ?? Node.Get<ILayoutContent>();
        Collect(Graphics);
        Collect(Modifiers);
        InvalidateLayout();
    }

    private void Collect<T>(List<T> parts)
    {
        parts.Clear();
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is T part)
            {
                parts.Add(part);
            }
        }
    }
}
