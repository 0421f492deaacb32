namespace Velmora.UI.Menus;

/// <summary>What a hand points at. It is asked every frame, because screens come, go and rebuild their rows.</summary>
/// <param name="aside">Where the fingertip rests on a target of this kind, unless told otherwise.</param>
public abstract class HandTarget(float aside)
{
    /// <summary>How far right of the middle the fingertip rests, as a share of the target's width.</summary>
    public float Aside { get; init; } = aside;

    /// <summary>How far above the middle the fingertip of a hand from below rests, as a share of the target's height.</summary>
    public float Rise { get; init; } = -0.15f;

    /// <summary>The node that takes the tap, or null while there is none.</summary>
    public abstract Node? Find();

    /// <summary>Called while there is no node and no menu moves. Under the lock the player could not fetch it back.</summary>
    public Action? Summon { get; init; }

    /// <summary>Brings the node into view if need be, and answers where it is on the screen.</summary>
    public abstract Rect Reveal(Node found);
}

/// <summary>Something that stands on the planet.</summary>
public sealed class WorldTarget(Func<Node?> find) : HandTarget(aside: 0)
{
    private static readonly Vector2 Extent = new(240, 200);

    public override Node? Find() => find();

    public override Rect Reveal(Node found)
    {
        var center = PerspectiveCamera.Main?.WorldToScreenPoint(found.Position).AsVector2() ?? default;
        var size = Extent * Canvas.Scale;
        return new Rect(center - (size / 2), size);
    }
}

/// <summary>The first shown control of a menu that lies along a path of node names, each anywhere below the one before.</summary>
public sealed class ControlTarget(Menu menu, params string[] path) : HandTarget(aside: 0.3f)
{
    public override Node? Find() => menu.IsHiding ? null : Search(menu.Node, path);

    public override Rect Reveal(Node found)
    {
        var rect = found.Rect.ScreenRect;
        if (found.Parent?.GetInParents<ScrollView>() is { } view
            && Vector2.Distance(view.Node.Rect.ScreenRect.Intersect(rect).Size, rect.Size) > 1)
        {
            view.ScrollTo(found);
        }

        return found.Rect.ScreenRect;
    }

    private static Node? Search(Node node, ReadOnlySpan<string> path)
    {
        if (!node.Active)
        {
            return null;
        }

        var rest = node.Name == path[0] ? path[1..] : path;
        var found = rest.IsEmpty ? node : null;
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            found = Search(node.Children[i], rest);
        }

        return found;
    }
}
