namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the level manager and the level page on the main scene.</summary>
internal static class LevelPageFeature
{
    public static void Install(SceneParts scene)
    {
        scene.Managers.Add(new LevelManager());
        scene.LevelPage.With(
            new LevelAnalytics(() =>
                LevelManager.IsDailyChallenge
                    ? new PlayedLevel(DailyChallengeManager.Instance.levelIndex, IsDailyChallenge: true)
                    : new PlayedLevel(LevelManager.Instance.GetLevelNumber())
            )
        );
        LevelPageLayout.Build(scene.LevelPage, scene.LevelTransition);
    }
}
