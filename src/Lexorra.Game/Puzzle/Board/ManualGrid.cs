/*
 * Measures the columns of a board and looks up the tile side and gaps for that size. The given
 * entries are tried first and must match both letters and rows; otherwise the square built-in
 * entries are searched by the longer side.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Chooses a board's tile size: an entry made for exactly its shape, or else the built-in one for its longer side.</summary>
public sealed class ManualGrid(IReadOnlyList<GridData> gridDatas)
{
    private static readonly GridData[] defaultgridData =
    [
        new(3, 3, 160, 0, 30),
        new(4, 4, 110, 0, 30),
        new(5, 5, 100, 0, 30),
        new(6, 6, 80, 40, 30),
        new(7, 7, 60, 40, 30),
        new(8, 8, 57, 40, 30),
        new(9, 9, 58, 40, 30),
        new(10, 10, 55, 40, 30),
        new(11, 11, 55, 40, 20),
        new(12, 12, 45, 40, 20),
        new(13, 13, 40, 40, 20),
        new(14, 14, 35, 40, 20),
        new(15, 15, 32, 40, 20),
        new(16, 16, 30, 40, 20),
        new(17, 17, 25, 40, 20),
    ];

    /// <param name="columns">The words of each column, shortest first.</param>
    public GridData SetManual(IReadOnlyList<List<string>> columns)
    {
        var (letters, rows) = GetRowAndLetter(columns);
        Logger.Log($"Max Letter Count: {letters}, Max Row Count: {rows}");
        if (gridDatas.FirstOrDefault(data => data.letterCount == letters && data.wordCount == rows) is { } exact)
            return exact;

        // Finds the first entry that is large enough, so the table must stay in ascending order. A
        // board of 15 letters by 5 rows gets 15x15; one of 20 letters gets the last, 17x17.
        var closest =
            Array.Find(defaultgridData, data => data.letterCount >= Math.Max(letters, rows)) ?? defaultgridData[^1];
        Logger.Log("Closest Data Found: " + closest.gridName);
        return closest;
    }

    /// <summary>
    /// Relies on the last word of a column being its longest and on the first column having the
    /// most rows.
    /// </summary>
    private static (int Letters, int Rows) GetRowAndLetter(IReadOnlyList<List<string>> columns) =>
        (columns.Sum(column => column.LastOrDefault()?.Length ?? 0), columns[0].Count);
}
