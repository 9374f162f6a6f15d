namespace Corvantis.Lexorra.Scenes;

/// <summary>The scene of every page and popup. The player's progress is ready before it is built.</summary>
internal static class MainScene
{
    // One line per feature. Within a layer, what is installed later wakes later and is drawn on top.
    public static Node Build()
    {
        var scene = new SceneParts();

        // What every feature uses
        BackgroundFeature.Install(scene);
        WalletFeature.Install(scene);
        SystemPopupsFeature.Install(scene);
        TesterFeature.Install(scene);

        // Puzzle
        LevelPageFeature.Install(scene);
        PowerUpsFeature.Install(scene);
        BonusWordsFeature.Install(scene);
        LevelItemsFeature.Install(scene);
        MeaningsFeature.Install(scene);

        // Home, map and level flow
        HomeFeature.Install(scene);
        LevelCompleteFeature.Install(scene);
        TutorialFeature.Install(scene);
        WordOfDayFeature.Install(scene);

        // Menu
        MenuFeature.Install(scene);

        // Daily features
        DailyRewardsFeature.Install(scene);
        DailyChallengeFeature.Install(scene);

        // Live events
        TicketsFeature.Install(scene);
        LeaderboardFeature.Install(scene);
        QuestsFeature.Install(scene);
        WordSprintFeature.Install(scene);

        // Shop and ads
        AdsFeature.Install(scene);
        ShopFeature.Install(scene);
        PurchaseLadderFeature.Install(scene);

        // Sharing and rating
        SocialFeature.Install(scene);

        return scene.Root.With(new CanvasScreenSizeFit());
    }
}
