using Velmora.Engine.Graphics;

namespace Velmora.Engine.UI;

// What the rectangle asks of a layout. Measurements are kept until something that they depend on changes.
public sealed partial class RectTransform
{
    private float? _contentWidth;
    private (float ForWidth, float Height)? _contentHeight;
    private Vector2? _arrangedSize;

    /// <summary>A width that holds whatever the anchors, the content or a layout would give.</summary>
    public float? FixedWidth { get; set => Change(ref field, value); }

    public float? FixedHeight { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>The share this takes of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Overrides the parent row's or column's alignment across its direction.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>Keeps the rectangle on its anchors although the parent has a layout.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>Takes the width from the content where no layout gives one.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>The place the parent's layout gave, measured right and down from the parent's upper left corner.</summary>
    internal Rect Slot { get; set; }

    /// <summary>The width the rectangle would like.</summary>
    public float MeasureWidth()
    {
        Scan();
        return FixedWidth ?? Math.Max(MinWidth, _contentWidth ??= _content?.MeasureWidth() ?? 0);
    }

    /// <summary>The height the rectangle would like when it is <paramref name="width"/> wide.</summary>
    public float MeasureHeight(float width)
    {
        if (FixedHeight is { } height)
        {
            return height;
        }

        Scan();
        if (_contentHeight?.ForWidth != width)
        {
            _contentHeight = (width, _content?.MeasureHeight(width) ?? 0);
        }

        return Math.Max(MinHeight, _contentHeight.Value.Height);
    }

    /// <summary>Tells the layouts around this rectangle that its content has changed.</summary>
    public void InvalidateLayout()
    {
        (_contentWidth, _contentHeight, _arrangedSize) = (null, null, null);
        if (ParentRect is { _layout: not null } parent)
        {
            parent.InvalidateLayout();
        }
    }

    private void Arrange()
    {
        Scan();
        if (_layout is not null && _arrangedSize != Bounds.Size)
        {
            _layout.Arrange(Bounds.Size);
            _arrangedSize = Bounds.Size;
        }
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            InvalidateLayout();
        }
    }
}
