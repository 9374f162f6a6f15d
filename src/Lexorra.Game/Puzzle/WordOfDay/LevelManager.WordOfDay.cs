/*
 * Reads the word-of-the-day record from the remote configuration and answers which entry belongs
 * to the current level. The lookups go through EntryOf, which numbers entries from the
 * introduction level: with intro_level 5, level 7 has entry 3.
 */
namespace Corvantis.Lexorra.Puzzle;

public sealed partial class LevelManager
{
    /// <summary>Switched off when the remote record is missing or unreadable.</summary>
    public DayWordsVO.WordOfDayDataList wordOfDayDataList { get; private set; } = new();

    /// <summary>The introduction level shows a word but hides none of its letters.</summary>
    public bool IsPastWordOfTheDayIntro =>
        wordOfDayDataList.enabled && ProgressManager.Instance.CurrentLevelId > wordOfDayDataList.intro_level;

    /// <summary>
    /// Null before the introduction level too, but only a gap from that level on is logged.
    /// </summary>
    public DayWordsVO.Level? GetWordOfTheDay()
    {
        var level = ProgressManager.Instance.CurrentLevelId;
        var entry = wordOfDayDataList.EntryOf(level);
        if (entry is null && level >= wordOfDayDataList.intro_level)
            Logger.Log("word of the puzzle not found..");
        return entry;
    }

    public string? GetWordOfTheDayForCurrentLevel()
    {
        var word = wordOfDayDataList.EntryOf(ProgressManager.Instance.CurrentLevelId)?.word;
        if (word is null)
            Logger.Log($"::Word of the Day not found for level {ProgressManager.Instance.CurrentLevelId}");
        return word;
    }

    /// <summary>
    /// With entries numbered without gaps this is the first level after them: intro_level 5 and ten
    /// entries give 15, while entry 10 belongs to level 14.
    /// </summary>
    public int AvailableWordOfThePuzzleLevelCount() =>
        wordOfDayDataList.intro_level + (wordOfDayDataList.levels?.Count ?? 0);

    private void FetchLevelWordOfTheDayData()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.WORD_OF_DAY_DATA);
        if (string.IsNullOrEmpty(text))
            Logger.Log("<color=red> Word of day Data is null.</color>");
        // The fallback record has enabled false, so callers find no entry and need no null check.
        wordOfDayDataList =
            text.ReadOrReport<DayWordsVO.WordOfDayDataList>(
                "::LevelManager::FetchLevelWordOfTheDayData::Unable to Type Cast to Category Data\nError: "
            ) ?? new();
    }
}
