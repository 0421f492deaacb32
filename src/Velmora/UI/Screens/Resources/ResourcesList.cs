using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

/// <summary>One tab of the resources screen: a row for each resource, refreshed while the tab is shown.</summary>
public sealed class ResourcesList(Node content, Node emptyNote) : Component
{
    private readonly List<ItemDisplay> _itemList = [];

    public IReadOnlyList<ItemDisplay> ItemList => _itemList;

    public static Node Build(Sprite emptyIcon, string emptyTerm)
    {
        var note = EmptyNote(emptyIcon, emptyTerm).Fill();
        return ScrollList().Content(out var rows).With(note).With(new ResourcesList(rows.Spacing(14), note));
    }

    public Node Bind(IResourceItem resource)
    {
        var row = new ItemDisplay();
        content.AddChild(row.Build());
        row.Bind(resource);
        _itemList.Add(row);
        emptyNote.Active = false;
        return row.Node;
    }

    /// <summary>Adds the rows that are missing, each at its place in <paramref name="owned"/>.</summary>
    public void Follow(IReadOnlyList<IResourceItem> owned)
    {
        foreach (var (place, resource) in owned.Index())
        {
            if (!_itemList.Exists(row => row.Item == resource))
            {
                Bind(resource).SiblingIndex = place;
            }
        }
    }

    public void Clear()
    {
        content.DestroyChildren();
        _itemList.Clear();
        emptyNote.Active = true;
    }

    public List<ItemDisplay>.Enumerator GetEnumerator() => _itemList.GetEnumerator();

    protected override void Update()
    {
        foreach (var row in this)
        {
            row.UpdateDisplayValues();
        }
    }
}
