namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the level manager and the level page on the main scene.</summary>
internal static class LevelPageFeature
{
    public static void Install(SceneParts scene)
    {
        scene.Managers.Add(new LevelManager());
        scene.LevelPage.With(
            new LevelAnalytics(() =>
                new PlayedLevel(LevelManager.Instance.GetLevelNumber(), LevelManager.IsDailyChallenge)
            )
        );
        LevelPageLayout.Build(scene.LevelPage, scene.LevelTransition);
    }
}
