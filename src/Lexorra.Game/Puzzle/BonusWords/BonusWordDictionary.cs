namespace Corvantis.Lexorra.Puzzle;

/// <summary>The words that are accepted as bonus words.</summary>
public sealed class BonusWordDictionary : Component
{
    private const int LastLevelWithShortWords = 11;

    private static HashSet<string> wordSet = [];

    public static bool IsWordValid(string? input) =>
        !string.IsNullOrEmpty(input)
        && (input.Length > 2 || LevelManager.Instance.GetLevelNumber() <= LastLevelWithShortWords)
        && wordSet.Contains(input.ToUpperInvariant());

    /// <summary>Takes the downloaded list, or the built-in one when that cannot be read.</summary>
    public static void LoadWordsFromJson()
    {
        // Made at its full size at once: a set that grows as it is filled copies its tables over and over.
        wordSet = new HashSet<string>((WordListFile.Read() ?? DictionaryWords.GetDictionary())?.words ?? []);
        if (wordSet.Count == 0)
            Log.Error("Could not load JSON word file.");
        else
            Log.Info($"Loaded {wordSet.Count} words from JSON.");
    }

    protected override void OnStart() => StartRoutine(LoadWhenUpdated());

    private static IEnumerator LoadWhenUpdated()
    {
        yield return Wait.Until(() => DictionaryWords.Instance.DictUpdateCompleted);
        LoadWordsFromJson();
    }
}
