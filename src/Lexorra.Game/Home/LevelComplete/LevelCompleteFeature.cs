namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the level-complete screen, with the country's gift, on the level page.</summary>
internal static class LevelCompleteFeature
{
    public static void Install(SceneParts scene)
    {
        var page = scene.Get<LevelPageSlots>();
        var coinBar = scene.Ui.CoinBarOf(PageName.LevelPage);
        var view = new LevelCompleteLayout(coinBar);
        var popup = new LevelCompletePopup(
            view,
            page,
            scene.Get<LevelExpCollection>(),
            scene.Get<RewardCoinSpawner>(),
            coinBar.CurrentCoinCollection
        );

        // The insight comes first: it reads the current level, which the popup advances.
        var screen = new Node("LevelComplete").Stretched().With(view.Insight, popup, view.Slots);
        page.LevelComplete.Add(screen.Add(view.Panel, view.Slots.BookOfWisdom, view.Country));
    }
}
