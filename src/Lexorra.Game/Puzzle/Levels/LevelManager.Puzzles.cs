/*
 * Loads the level, category and item records and answers for the puzzle in play. FetchLevelData
 * fills the lists; while they are null or lack a match, readers get an empty puzzle and the
 * default rewards. Letters and words come from DailyChallengeManager in a daily challenge, and
 * otherwise from the stored record whose number is LevelInPlay. GetMainLevelData hands out a copy,
 * so shuffling leaves the stored record as it was.
 */
namespace Corvantis.Lexorra.Puzzle;

// The level list, the puzzle in play and what it pays.
public sealed partial class LevelManager
{
    private const int DefaultLevelReward = 5;
    private const int DefaultCategoryReward = 25;

    public List<LevelDataVO>? levelData;

    private List<CategoryDataVO>? categoryData;

    /// <summary>The level being replayed, or else the current one. It can be asked before the main scene is there.</summary>
    public static int LevelInPlay =>
        StaticData.IsPreviousLevel ? StaticData.CurrentLevel : ProgressManager.Instance.CurrentLevelId;

    public int LevelsCount => levelData?.Count ?? 0;

    /// <summary>The record of the player's current main level, whichever puzzle is on the board.</summary>
    public LevelDataVO? CurrentMainLevel => levelData?.ElementAtOrDefault(ProgressManager.Instance.CurrentLevelId - 1);

    /// <summary>
    /// Not a plain read: it also stores the answer in the static LevelNumber, and so does each
    /// method that goes through GetMainLevelData.
    /// </summary>
    public int GetLevelNumber() => LevelNumber = LevelInPlay;

    /// <summary>The level in play, its letters shuffled anew. Level 1 keeps its order, which the swipe guide relies on.</summary>
    public LevelDataVO GetMainLevelData()
    {
        var number = GetLevelNumber();
        // Matches the record's own number, the last one winning among duplicates, whereas
        // CurrentMainLevel goes by position in the list.
        if (levelData?.FindLast(level => level.Levelnumber == number) is not { } stored)
            return new LevelDataVO();
        return new LevelDataVO
        {
            Maxletterword = (number >= 2 ? Utils.ShuffleString(stored.Maxletterword) : stored.Maxletterword) ?? "",
            Rightanswer = stored.Rightanswer,
            Bonusword = stored.Bonusword ?? "",
        };
    }

    /// <summary>
    /// Outside a daily challenge each call from level 2 on shuffles again and overwrites
    /// mainLetters, so the field holds the latest order only.
    /// </summary>
    public string GetTrayLetters() =>
        mainLetters = IsDailyChallenge
            ? DailyChallengeManager.Instance.dcMaxLetterWords
            : GetMainLevelData().Maxletterword;

    public List<string> RightAnswers()
    {
        if (IsDailyChallenge)
            return DailyChallengeManager.Instance.currentChallengeWords;
        var answers = WordList.Parse(GetMainLevelData().Rightanswer);
        if (answers.Count == 0)
            CloudServicesManager.Log("levelData is null or ,levelData.Rightanswer is null or empty");
        return answers;
    }

    public List<string> BonusAnswers() =>
        IsDailyChallenge
            ? DailyChallengeManager.Instance.currentBonusWords
            : WordList.Parse(GetMainLevelData().Bonusword);

    public bool IsValidAnswer(string? createdWord)
    {
        if (createdWord is not null)
            return IsRightAnswer(createdWord);
        CloudServicesManager.Log("createWord or RightAnswers() is null");
        return false;
    }

    public bool IsRightAnswer(string createdWord) =>
        RightAnswers().Contains(createdWord, StringComparer.OrdinalIgnoreCase);

    public int GetLevelReward(int level) => CategoryOf(level)?.LevelReward ?? DefaultLevelReward;

    public int GetCategoryReward(int level) => CategoryOf(level)?.RewardAmount ?? DefaultCategoryReward;

    private static List<LevelDataVO>? ReadConfiguredLevels()
    {
        var levels = RemoteService.Instance.GetValue(ConfigVariables.LEVEL_DATA).FromJson<List<LevelDataVO>>();
        // WordList.Parse splits at commas alone, so words parted by spaces are joined by commas
        // here: "CAT DOG" becomes "CAT,DOG".
        foreach (var level in levels ?? [])
        {
            level.Rightanswer = level.Rightanswer?.Replace(' ', ',') ?? "";
            level.Bonusword = level.Bonusword?.Replace(' ', ',') ?? "";
        }
        return levels;
    }

    private CategoryDataVO? CategoryOf(int level)
    {
        // Must come before GetCountry, which throws for such a level.
        if (level <= 0)
            return null;
        var country = GetLevelInfo.GetCountry(level);
        // GetCountry answers with the last country for a level beyond the map; this keeps such a
        // level from taking that country's rewards. It also covers an empty country list, where
        // the count is 0 and the index below would fail.
        if (level > country.LevelsBefore + country.LevelsCount)
            return null;
        var category = GameManager.Instance.countryData[country.Number - 1].Category;
        return categoryData?.Find(row => row.Category == category);
    }

    private void FetchLevelData()
    {
        // The order matters on failure: a JsonException ends the run at that record, so it and the
        // ones after it keep their earlier values. Other exceptions pass on to the caller.
        try
        {
            // Levels that GameManager already holds win; the configured list is read only when
            // there are none.
            levelData = GameManager.Instance.mainLevels ?? ReadConfiguredLevels();
            categoryData = RemoteService
                .Instance.GetValue(ConfigVariables.CATEGORY_DATA)
                .FromJson<List<CategoryDataVO>>();
            levelItemsData = RemoteService.Instance.GetValue(ConfigVariables.LEVEL_ITEMS_DATA).FromJson<LevelItemsVO>();
        }
        catch (JsonException exception)
        {
            ErrorReport.Send(
                "::LevelManager::FetchLevelData::Unable to Type Cast to Category Data\nError: " + exception.Message
            );
        }
    }
}
