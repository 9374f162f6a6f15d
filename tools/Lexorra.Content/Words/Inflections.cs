using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Content;

/// <summary>Undoes English endings by spelling alone; the caller checks which of the stems are real words.</summary>
internal static partial class Inflections
{
    private const int ShortestStem = 3;

    public static IEnumerable<Stem> RegularStems(string word) =>
        StemsBeforeS(word)
            .SelectMany(stem => new Stem[] { new(stem, PartOfSpeech.Noun), new(stem, PartOfSpeech.Verb) })
            .Concat(StemsBefore("ED", word, PartOfSpeech.Verb))
            .Concat(StemsBefore("ING", word, PartOfSpeech.Verb))
            .Concat(StemsBefore("ER", word, PartOfSpeech.Adjective))
            .Concat(StemsBefore("EST", word, PartOfSpeech.Adjective))
            .Where(stem => stem.Word.Length >= ShortestStem);

    private static IEnumerable<string> StemsBeforeS(string word)
    {
        if (!word.EndsWith('S') || word.EndsWith("SS"))
            yield break;
        yield return word[..^1];
        if (word.EndsWith("IES"))
            yield return word[..^3] + "Y";
        if (TakesEs().IsMatch(word))
            yield return word[..^2];
    }

    private static IEnumerable<Stem> StemsBefore(string ending, string word, string part)
    {
        if (word.Length < ending.Length + 2 || !word.EndsWith(ending))
            yield break;
        var stem = word[..^ending.Length];

        // SEED is not SEE with an ending, and HOPED would be HOPPED if it came from HOP.
        if (!(stem.Length == 2 && stem[^1] == 'E'))
            yield return new(stem + "E", part);
        if (!DoublesItsLastLetter().IsMatch(stem))
            yield return new(stem, part);
        if (stem[^1] == stem[^2])
            yield return new(stem[..^1], part);
        if (stem[^1] == 'I')
            yield return new(stem[..^1] + "Y", part);
    }

    [GeneratedRegex("(S|X|Z|CH|SH|O)ES$")]
    private static partial Regex TakesEs();

    [GeneratedRegex("^[^AEIOU]*[AEIOU][^AEIOUWXY]$")]
    private static partial Regex DoublesItsLastLetter();

    /// <summary>A base word and the word class in which it takes the ending.</summary>
    internal readonly record struct Stem(string Word, string Part);
}
