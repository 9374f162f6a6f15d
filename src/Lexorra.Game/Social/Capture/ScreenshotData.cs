namespace Corvantis.Lexorra.Social;

/// <summary>Composes the share pictures from the state of the game.</summary>
public static class ScreenshotData
{
    private static int PlayedLevel => LevelManager.Instance.DealtLevel;

    /// <summary>The answers of the puzzle that was just played, shortest first; none if it is not known.</summary>
    public static List<string> RightAnswers()
    {
        var answers = LevelManager.IsDailyChallenge
            ? DailyChallengeManager.Instance.currentChallengeWords
            : WordList.Parse(
                LevelManager.Instance.levelData?.FindLast(level => level.Levelnumber == PlayedLevel)?.Rightanswer
            );
        if (answers.Count == 0)
            CloudServicesManager.Log("levelData is null or ,levelData.Rightanswer is null or empty");
        return [.. answers.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.OrdinalIgnoreCase)];
    }

    public static int GetWordCount()
    {
        Logger.Log($"[Share screenshot] previous level number {PlayedLevel}");
        return RightAnswers().Count;
    }

    public static Picture GetCurrentLevelBG() =>
        MapManager.Instance.GetCountryBgSprite(MapManager.Instance.GetCountry(PlayedLevel)?.CountryName);

    public static Picture SetBadgeIcons() =>
        BadgeSO.IconFor(ProgressManager.Instance.Experience, GameManager.Instance.excellenceBadgeData);

    /// <summary>A node that belongs to no scene.</summary>
    public static Node Compose(ScreenshotType kind, string metaText)
    {
        if (kind == ScreenshotType.badgeScreenshot)
            return ScreenshotLayout.Score(SetBadgeIcons(), ProgressManager.Instance.Experience);

        var isPaperTheme = kind == ScreenshotType.paperScreenshot;
        Logger.Log(isPaperTheme ? "paper theme is selected" : "level theme is selected");
        var (words, letters) = (RightAnswers(), TrayLetters());
        return isPaperTheme
            ? ScreenshotLayout.PaperPuzzle(metaText, words, letters)
            : ScreenshotLayout.GamePuzzle(metaText, words, letters, GetCurrentLevelBG(), CountryColors.Of(PlayedLevel));
    }

    private static string TrayLetters()
    {
        var word = LevelManager.Instance.mainLetters;
        if (word.Length < TrayConfig.FewestLetters)
        {
            CloudServicesManager.Log("word is empty,null or word.Length is smaller than 3 in Tray.SpawnLetters()");
            return "";
        }
        for (var index = TrayConfig.MostLetters; index < word.Length; index++)
            CloudServicesManager.Log($"[Tray] m_LetterObjects[{index}] is missing for word '{word}'");
        return word[..Math.Min(word.Length, TrayConfig.MostLetters)];
    }
}
