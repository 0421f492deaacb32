using Velmora.Engine.Graphics;

namespace Velmora.Engine.UI;

/// <summary>Lays its children over one another and is as large as the largest. One with a fixed size is centred.</summary>
public sealed class StackLayout : Layout
{
    protected override float InnerWidth(List<RectTransform> items) => Widest(items);

    protected override float InnerHeight(List<RectTransform> items, float width)
    {
        var height = 0f;
        foreach (var item in items)
        {
            height = Math.Max(height, item.MeasureHeight(WidthWithin(item, width, item.AlignSelf ?? Align.Stretch)));
        }

        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        foreach (var item in items)
        {
            var align = item.AlignSelf ?? Align.Stretch;
            Put(item, new Rect(Vector2.Zero, room), align, align);
        }
    }
}
