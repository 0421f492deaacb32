using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// A node's rectangle in the interface, in canvas units with y upwards. A new one fills its parent. Under a
/// <see cref="Layout"/> the layout places it instead of its anchors, and <see cref="AnchoredPosition"/> is an offset from
/// that place. Moving the node itself moves the anchored position with it.
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;
    private Vector2? _announcedSize;

    /// <summary>Raised when the rectangle is first laid out and after each change of its size.</summary>
    public event Action? SizeChanged;

    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point, as a fraction of the size, that is positioned and that the node scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 AnchoredPosition
    {
        get
        {
            Resolve();
            return _anchoredPosition;
        }
        set
        {
            (_anchoredPosition, _placedAt) = (value, NodePosition);
            Resolve();
        }
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The present size. Setting it fixes both the width and the height.</summary>
    public Vector2 Size
    {
        get => LocalRect.Size;
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            Resolve();
            return Bounds;
        }
    }

    /// <summary>The rectangle in screen pixels, which are the world space of everything under a canvas.</summary>
    public Rect ScreenRect => LocalRect.Transformed(Node.WorldMatrix.Flatten());

    /// <summary>The local rectangle as last worked out, for the walks that have just done so.</summary>
    internal Rect Bounds { get; private set; }

    private Vector2 NodePosition => Node.LocalPosition.AsVector2();

    /// <summary>Pins the rectangle's own <paramref name="point"/> (fractions of the size) to that point of its parent.</summary>
    public void Pin(Vector2 point, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point;
        AnchoredPosition = offset;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Resolve();
        return Node.WorldToLocal(new Vector3(screenPoint, 0)).AsVector2();
    }

    public bool Contains(Vector2 screenPoint) => LocalRect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Lays out at once what would otherwise be laid out at the end of the frame.</summary>
    public void RebuildLayout()
    {
        Survey();
        Resolve();
        LayOutTree(ParentRect);
    }

    internal void LayOutTree(RectTransform? parent)
    {
        Place(parent);
        if (_announcedSize != Bounds.Size)
        {
            _announcedSize = Bounds.Size;
            Log.Guard(this, static rect => rect.SizeChanged?.Invoke());
            Place(parent);
        }

        Arrange();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].LayOutTree(this);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void Resolve()
    {
        var parent = ParentRect;
        parent?.Resolve();
        parent?.Arrange();
        Place(parent);
    }

    private void Place(RectTransform? parent)
    {
        var outer = parent?.Bounds ?? default;
        Vector2 size, anchorPoint;
        if (parent?._layout is not null && !IgnoreLayout)
        {
            size = Slot.Size;
            anchorPoint = new Vector2(outer.X + Slot.X, outer.Top - Slot.Y - size.Y) + (size * Pivot);
        }
        else
        {
            size = Vector2.Max(Vector2.Zero, (outer.Size * (AnchorMax - AnchorMin)) + SizeDelta);
            size.X = FixedWidth ?? (FitWidth ? MeasureWidth() : size.X);
            size.Y = FixedHeight ?? (FitHeight ? MeasureHeight(size.X) : size.Y);
            anchorPoint = outer.Min + (outer.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        }

        Bounds = new Rect(-size * Pivot, size);
        if (NodePosition != _placedAt)
        {
            _anchoredPosition = NodePosition - anchorPoint;
        }

        _placedAt = anchorPoint + _anchoredPosition;
        Node.LocalPosition = new Vector3(_placedAt, 0);
    }
}
