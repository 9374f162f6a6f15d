/*
 * Builds the daily challenge's objects and hands them to the scene slots and fields that use them.
 * Install creates the result layout first, because the manager writes its countdown into that
 * layout's label and the level page shows its panel. Entries supplies the two buttons, on the main
 * menu and on the level-complete screen, that the manager later shows, locks or marks as new.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>Hangs the daily challenge on the main scene: its manager, its entries, its calendar and its result.</summary>
internal static class DailyChallengeFeature
{
    public static void Install(SceneParts scene)
    {
        var result = new ChallengeResultLayout();
        var manager = new DailyChallengeManager
        {
            dcTimerText = result._timertext,
            dailyChallengeButtons = Entries(scene),
        };
        scene.Managers.Add(manager);

        var page = scene.Get<LevelPageSlots>();
        page.LevelComplete.Add(
            new DailyChallengeComplete(result, scene.Get<LevelExpCollection>()).Stretched().Add(result._panel)
        );

        var header = scene.Get<HeaderController>();
        var badge = HowToPlayLayout.Badge(header);
        page.Challenge.Add(badge);
        header._bonusButton = scene.Named("BonusButton");
        header._bonusButtonProgressHolder = scene.Named("BonusProgress");
        header._howToPlay = HowToPlayLayout.Popup(badge);

        var calendar = new CalendarLayout();
        scene.Ui.dailyChallengePopup = calendar.Popup;
        // The reward popup takes the calendar's own coin as its wallet, so the calendar layout has
        // to be built before it.
        scene.Ui.dailyChallengeRewardPopup = MilestoneRewardLayout.Build(wallet: calendar.Coins.Coin);
        scene.Popups.Add(header._howToPlay, calendar.Popup, scene.Ui.dailyChallengeRewardPopup);
    }

    private static ChallengeButton[] Entries(SceneParts scene)
    {
        var tab = scene.Get<MainMenu>().DailyTab;
        var icon = Kit.FeatureIcon("LevelDailyButton", Art.Calendar, "Daily");
        scene.Get<LevelCompleteSlots>().Place(LevelCompleteSlot.DailyChallenge, icon);
        // Attached before ChallengeButton adds its own handler, so a tap runs this ahead of
        // StartDailyChallenge.
        icon.Clicked += scene.Get<LevelCompletePopup>().BeforeLeaving;
        return [new(tab, tab.Icon, tab.Caption, tab.Dot), new(icon, icon.Icon, icon.Pill, icon.Dot)];
    }
}
