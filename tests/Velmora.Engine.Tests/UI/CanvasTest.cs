using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

/// <summary>A runtime with an empty canvas at one pixel to the unit.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root = Runtime.Stage.Add(new Node("Canvas").With(new Canvas()));

    protected Node Root { get; }

    /// <summary>Adds a node whose lower left corner is at that place in its parent.</summary>
    protected static Node Box(Node parent, Rect place, params Component[] components)
    {
        var node = parent.AddChild(new Node("Box"));
        node.Rect.Pin(Vector2.Zero, place.Min);
        node.Rect.Size = place.Size;
        Array.ForEach(components, component => node.Add(component));
        return node;
    }

    protected static Node Item(Node parent, float? width = null, float? height = null, float grow = 0)
    {
        var node = parent.AddChild(new Node("Item"));
        (node.Rect.FixedWidth, node.Rect.FixedHeight, node.Rect.Grow) = (width, height, grow);
        return node;
    }
}
