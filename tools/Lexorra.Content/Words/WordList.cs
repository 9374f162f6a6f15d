namespace Corvantis.Lexorra.Content;

/// <summary>Every word that the game accepts from a player.</summary>
internal static class WordList
{
    public const int LongestWord = 8;

    // A number, because the game stores the server's version unquoted. Raise it when the list changes after a release.
    public const string Version = "1";

    private const int LargestSpellingList = 70;

    public static List<string> Collect(WordSources sources, OffensiveWords offensive) =>
        [
            .. sources
                .Spellings(WordSources.AllSpellings, LargestSpellingList)
                .Union(sources.OwnWords("allowed.txt"))
                .Except(sources.OwnWords("not-words.txt"))
                .Where(word => !offensive.Contains(word))
                .Order(StringComparer.Ordinal),
        ];
}
