namespace Corvantis.Lexorra.Puzzle;

/// <summary>The bonus words found in each level, kept in the preferences.</summary>
public sealed class BonusWordStore
{
    private const string Key = "level_BonusWords";

    private readonly Dictionary<int, List<string>> _levelBonusWord = [];

    // Starts empty in every run on purpose: main levels and daily challenges share ids, so old entries would collide.
    private readonly Record data = new();

    /// <summary>Replaces what is in memory with the stored words of one level.</summary>
    public void LoadBonusDictionary(int levelId)
    {
        var stored = Device.Prefs.GetString(Key).ReadOrReport<Record>("::BonusWordStore::Unreadable record\nError: ");
        _levelBonusWord.Clear();
        if (stored?.levels?.LastOrDefault(entry => entry?.levelId == levelId) is { bonusWords: { } words })
            _levelBonusWord[levelId] = [.. words.Distinct()];
    }

    public List<string> GetLevelBonusWordsList(int levelId) => _levelBonusWord.GetValueOrDefault(levelId) ?? [];

    public void AddBonusWord(int levelId, string word)
    {
        var words = _levelBonusWord[levelId] = GetLevelBonusWordsList(levelId);
        if (words.Contains(word))
            return;
        words.Add(word);
        SaveBonusDictionary();
    }

    private void SaveBonusDictionary()
    {
        foreach (var (levelId, words) in _levelBonusWord)
        {
            if (data.levels.Find(entry => entry.levelId == levelId) is { } known)
                known.bonusWords = words;
            else
                data.levels.Add(new Entry { levelId = levelId, bonusWords = words });
        }
        Device.Prefs.SetString(Key, data.ToJson());
        Device.Prefs.Flush();
    }

    private sealed class Record
    {
        public List<Entry> levels = [];
    }

    private sealed class Entry
    {
        public int levelId;
        public List<string>? bonusWords;
    }
}
