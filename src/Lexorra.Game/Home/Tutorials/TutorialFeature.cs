/*
 * Builds the Tutorial with its overlay, cards, level controls and swipe guide, adds it to the
 * scene's managers and connects the daily challenge tab. HideControls takes the level page's
 * buttons and hides them, so that the level steps can bring each one in later. It also gives each
 * power-up a locked twin in the same slot.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the introductions on the main scene, and hides the buttons that they bring in.</summary>
internal static class TutorialFeature
{
    public static void Install(SceneParts scene)
    {
        var tutorial = new Tutorial(
            TutorialLayout.Overlay(scene.Tutorial),
            TutorialLayout.Cards(scene.Tutorial),
            HideControls(scene.Get<LevelPageSlots>()),
            SwipeGuideLayout.Build(scene)
        );
        scene.Managers.Add(tutorial);

        var menu = scene.Get<MainMenu>();
        tutorial.RegisterDailyChallengeButton(menu.DailyTab);
        menu.Introduce(HomePageTutorials.DC, IntroduceDailyChallenge);
    }

    /// <summary>
    /// False tells the menu that nothing was shown, and finish is then not called. The player data
    /// is marked before finish runs, so the menu's next request is answered with false.
    /// </summary>
    private static bool IntroduceDailyChallenge(MainMenu.IntroductionEnd finish) =>
        !GameManager.Instance.PlayerData.IsDailyChallengeIntroduced
        && Tutorial.Instance.DisplayDailyChallengeIntro(_ =>
        {
            GameManager.Instance.PlayerData.DailyChallengeIntroduced();
            finish(showNext: true);
        });

    private static LevelControls HideControls(LevelPageSlots page)
    {
        var controls = new LevelControls(
            page.Shuffle.Hidden(),
            ButtonIn(page.BonusWords),
            Lockable(page.Bulb, "LockedBulbButton", Art.Bulb, PowerUpsEnum.HINTS),
            Lockable(page.Lens, "LockedLensButton", Art.Lens, PowerUpsEnum.LENS),
            Lockable(page.Glider, "LockedGliderButton", Art.Glider, PowerUpsEnum.GLIDERS)
        );
        // The highlights go inside the buttons, so they are hidden and shown along with them.
        controls.Shuffle.Add(TutorialLayout.IconHighlight());
        controls.Bulb.Button.Add(TutorialLayout.IconHighlight());
        return controls;
    }

    /// <summary>
    /// Inactive buttons are searched too, since a slot's button may already be hidden. Each slot
    /// must contain a Button.
    /// </summary>
    private static Button ButtonIn(Node slot) => slot.Find<Button>(includeInactive: true)!.Hidden();

    /// <summary>
    /// Puts a locked button beside the real one in the slot. Its click leads to the toaster for
    /// this power-up, which names the level that unlocks it.
    /// </summary>
    private static LockableButton Lockable(Node slot, string name, Picture picture, PowerUpsEnum powerUp)
    {
        var button = new LockableButton(ButtonIn(slot), TutorialLayout.LockedButton(name, picture));
        button.Locked.Clicked += () => Tutorial.ShowLockedToaster(powerUp);
        slot.Add(button.Locked);
        return button;
    }
}
