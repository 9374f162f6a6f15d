namespace Corvantis.Lexorra.Content;

/// <summary>How trays and boards grow: in stages, each a repeating run of harder levels and breathers.</summary>
internal static class DifficultyCurve
{
    public const int MainLevels = 1200;
    public const int DailyPuzzles = 730;

    private const int FewestDailyAnswers = 8;

    // Levels 2 onwards. The third teaches bonus words, so it leaves several easy ones off its board.
    private static readonly (string Word, int Answers)[] Opening =
    [
        ("CAT", 2),
        ("STAR", 3),
        ("NOW", 3),
        ("PLAY", 3),
        ("GOLD", 4),
        ("BOAT", 3),
        ("WEST", 4),
        ("TEAM", 5),
        ("BEAR", 4),
        ("PINE", 4),
        ("LIFE", 4),
        ("SMILE", 5),
    ];

    private static readonly (int From, (int Letters, int Answers)[] Run)[] Stages =
    [
        (14, [(4, 4), (5, 5), (5, 6), (4, 5), (5, 6)]),
        (30, [(5, 7), (5, 6), (4, 5), (5, 7), (5, 8), (5, 6)]),
        (60, [(6, 8), (5, 6), (5, 7), (6, 9), (5, 7)]),
        (120, [(6, 9), (6, 10), (5, 7), (6, 8), (6, 11), (5, 6)]),
        (200, [(6, 10), (6, 9), (6, 12), (5, 7), (6, 8)]),
        (300, [(7, 11), (6, 8), (6, 10), (7, 12), (5, 6), (6, 9)]),
        (550, [(7, 12), (6, 8), (7, 14), (6, 10), (7, 11), (5, 6)]),
        (850, [(7, 14), (7, 16), (6, 9), (7, 12), (7, 18), (6, 10), (5, 6)]),
    ];

    private static readonly (int Letters, int Answers)[] DailyRun =
    [
        (6, 9),
        (7, 10),
        (6, 10),
        (7, 12),
        (7, 9),
        (6, 12),
        (7, 14),
    ];

    /// <summary>Plans a main level from the second on; the first belongs to the swipe guide.</summary>
    public static LevelPlan ForLevel(int level)
    {
        if (level - 2 < Opening.Length)
        {
            var (word, size) = Opening[level - 2];
            return new LevelPlan(LevelLists.Main, level, word.Length, size, size, word);
        }
        var (from, run) = Stages.Last(stage => stage.From <= level);
        var (letters, answers) = run[(level - from) % run.Length];
        return new LevelPlan(LevelLists.Main, level, letters, answers * 3 / 4, answers);
    }

    public static LevelPlan ForDaily(int number)
    {
        var (letters, answers) = DailyRun[(number - 1) % DailyRun.Length];
        return new LevelPlan(LevelLists.Daily, number, letters, FewestDailyAnswers, answers);
    }
}
