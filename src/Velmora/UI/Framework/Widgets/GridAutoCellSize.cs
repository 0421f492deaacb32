namespace Velmora.UI;

/// <summary>Sizes the cells of the grid on its node so that a number of columns or rows fills it.</summary>
public sealed class GridAutoCellSize(int autoCellByColumn, int autoCellByRow = 0) : Component
{
    /// <summary>Keeps the cells square.</summary>
    public bool PreserveAspect { get; init; } = true;

    public void CalculateCellSize()
    {
        var grid = Node.Require<GridLayout>();
        var (cell, room) = (grid.CellSize, Node.Rect.Size);
        if (autoCellByColumn > 0)
        {
            cell.X = (room.X / autoCellByColumn) - grid.Spacing.X;
            cell.Y = PreserveAspect ? cell.X : cell.Y;
        }

        if (autoCellByRow > 0)
        {
            cell.Y = (room.Y / autoCellByRow) - grid.Spacing.Y;
            cell.X = PreserveAspect ? cell.Y : cell.X;
        }

        grid.CellSize = cell;
    }

    protected override void Start() => CalculateCellSize();
}
