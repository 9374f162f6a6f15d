namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the word board.</summary>
internal static class BoardLayout
{
    // The built-in gaps are so wide that they would cost a board of two columns much of its tile size.
    private static readonly GridData[] TwoColumnGrids =
    [
        .. from letters in Enumerable.Range(7, 8)
        from rows in Enumerable.Range(3, 8)
        select new GridData(letters, rows, tileScale: 72, columnGap: 32, rowGap: rows > 5 ? 9 : 20),
    ];

    public static WordsContainer Build(WordsRuntimeSet rows, WordPreviewBanner preview, Node levelComplete)
    {
        var grid = Grid(() => Cell(preview));
        return grid.Named("Board").Node.Attach(new WordsContainer(grid, rows, levelComplete));
    }

    public static LayoutUpdate Grid(Func<IElement> makeTile) => new(new ManualGrid(TwoColumnGrids), makeTile);

    private static Node Cell(WordPreviewBanner preview)
    {
        var view = new CellView(preview, CountryColors.InPlay);
        return view.With(new LetterCell(view));
    }
}
