namespace Corvantis.Lexorra.Content;

/// <summary>The words that an ordinary adult knows, from which the boards are made.</summary>
internal static class Vocabulary
{
    private const int LargestSpellingList = 35;
    private const int FewestUses = 40;

    // Subtitles are full of past tenses, but WALK makes a better find than WALKED.
    private const int InflectionDiscount = 4;

    /// <summary>The familiar words of three to seven letters, commonest first.</summary>
    public static List<FamiliarWord> Load(string assets)
    {
        var sources = new WordSources(assets);
        var offensive = new OffensiveWords(sources);
        var meanings = new Meanings(sources, offensive);
        var frequencies = sources.Frequencies();
        var unwanted = sources.OwnWords("not-answers.txt").ToHashSet();
        return
        [
            .. sources
                .Spellings(WordSources.AmericanSpelling, LargestSpellingList)
                .Where(word => word.Length is >= 3 and <= 7 && frequencies.GetValueOrDefault(word) >= FewestUses)
                .Union(sources.OwnWords("also-answers.txt"))
                .Where(word => !IsUnwanted(word))
                .Intersect(WordList.Collect(sources, offensive))
                .Where(word => meanings.Of(word).Count > 0)
                .Select(Describe)
                .OrderByDescending(word => word.Commonness)
                .ThenBy(word => word.Text, StringComparer.Ordinal),
        ];

        bool IsUnwanted(string word) =>
            unwanted.Contains(word) || meanings.Stems(word).Any(stem => unwanted.Contains(stem.Word));

        FamiliarWord Describe(string word)
        {
            var isInflected = meanings.IsInflected(word);
            var uses =
                Math.Max(frequencies.GetValueOrDefault(word), FewestUses) / (isInflected ? InflectionDiscount : 1);
            return new FamiliarWord(word, Math.Log10(uses), isInflected, meanings.IsPlural(word));
        }
    }
}
