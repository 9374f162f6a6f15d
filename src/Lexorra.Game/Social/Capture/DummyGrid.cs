namespace Corvantis.Lexorra.Social;

/// <summary>The share picture's copy of the board. Its tiles stay blank: it is the friend's turn to solve it.</summary>
public static class DummyGrid
{
    private const float TileSide = 90;

    /// <summary>The level that was just played, which after a replay is not the one before the current level.</summary>
    public static LevelDataVO? GetMainLevelData()
    {
        var levels = LevelManager.Instance;
        return levels.levelData?.FindLast(level => level.Levelnumber == levels.DealtLevel);
    }

    /// <summary>The answers of the puzzle that was just played, shortest first; none if it is not known.</summary>
    public static List<string> RightAnswers()
    {
        var answers = LevelManager.IsDailyChallenge
            ? DailyChallengeManager.Instance.currentChallengeWords
            : WordList.Parse(GetMainLevelData()?.Rightanswer);
        if (answers.Count == 0)
            CloudServicesManager.Log("levelData is null or ,levelData.Rightanswer is null or empty");
        return [.. answers.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.OrdinalIgnoreCase)];
    }

    internal static LayoutUpdate Build(Func<Shape> gridSprite, float padding = 0)
    {
        var grid = BoardLayout.Grid(() =>
            new Node("Tile").Sized(WordPlacement.TileSide).Add(gridSprite().Sized(TileSide))
        );
        grid.Content.Padding = new Insets(padding);
        grid.Sized(570, 400).Calculate(RightAnswers(), canShare: true);
        return grid;
    }
}
