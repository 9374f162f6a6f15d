namespace Corvantis.Lexorra.Puzzle;

/// <summary>The order in which a puzzle's words are listed: by length, then by alphabet.</summary>
public static class WordList
{
    public static List<string> Sorted(IEnumerable<string> words) =>
        [.. words.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.OrdinalIgnoreCase)];

    public static List<string> Parse(string? commaJoined) =>
        string.IsNullOrEmpty(commaJoined) ? [] : Sorted(commaJoined.Split(','));
}
