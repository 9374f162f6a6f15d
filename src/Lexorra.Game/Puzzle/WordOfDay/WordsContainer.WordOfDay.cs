using static Corvantis.Lexorra.Puzzle.DayWordsVO;

namespace Corvantis.Lexorra.Puzzle;

// The cells that hide the letters of the word of the day.
public sealed partial class WordsContainer
{
    private const string PlacementsKey = "WOTD_LevelDataList";

    private static LevelGridDataList GetGridDataForLevel() =>
        Device
            .Prefs.GetString(PlacementsKey)
            .ReadOrReport<LevelGridDataList>("::WordsContainer::Unreadable placements\nError : ")
            is { levelGridDatas: not null } stored
            ? stored
            : new();

    /// <summary>Stores the placement unless the entry has one already, and answers the one that holds.</summary>
    private static LevelGridData SaveWordOfTheDayLevelData(int levelNum, List<WordIndexData> placement)
    {
        var stored = GetGridDataForLevel();
        if (stored.levelGridDatas.Find(entry => entry.level == levelNum) is { } earlier)
        {
            Logger.Log($"Loading existing data for level {levelNum}:\n{earlier.ToJson()}");
            return earlier;
        }

        var added = new LevelGridData { level = levelNum, gridData = placement };
        stored.levelGridDatas.Add(added);
        Device.Prefs.SetString(PlacementsKey, stored.ToJson());
        Device.Prefs.Flush();
        Logger.Log($"✅ Saved data for level {levelNum}:\n{added.ToJson()}");
        return added;
    }

    private void AssignSpecialLettersInGrid()
    {
        // Any other board would fix the current level's letters to the wrong words for good.
        if (!IsMainLevel || _words.Count == 0 || !LevelManager.Instance.IsPastWordOfTheDayIntro)
            return;
        if (LevelManager.Instance.GetWordOfTheDay() is not { } entry)
        {
            Logger.LogError("Word of the Day is null");
            return;
        }

        var placement = SaveWordOfTheDayLevelData(
            entry.level,
            WordOfDayRules.Place(entry, _words.Select(row => row.answer))
        );
        _words.ForEach(row => row.SetTheGridAsPerWordOfTheDay(placement));
    }

    /// <summary>Holds back the end of the level while the player looks at the word of the day.</summary>
    private static IEnumerator CheckAndShowWordOfTheDay()
    {
        var levels = LevelManager.Instance;
        if (!levels.IsPastWordOfTheDayIntro)
            yield break;
        StaticData.isWordOfTheDayFound |=
            ProgressManager.Instance.CurrentLevelId > levels.AvailableWordOfThePuzzleLevelCount();
        while (DictionaryEnabler.Instance.IsShowingWordOfTheDay)
            yield return Wait.NextFrame;
    }
}
