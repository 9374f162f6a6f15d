using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Content;

/// <summary>Deals the words of the day to the main levels, so that each board holds the letters that its word lacks.</summary>
internal static class WordsOfTheDay
{
    private const int IntroLevel = 17;

    // Nothing is hidden on the introduction level, so its word comes complete, as an example.
    private static readonly Entry Example = new(1, "SAGE", "A person of great wisdom.", "S,A,G,E");

    public static void Regenerate(string assets)
    {
        var meanings = File.ReadLines(Path.Combine(assets, "words", "words-of-the-day.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('|'))
            .ToDictionary(parts => parts[0], parts => parts[1]);
        var lines = Deal(LevelLists.Read(assets, LevelLists.Main), meanings).Select(JsonFile.ToText);
        File.WriteAllText(
            Path.Combine(assets, "config", "word_of_day_data.json"),
            $"{{\"enabled\":true,\"intro_level\":{IntroLevel},\"levels\":[\n{string.Join(",\n", lines)}\n]}}\n"
        );
    }

    /// <summary>Each level takes the word that has rested longest, and of those the one it gives away least of.</summary>
    private static IEnumerable<Entry> Deal(List<LevelRecord> levels, Dictionary<string, string> meanings)
    {
        yield return Example;
        var lastDealt = new Dictionary<string, int> { [Example.Word] = IntroLevel };
        foreach (var level in levels.Skip(IntroLevel))
        {
            var (word, given) = meanings
                .Keys.Select(word => (Word: word, Given: LettersToGive(word, level.Answers)))
                .Where(fit => IsFair(fit.Word, fit.Given) && !level.Answers.Split(',').Contains(fit.Word))
                .OrderBy(fit => lastDealt.GetValueOrDefault(fit.Word))
                .ThenBy(fit => (double)fit.Given.Count / fit.Word.Length)
                .First();
            lastDealt[word] = level.Level;
            yield return new Entry(level.Level - IntroLevel + 1, word, meanings[word], string.Join(',', given));
        }
    }

    private static List<char> LettersToGive(string word, string answers) =>
        [.. word.Distinct().Where(letter => answers.Count(letter) < word.Count(letter))];

    // A given letter fills only its first slot, so it must not occur twice.
    private static bool IsFair(string word, List<char> given) =>
        given.Count * 2 <= word.Length && given.All(letter => word.Count(letter) == 1);

    private sealed record Entry(
        int Level,
        string Word,
        string Meaning,
        [property: JsonPropertyName("extra_letter")] string ExtraLetter
    );
}
