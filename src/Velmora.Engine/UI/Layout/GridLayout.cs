/*
 * Measures and places children as a grid for the base layout, which passes in the active items and
 * takes off the padding. InnerWidth runs without a known width, while InnerHeight and Arrange both
 * start from Divide and walk the items a row at a time with RowHeight. Sharing those two helpers
 * keeps the measured height equal to the rows placed, so change them for both.
 */
using Velmora.Engine.Graphics;

namespace Velmora.Engine.UI;

/// <summary>Equal cells, filled row by row from the upper left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>At 0, as many columns as there is room for cells.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A width of 0 shares the room between the columns; a height of 0 makes each row as tall as it needs.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Where a row lies that does not fill the width.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    protected override float InnerWidth(List<RectTransform> items)
    {
        // With automatic columns this asks for one row of all items. An empty list gives minus one
        // spacing, which the clamp turns into 0.
        var columns = Columns > 0 ? Columns : items.Count;
        return Math.Max(0, (columns * ((CellSize.X > 0 ? CellSize.X : Widest(items)) + Spacing.X)) - Spacing.X);
    }

    protected override float InnerHeight(List<RectTransform> items, float width)
    {
        var (columns, cellWidth) = Divide(width);
        var height = 0f;
        for (var first = 0; first < items.Count; first += columns)
        {
            height += RowHeight(items, first, columns, cellWidth) + Spacing.Y;
        }

        return Math.Max(0, height - Spacing.Y);
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var (columns, cellWidth) = Divide(room.X);
        var y = 0f;
        for (var first = 0; first < items.Count; first += columns)
        {
            var count = Math.Min(columns, items.Count - first);
            var height = RowHeight(items, first, columns, cellWidth);
            // The added spacing cancels the gap counted after the last cell: room 320 with two
            // cells of 100 and spacing 10 leaves 110, so End starts at 110 and Center at 55.
            var x = Offset(Justify, room.X + Spacing.X - (count * (cellWidth + Spacing.X)));
            for (var i = 0; i < count; i++)
            {
                var cell = new Rect(x + (i * (cellWidth + Spacing.X)), y, cellWidth, height);
                Put(items[first + i], cell, Align.Stretch, Align.Stretch);
            }

            y += height + Spacing.Y;
        }
    }

    private (int Columns, float CellWidth) Divide(float width)
    {
        // Adding one spacing makes the division exact, as 320 wide holds three cells of 100 with
        // gaps of 10; the 0.01 absorbs rounding.
        var fitting = CellSize.X > 0 ? (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)) : 1;
        var columns = Columns > 0 ? Columns : Math.Max(1, fitting);
        return (columns, CellSize.X > 0 ? CellSize.X : Math.Max(0, ((width + Spacing.X) / columns) - Spacing.X));
    }

    private float RowHeight(List<RectTransform> items, int first, int columns, float cellWidth)
    {
        var height = CellSize.Y;
        // A positive cell height skips the measuring.
        for (var i = first; CellSize.Y <= 0 && i < Math.Min(first + columns, items.Count); i++)
        {
            height = Math.Max(height, items[i].MeasureHeight(items[i].FixedWidth ?? cellWidth));
        }

        return height;
    }
}
