using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Where something lies in the room it has. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A component that knows how much room its node needs.</summary>
public interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Sizes and places the active children of its node. It runs again only when they or its own size change.</summary>
public abstract class Layout : Component, ILayoutContent
{
    private readonly List<RectTransform> _items = [];

    public Edges Padding { get; set => Change(ref field, value); }

    public float MeasureWidth() => InnerWidth(CollectItems()) + Padding.Horizontal;

    public float MeasureHeight(float width) =>
        InnerHeight(CollectItems(), Math.Max(0, width - Padding.Horizontal)) + Padding.Vertical;

    internal void Arrange(Vector2 size) =>
        Arrange(CollectItems(), Vector2.Max(Vector2.Zero, size - new Vector2(Padding.Horizontal, Padding.Vertical)));

    protected static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    protected static float WidthWithin(RectTransform item, float room, Align align) =>
        item.FixedWidth ?? (align == Align.Stretch ? room : Math.Min(room, item.MeasureWidth()));

    protected static float HeightWithin(RectTransform item, float width, float room, Align align) =>
        item.FixedHeight ?? (align == Align.Stretch ? room : Math.Min(room, item.MeasureHeight(width)));

    protected static float Widest(List<RectTransform> items)
    {
        var widest = 0f;
        foreach (var item in items)
        {
            widest = Math.Max(widest, item.MeasureWidth());
        }

        return widest;
    }

    protected abstract float InnerWidth(List<RectTransform> items);

    protected abstract float InnerHeight(List<RectTransform> items, float width);

    protected abstract void Arrange(List<RectTransform> items, Vector2 room);

    /// <summary>Puts an item into a cell measured right and down from the corner of the padding.</summary>
    protected void Put(RectTransform item, Rect cell, Align horizontal, Align vertical)
    {
        var width = WidthWithin(item, cell.Width, horizontal);
        var height = HeightWithin(item, width, cell.Height, vertical);
        item.Slot = new Rect(
            Padding.Left + cell.X + Offset(horizontal, cell.Width - width),
            Padding.Top + cell.Y + Offset(vertical, cell.Height - height),
            width,
            height);
    }

    protected void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            if (IsAttached)
            {
                Node.Rect.InvalidateLayout();
            }
        }
    }

    private List<RectTransform> CollectItems()
    {
        _items.Clear();
        foreach (var child in Node.Rect.Children)
        {
            if (!child.IgnoreLayout)
            {
                _items.Add(child);
            }
        }

        return _items;
    }
}
