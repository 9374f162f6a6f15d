/*
 * Compares the built-in word list with the built-in meanings, and rebuilds the meanings files from
 * the server's reply. CheckMissingWords only logs counts. RequestNewMeaningDict sends a batch of
 * listed words through Fetch, which hands the reply to ParseDict for writing.
 */
namespace Corvantis.Lexorra.Puzzle;

// For a developer who refreshes the built-in meanings; the game never calls these.
public sealed partial class DictionaryWords
{
    private const int BatchSize = 5000;

    public static void CheckMissingWords()
    {
        var listed = GetDictionary()?.words ?? [];
        var explained = BuiltInMeanings().Select(entry => entry.Word.ToUpperInvariant()).ToList();
        Logger.Log($"[DictReplace] {listed.Length} words, {explained.Count} meanings");
        // Except compares distinct words, so a repeated word counts once: CAT, CAT, DOG against
        // CAT gives 1.
        Logger.Log($"[DictReplace] {listed.Except(explained).Count()} words without a meaning");
        Logger.Log($"[DictReplace] {explained.Except(listed).Count()} meanings without a word");
    }

    /// <summary>
    /// Skips the list's first entry and asks for at most the next 5000.
    /// </summary>
    public void RequestNewMeaningDict() =>
        Fetch(ApiVariables.Meanings((GetDictionary()?.words ?? []).Skip(1).Take(BatchSize)), MeaningsFailed, ParseDict);

    private void ParseDict(string? reply)
    {
        if (reply.FromJson<Dictionary<string, WordEntry?>>() is not { } entries)
            return;
        // Senses are stored as joined, with their separators; FetchDict applies ForDisplay when it
        // loads them.
        WordVO[] meanings =
        [
            .. entries.Select(entry => new WordVO { Word = entry.Key, Defination = MeaningText.Join(entry.Value) }),
        ];
        var dictionary = new MyDict { version = ClientVersion, words = meanings };
        DataFile.Write(MeaningsResource, JsonConvert.SerializeObject(dictionary, Formatting.Indented));
        DataFile.Write("Dictionary2.json", meanings.ToJson());
    }
}
