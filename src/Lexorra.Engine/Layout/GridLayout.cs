/*
 * Sizes all children alike, then places them from the top left in rows of at least one column,
 * inside the area that Enclose returns.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Gives its children one size and places them row by row.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Arranger
{
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = columns;

    /// <summary>With a width of 0 the cells share the grid's width.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = cellSize;

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void Arrange(List<Node> items)
    {
        var perRow = Math.Max(Columns, 1);
        var cell = CellSize;
        // An inner width of 320 with 3 columns and a spacing of 10 gives (320 + 10) / 3 - 10 = 100
        // per cell.
        if (cell.X == 0 && !Fit.Owns(0))
            cell.X = (Inner.Width + Spacing.X) / perRow - Spacing.X;
        var step = cell + Spacing;
        var rows = (items.Count + perRow - 1) / perRow;
        // Without children there are 0 rows, and the lone negative spacing is raised to 0.
        var area = Enclose(Vector2.Max(new Vector2(perRow, rows) * step - Spacing, Vector2.Zero));
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            items[i].Size = cell;
            ContentFit.Settle(items[i]);
            // Y points up, so the first row gets the highest offset.
            Place(items[i], area.Min + new Vector2(column, rows - 1 - row) * step);
        }
    }
}
