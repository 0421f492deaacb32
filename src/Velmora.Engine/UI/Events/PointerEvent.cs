using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>One pointer as the interface sees it, in screen pixels. The object is reused from press to press.</summary>
public sealed class PointerEvent(int fingerId, MouseButton button = MouseButton.Left)
{
    public int FingerId => fingerId;

    public MouseButton Button => button;

    /// <summary>A finger or the left button, which are all that the standard controls answer.</summary>
    public bool IsPrimary => button == MouseButton.Left;

    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches, for a scroll event.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The topmost thing under the pointer.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that took the pointer-down, or else the one that would take the click.</summary>
    public Node? PressTarget { get; internal set; }

    public Node? DragTarget { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>True when the pointer-up comes from the press being called off, not from the finger lifting.</summary>
    public bool IsCanceled { get; internal set; }

    /// <summary>1 for a single press, 2 for the second of a quick pair on the same target, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>A handler that clears this in <see cref="IPotentialDragHandler"/> is dragged from the first movement.</summary>
    public bool UseDragThreshold { get; set; }

    internal Node? ClickTarget { get; set; }

    internal Node? LastPressTarget { get; set; }

    internal double PressTime { get; set; }

    /// <summary>The nodes that have been told that the pointer entered, innermost first.</summary>
    internal List<Node> Entered { get; } = [];

    internal void ForgetPress() => (PressTarget, ClickTarget, DragTarget, IsDragging) = (null, null, null, false);
}
