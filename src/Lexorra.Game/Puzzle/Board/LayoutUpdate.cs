namespace Corvantis.Lexorra.Puzzle;

/// <summary>Arranges words as rows of tiles in up to three columns, centred in its node and shrunk to fit it.</summary>
public sealed class LayoutUpdate(ManualGrid _manualGrid, Func<IElement> makeTile) : Component
{
    private const int MostSharedWords = 10;
    private const float LargestTile = 150;

    private readonly RowLayout _columnRow = new() { Alignment = Anchor.Top };
    private float _tileSide = LargestTile;
    private float _rowGap;

    /// <summary>The box around the columns.</summary>
    public Arranger Content => _columnRow;

    /// <summary>In the order of the words.</summary>
    public List<WordPlacement> Slots { get; } = [];

    public static int Colunms(int count) =>
        count switch
        {
            < 6 => 1,
            <= 20 => 2,
            _ => 3,
        };

    public static int SharingColumns(int count) => Math.Min(Colunms(count), 2);

    /// <summary>The number of words in each column. A single word left over from three columns lengthens two of them.</summary>
    public static List<int> DistributeLetter(int numberOfLetter, int numberOfColumn)
    {
        var (each, rest) = Math.DivRem(numberOfLetter, numberOfColumn);
        if (numberOfColumn == 3 && rest == 1)
            return [each + 1, each + 1, each - 1];
        return [.. Enumerable.Range(0, numberOfColumn).Select(column => column < rest ? each + 1 : each)];
    }

    /// <param name="words">Shortest first.</param>
    /// <param name="canShare">For the shared picture, which has room for ten words.</param>
    public void Calculate(IReadOnlyList<string> words, bool canShare)
    {
        Clear();
        var columns = canShare
            ? Split([.. words.Take(MostSharedWords)], SharingColumns(words.Count))
            : Split([.. words], Colunms(words.Count));
        SetModelData(_manualGrid.SetManual(columns));
        foreach (var column in columns)
            ActivateWords(column, columns.Count == 1 ? Anchor.Center : Anchor.Left);
        _columnRow.SetActive(words.Count > 0);
        _columnRow.RebuildLayout();
        Fit();
    }

    public void Clear()
    {
        Slots.Clear();
        _columnRow.Node.DestroyChildren();
    }

    protected override void OnAttached() => Node.Add(_columnRow);

    protected override void OnResized() => Fit();

    private static List<List<string>> Split(List<string> words, int columnCount)
    {
        List<List<string>> columns = [];
        foreach (var count in DistributeLetter(words.Count, columnCount))
            columns.Add(words.GetRange(columns.Sum(column => column.Count), count));
        return columns;
    }

    private void SetModelData(GridData data)
    {
        _tileSide = data.tileScale * UiManager.ScaleMultiplier;
        _rowGap = data.rowGap * UiManager.ScaleMultiplier;
        _columnRow.Spacing = data.columnGap * UiManager.ScaleMultiplier;
    }

    private void ActivateWords(List<string> column, Vector2 alignment)
    {
        var slots = column.ConvertAll(word => new WordPlacement(word, _tileSide, makeTile));
        _columnRow.Add(new ColumnLayout(_rowGap) { Alignment = alignment }.Add(slots));
        Slots.AddRange(slots);
    }

    private void Fit()
    {
        var room = Node.Size / Vector2.Max(_columnRow.Node.Size, Vector2.One);
        _columnRow.Scaled(Math.Min(Math.Min(room.X, room.Y), Math.Min(1, LargestTile / _tileSide)));
    }
}
