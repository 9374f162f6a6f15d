/*
 * Collects the accepted words once and derives each output from that one list. The senses found
 * for those words go to the back end, and the game's built-in meanings are then picked from the
 * same dictionary, so the two agree. An answer without an entry there stops the step with a
 * ContentException, after the earlier outputs have been written.
 */
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Content;

/// <summary>Writes the word list and the meanings: all of them for the back end, those of the answers for the game.</summary>
internal sealed class WordStep : IContentStep
{
    public string SourceFolder => "Words";

    public IEnumerable<string> Inputs => ["words", "levels"];

    public void Run(StepContext context)
    {
        var assets = context.Asset("");
        var sources = new WordSources(assets);
        var offensive = new OffensiveWords(sources);
        var words = WordList.Collect(sources, offensive);
        var list = JsonFile.ToText(new Versioned<string>(WordList.Version, words));
        context.Write("text/words.json", list);
        context.Write("backend/words.json", list);

        var meanings = new Meanings(sources, offensive);
        // Words without senses are dropped, so one failed lookup in Describe covers both an
        // unlisted answer and one without a meaning.
        var senses = words
            .Select(word => KeyValuePair.Create(word, meanings.Of(word)))
            .Where(pair => pair.Value.Count > 0)
            .ToDictionary();
        context.Write("backend/meanings.json", JsonFile.ToText(senses));

        // Levels can share answers, so duplicates go; ordinal order keeps the output independent
        // of level order and culture.
        var answers = LevelLists
            .ReadAll(assets)
            .SelectMany(level => level.Answers.Split(','))
            .Distinct()
            .Order(StringComparer.Ordinal);
        var builtIn = new Versioned<BuiltInMeaning>(
            WordList.Version,
            [.. answers.Select(word => Describe(word, senses))]
        );
        context.Write("text/Dictionary.json", JsonFile.ToText(builtIn));
    }

    /// <summary>
    /// Numbers the senses from 1 in the order given: a noun and a verb sense become "1. (noun) … |
    /// 2. (verb) …".
    /// </summary>
    private static BuiltInMeaning Describe(string answer, Dictionary<string, List<Sense>> meanings) =>
        meanings.TryGetValue(answer, out var senses)
            ? new(answer, string.Join(" | ", senses.Select((sense, i) => $"{i + 1}. ({sense.Pos}) {sense.Definition}")))
            : throw new ContentException($"The answer {answer} is not in the word list or has no meaning.");

    /// <summary>The envelope of both built-in resources.</summary>
    internal sealed record Versioned<T>(string Version, List<T> Words);

    /// <summary>A word and its numbered senses, under the names that the game reads.</summary>
    internal sealed record BuiltInMeaning(
        [property: JsonPropertyName("Word")] string Word,
        [property: JsonPropertyName("Defination")] string Senses
    );
}
