namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the word board.</summary>
internal static class BoardLayout
{
    // The built-in gaps are so wide that they would cost most boards much of their tile size.
    private static readonly GridData[] SnugGrids =
    [
        .. from letters in Enumerable.Range(3, 12)
        from rows in Enumerable.Range(2, 9)
        select new GridData(letters, rows, tileScale: 100, columnGap: 40, rowGap: rows > 7 ? 12 : 20),
    ];

    public static WordsContainer Build(WordsRuntimeSet rows, WordPreviewBanner preview, Node levelComplete)
    {
        var grid = Grid(() => Cell(preview));

        // White tiles would be lost against a sun, a cloud or a marble tower.
        grid.Content.With(Kit.Panel(Theme.Glass, Theme.LargeRadius)).Padding = new Insets(
            Theme.CellGap,
            Theme.Gap,
            Theme.CellGap,
            Theme.Gap + Theme.SmallLip
        );
        return grid.Named("Board").Node.Attach(new WordsContainer(grid, rows, levelComplete));
    }

    public static LayoutUpdate Grid(Func<IElement> makeTile) => new(new ManualGrid(SnugGrids), makeTile);

    private static Node Cell(WordPreviewBanner preview)
    {
        var view = new CellView(preview, CountryColors.InPlay);
        return view.With(new LetterCell(view));
    }
}
