namespace Corvantis.Lexorra.Content;

/// <summary>A set of letters and the familiar words that it spells, commonest first.</summary>
internal sealed class Tray
{
    private readonly List<FamiliarWord> _words;
    private readonly List<FamiliarWord> _answers;

    private Tray(FamiliarWord maxword, IEnumerable<FamiliarWord> words)
    {
        Maxword = maxword;
        _words =
        [
            .. words.OrderByDescending(word => word.Commonness).ThenBy(word => word.Text, StringComparer.Ordinal),
        ];
        _answers = [maxword, .. _words.Where(word => !word.IsPlural && word != maxword)];
    }

    public FamiliarWord Maxword { get; }

    public int WordCount => _words.Count;

    /// <summary>One tray for each set of letters, named by the commonest word that uses all of them.</summary>
    public static List<Tray> All(List<FamiliarWord> vocabulary)
    {
        var anagrams = vocabulary.ToLookup(word => word.Letters);
        return
        [
            .. vocabulary
                .Where(word => !word.IsPlural)
                .DistinctBy(word => word.Letters)
                .Select(word => new Tray(
                    word,
                    Selections(word.Letters).Distinct().SelectMany(letters => anagrams[letters])
                )),
        ];
    }

    /// <summary>The word that uses every letter, then the commonest others.</summary>
    public List<FamiliarWord> Board(int size) => _answers[..Math.Min(size, _answers.Count)];

    public LevelRecord ToLevel(int id, int number, int size)
    {
        var board = Board(size);
        var answers = board
            .Select(word => word.Text)
            .OrderBy(text => text.Length)
            .ThenBy(text => text, StringComparer.Ordinal);
        var bonus = _words.Except(board).Select(word => word.Text);
        return new LevelRecord(id, number, Maxword.Text, string.Join(',', answers), string.Join(',', bonus));
    }

    private static IEnumerable<string> Selections(string letters) =>
        Enumerable
            .Range(1, (1 << letters.Length) - 1)
            .Select(mask => string.Concat(letters.Where((_, i) => (mask >> i & 1) == 1)));
}
