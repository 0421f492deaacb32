using Velmora.Engine.Graphics;

namespace Velmora.Engine.UI;

/// <summary>
/// A row or a column. Each child gets the length it asks for and those that grow share the rest. In a row that is too
/// narrow, children without a fixed width give way.
/// </summary>
public sealed class LinearLayout(Axis axis) : Layout
{
    // A paragraph would like to be one endless line; this is all of a row that it may take from its neighbours.
    private const float GrowersClaim = 0.45f;

    private readonly List<float> _lengths = [];

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children lie along the direction when none grows. Stretch spreads them out.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>Where the children lie across the direction. One with a fixed size is centred instead of stretched.</summary>
    public Align AlignItems { get; set => Change(ref field, value); } = Align.Stretch;

    private bool IsRow => axis == Axis.Horizontal;

    protected override float InnerWidth(List<RectTransform> items)
    {
        if (!IsRow)
        {
            return Widest(items);
        }

        var width = Gaps(items);
        foreach (var item in items)
        {
            width += item.MeasureWidth();
        }

        return width;
    }

    protected override float InnerHeight(List<RectTransform> items, float width)
    {
        if (IsRow)
        {
            Share(items, new Vector2(width, 0));
        }

        var height = IsRow ? 0 : Gaps(items);
        for (var i = 0; i < items.Count; i++)
        {
            height = IsRow ? Math.Max(height, items[i].MeasureHeight(_lengths[i])) : height + Wanted(items[i], width);
        }

        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var spare = Math.Max(0, Share(items, room));
        var spreads = Justify == Align.Stretch && items.Count > 1;
        var gap = Spacing + (spreads ? spare / (items.Count - 1) : 0);
        var at = spreads ? 0 : Offset(Justify, spare);
        for (var i = 0; i < items.Count; i++)
        {
            var across = items[i].AlignSelf ?? AlignItems;
            if (IsRow)
            {
                Put(items[i], new Rect(at, 0, _lengths[i], room.Y), Align.Stretch, across);
            }
            else
            {
                Put(items[i], new Rect(0, at, room.X, _lengths[i]), across, Align.Stretch);
            }

            at += _lengths[i] + gap;
        }
    }

    private float Gaps(List<RectTransform> items) => Spacing * Math.Max(0, items.Count - 1);

    private bool IsFixed(RectTransform item) => (IsRow ? item.FixedWidth : item.FixedHeight) is not null;

    private float Wanted(RectTransform item, float roomWidth) =>
        IsRow ? item.MeasureWidth() : item.MeasureHeight(WidthWithin(item, roomWidth, item.AlignSelf ?? AlignItems));

    // Works out each child's length and answers the room that is left.
    private float Share(List<RectTransform> items, Vector2 room)
    {
        var free = (IsRow ? room.X : room.Y) - Gaps(items);
        float flexible = 0, claimed = 0, shares = 0;
        _lengths.Clear();
        foreach (var item in items)
        {
            var wanted = Wanted(item, room.X);
            _lengths.Add(wanted);
            if (IsFixed(item))
            {
                free -= wanted;
            }
            else if (item.Grow > 0)
            {
                (claimed, shares) = (claimed + wanted, shares + item.Grow);
            }
            else
            {
                flexible += wanted;
            }
        }

        var squeeze = IsRow && flexible > 0 ? Math.Clamp((free - Math.Min(claimed, free * GrowersClaim)) / flexible, 0, 1) : 1;
        free -= flexible * squeeze;
        for (var i = 0; i < items.Count; i++)
        {
            if (!IsFixed(items[i]))
            {
                _lengths[i] = items[i].Grow > 0 ? Math.Max(0, free) * items[i].Grow / shares : _lengths[i] * squeeze;
            }
        }

        return shares > 0 ? 0 : free;
    }
}
