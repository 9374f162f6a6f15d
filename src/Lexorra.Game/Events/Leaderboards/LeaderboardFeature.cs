/*
 * Builds the leaderboard's parts and wires them into an existing scene. Install adds the popups,
 * the home button and the profile shortcut, then the strip of the level-complete popup. The
 * popups, button and strip are each placed in the scene and also stored in a field, so both must
 * refer to the same instance.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Hangs the leaderboard, its strip and the profile editor on the main scene.</summary>
internal static class LeaderboardFeature
{
    public static void Install(SceneParts scene)
    {
        InstallPopups(scene);
        InstallHomeButton(scene);
        ProfileShortcut.AddTo(scene.Named("ProfileScreen"));

        var strip = scene.Get<LevelCompletePopup>().miniLeaderboard = MiniLeaderboardLayout.Build();
        scene.Get<LevelCompleteSlots>().Place(LevelCompleteSlot.MiniLeaderboard, strip);
    }

    private static void InstallPopups(SceneParts scene)
    {
        // The cards are built first because the popup is built from them and the Ui list must hold
        // the same ones.
        var topThree = LeaderboardLayout.TopThree();
        var popup = LeaderboardLayout.Build(topThree);
        var editor = ProfileEditLayout.Build();
        scene.Popups.Add(popup, editor);
        (scene.Ui._leaderboardHandler, scene.Ui._profilePopupHandler) = (popup, editor);
        scene.Ui._leaderboardTopThreeCards.AddRange(topThree);
    }

    private static void InstallHomeButton(SceneParts scene)
    {
        var menu = scene.Get<MainMenu>();
        // The button starts hidden, and the menu, the home slot and the tutorial share this one
        // instance.
        var button = menu._leaderboardBtn = Kit.FeatureIcon("LeaderboardButton", Art.Trophy).Hidden();
        button.Clicked += MainMenu.OnLeaderBoardButtonClicked;
        scene.Get<HomeSlots>().Place(HomeSlot.Leaderboard, button);
        scene.Get<Tutorial>().RegisterLeaderboardButton(button);
        menu.Introduce(HomePageTutorials.LB, MainMenu.IntroduceLeaderboard);
    }
}
