/*
 * Checks the cards that introduce a button or feature: when they come, what they block, which
 * control ends them, and that they do not return. Setups with IntroductionsPending let the cards
 * appear. Level cards are reached by loading the level page, while some home and ticket cards are
 * started by hand through Tutorial.Instance after registering the controls they point at.
 * WaitForCard is the usual step between the trigger and the checks, and it takes a picture on the
 * way.
 */
namespace Corvantis.Lexorra.Tests;

public class IntroductionTests
{
    /// <summary>
    /// The rows differ in how the card ends: by the introduced button itself, by the skip, or by
    /// the OK button. All three ways must count as seen after the restart.
    /// </summary>
    [Theory, Trait("Category", "Screens")]
    [InlineData(2, "ShuffleIntro", "ShuffleButton", "SkipTutorialButton")]
    [InlineData(4, "BulbIntro", "BulbButton", "BulbButton")]
    [InlineData(13, "QuestIntro", "QuestButton", "QuestButton")]
    [InlineData(9, "AdIntro", "LevelAdButton", "IntroOkButton")]
    public void A_card_holds_everything_but_its_button_and_comes_once(
        int level,
        string card,
        string button,
        string endedBy
    )
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = level,
                IntroductionsPending = true,
                Prefs =
                    card == "QuestIntro" ? new() { ["First_achievement_completed"] = 1, ["AdBtnIntroDone"] = 0 } : [],
            }
        );
        LoadLevel(game);
        WaitForCard(game, card);
        // Each clickable entry begins with the control's name followed by a space. Comparing the
        // whole sorted list, and not just the three names, catches a control that stayed live
        // under the overlay.
        Assert.Equal(
            ((string[])[button, "IntroOkButton", "SkipTutorialButton"]).Order(),
            game.Clickable.Select(control => control.Split(' ')[0]).Order()
        );
        // A correct answer and the escape key are both tried against the card, and neither may
        // find a word or leave the page.
        game.Swipe(game.Answers[0]);
        game.Escape();
        Assert.Empty(game.FoundWords);
        Assert.Equal(PageName.LevelPage, game.Page);

        game.Click(endedBy);
        game.WaitUntil(() => !game.Shows(card) && !game.Shows("TutorialOverlay"));

        // Only what was saved survives the restart, so this shows that the card was recorded as
        // done.
        game.Restart();
        LoadLevel(game);
        Assert.False(game.IsIntroducing);
        game.WaitUntil(() => game.CanClick(button));
    }

    [Fact, Trait("Category", "Screens")]
    public void The_first_bonus_word_brings_its_button_whose_tap_clears_the_overlay()
    {
        using var game = TestGame.Start(new TestSetup { Level = 3, IntroductionsPending = true });
        game.OpenLevel();
        game.Click("LockedBulbButton");
        game.WaitForText("Unlocks at Level 4");
        Assert.False(game.Shows("BonusButton"));

        // The bonus button is absent until the first bonus word is found, so the swipe has to come
        // before any click on it.
        game.Wait(3);
        game.Swipe("SAT");
        WaitForCard(game, "BonusWordsIntro");
        game.Click("BonusButton");
        game.Click("CloseButton");
        game.Wait(1);
        Assert.False(game.Shows("TutorialOverlay"));
        // A second bonus word must not bring the card again.
        game.Swipe("TAR");
        Assert.False(game.IsIntroducing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daily_challenge_shows_the_bonus_button_and_leaves_its_card_to_a_main_level(bool hasSeenCard)
    {
        using var game = TestGame.Start(new TestSetup { Level = 10 });
        // The key's presence, not its value, marks the card as seen. The setup starts with it
        // present, so the unseen case has to delete it.
        if (!hasSeenCard)
            game.Prefs.DeleteKey(SaveNameStrings.BonusIntroDone);
        // The challenge levels load after the start, and the daily button has nothing to open
        // before that.
        game.WaitUntil(() => game.Read(() => GameManager.Instance.dailyChallengeLevels.Count > 0));

        game.Click("DailyButton");
        game.WaitForChallenge();
        Assert.True(game.CanClick("BonusButton"));
        game.Swipe(BonusWord(game));
        game.Wait(1);
        Assert.False(game.IsIntroducing || game.Shows("BonusWordsIntro"));
        // A bonus word in a challenge must not use up the card: an unseen card stays unseen for
        // the main level below.
        Assert.Equal(hasSeenCard, game.Prefs.HasKey(SaveNameStrings.BonusIntroDone));

        game.Click("BackButton");
        game.Click("CalendarPopup/CloseButton");
        game.PlayCurrentLevel();
        game.PassIntroduction();
        game.WaitForTray();
        // On a main level the button depends on the card having been seen, unlike in the
        // challenge, where it was there in both cases.
        Assert.Equal(hasSeenCard, game.Shows("BonusButton"));
        game.Swipe(BonusWord(game));
        if (hasSeenCard)
        {
            game.Wait(1);
            Assert.False(game.IsIntroducing || game.Shows("BonusWordsIntro"));
        }
        else
        {
            WaitForCard(game, "BonusWordsIntro");
            game.Click("IntroOkButton");
            game.WaitUntil(() => !game.Shows("TutorialOverlay"));
        }
        // Both cases end alike, with the button live and the card recorded.
        Assert.True(game.CanClick("BonusButton") && game.Prefs.HasKey(SaveNameStrings.BonusIntroDone));
    }

    /// <summary>
    /// The expected names are separated by spaces. Lens and glider are absent at 10, locked at 11,
    /// and opened by 18 and 30.
    /// </summary>
    [Theory, Trait("Category", "Screens")]
    [InlineData(10, "BulbButton")]
    [InlineData(11, "BulbButton LockedLensButton LockedGliderButton")]
    [InlineData(18, "BulbButton LensButton LockedGliderButton")]
    [InlineData(30, "BulbButton LensButton GliderButton")]
    public void Without_the_remote_record_buttons_come_at_their_levels_with_no_card(int level, string expected)
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = level,
                IntroductionsPending = true,
                Remote = { ["tutorial_data"] = "", ["tickets_data"] = "" },
            }
        );
        LoadLevel(game);
        game.Wait(2);
        game.Picture($"unlocks-{level}");
        // Filtering keeps this order, so the expected strings above must list their names in the
        // same one.
        string[] all =
        [
            "BulbButton",
            "LockedBulbButton",
            "LensButton",
            "LockedLensButton",
            "GliderButton",
            "LockedGliderButton",
        ];
        Assert.Equal(expected.Split(' '), all.Where(game.CanClick));
        Assert.True(game.CanClick("ShuffleButton") && game.CanClick("BonusButton"));
    }

    [Fact, Trait("Category", "Screens")]
    public void Home_introductions_end_once_and_only_by_their_own_controls()
    {
        using var game = TestGame.Start(level: 3);
        List<string> ends = [];
        game.Do(() =>
        {
            var (menu, slots) = (Scene.Find<MainMenu>()!, Scene.Find<HomeSlots>()!);
            // The buttons are registered before either card is shown, since each card points at
            // its button and is ended by it.
            Tutorial.Instance.RegisterLeaderboardButton(
                slots.Place(HomeSlot.Leaderboard, Kit.FeatureIcon("Ranks", Art.Trophy, "NEW"))
            );
            Tutorial.Instance.RegisterDailyChallengeButton(
                slots.Place(HomeSlot.DailyChallenge, new HomeTab("Today", Art.Calendar, "Daily"))
            );
            // The leaderboard card starts from the daily card's end callback, so the list of ends
            // also records their order.
            Tutorial.Instance.DisplayDailyChallengeIntro(_ =>
            {
                ends.Add("daily");
                Tutorial.Instance.DisplayLeaderboardIntro(
                    (showNext, isClaim) => ends.Add($"ranks {showNext} {isClaim}")
                );
            });
        });
        WaitForCard(game, "DailyChallengeIntro");
        // Reports the end of the leaderboard's introduction while the daily card is up. That must
        // not end the wrong card.
        game.Do(() => GameEvents.InvokeOnLeaderboardTutorialComplete(true, true));
        Assert.True(game.IsIntroducing);

        game.Click("Today");
        WaitForCard(game, "LeaderboardIntro");
        game.Click("IntroOkButton");
        // Both buttons are tapped again after their cards are gone. A second entry in the list
        // would mean that an end was reported twice.
        game.Click("Today");
        game.Click("Ranks");
        Assert.Equal(["daily", "ranks True False"], ends);
    }

    [Theory]
    [InlineData(2, "ShuffleIntro")]
    [InlineData(4, "BulbIntro")]
    [InlineData(9, "AdIntro")]
    public void A_level_introductions_card_keeps_below_the_skip_on_a_narrow_screen(int level, string card)
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = level,
                IntroductionsPending = true,
                Window = (432, 960),
            }
        );
        LoadLevel(game);
        game.WaitUntil(() => game.Shows(card) && game.Shows("SkipTutorialButton"));
        game.Wait(1);

        // Y grows upwards here, so this takes the lower edge of the skip and the upper edge of the
        // panel.
        var (skip, panel) = game.Read(() =>
            (
                Scene.Root.FindByName("SkipTutorialButton")!.CanvasBounds.Min.Y,
                Scene.Root.FindByName(card)!.FindByName("IntroPanel")!.CanvasBounds.Max.Y
            )
        );
        // The gap has to be at least SmallGap; 0.01 is allowed for rounding. An overlap gives a
        // negative number and fails.
        Assert.InRange(skip - panel, Theme.SmallGap - 0.01f, float.PositiveInfinity);
    }

    [Fact]
    public void The_skip_of_a_home_introduction_keeps_off_the_logo()
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 10,
                IntroductionsPending = true,
                Prefs = { ["is_daily_challenge_introduced"] = 0 },
            }
        );
        // The order matters: the click at the end of the first round closes the leaderboard card,
        // and only then can the daily one appear.
        foreach (
            var (card, control) in ((string, string)[])
                [("LeaderboardIntro", "IntroOkButton"), ("DailyChallengeIntro", "DailyButton")]
        )
        {
            game.WaitUntil(() => game.Shows(card) && game.CanClick("SkipTutorialButton"));
            var (skip, covered) = game.Read(() =>
            {
                var skip = Scene.Root.FindByName("SkipTutorialButton")!.CanvasBounds;
                var logo = Scene.Root.FindByName("Logo")!.Children.Select(tile => tile.CanvasBounds);
                var bar = new[] { "MenuButton", "SettingsButton", "CoinBar" }.Select(name =>
                    Scene.Root.FindByName(name)!.CanvasBounds
                );
                // The overlaps are listed with ToList inside the read, because a lazy query would
                // look at the nodes only after the read had ended.
                return (
                    skip.ToString(),
                    logo.Concat(bar).Where(skip.Overlaps).Select(bounds => bounds.ToString()).ToList()
                );
            });
            Assert.True(covered.Count == 0, $"{card}: the skip {skip} overlaps {string.Join(", ", covered)}");
            game.Click(control);
        }
    }

    [Fact, Trait("Category", "Screens")]
    public void The_ticket_popup_cannot_be_closed_before_its_first_claim()
    {
        // Turns on one flag in the shipped record and keeps the rest as shipped.
        var flags = TestSetup.Shipped("tutorial_data", json => json["ticket_reward_claim_tutorial"] = true);
        using var game = TestGame.Start(new TestSetup { Level = 3, Remote = { ["tutorial_data"] = flags } });
        List<bool> ends = [];
        game.Do(() =>
        {
            var claim = Kit.PrimaryButton("Claim");
            var popup = Kit.Popup("Tickets", Kit.Picture(Art.Gift, 200), claim).Named("Prize");
            Scene.Root.FindByName("Popups")!.Add(popup);
            // Hands over the close button's SetActive as a switch, through which the tutorial
            // hides the button and brings it back after the claim.
            Tutorial.Instance.RegisterTicketPopup(popup.Card, claim, popup.Close.SetActive);
            Tutorial.Instance.DisplayTicketRewardClaimTutorial(ends.Add);
        });
        WaitForCard(game, "TicketClaimIntro");
        Assert.False(game.CanClick("Prize/CloseButton"));

        game.Click("Prize/Claim");
        // The second claim must not report another end; the list below holds exactly one.
        game.Click("Prize/Claim");
        Assert.True(game.CanClick("Prize/CloseButton"));
        Assert.Equal([false], ends);
    }

    /// <summary>
    /// Takes the first bonus word of the loaded level, so a level must be loaded and have at least
    /// one.
    /// </summary>
    private static string BonusWord(TestGame game) => game.Read(() => LevelManager.Instance.BonusAnswers()[0]);

    /// <summary>
    /// Goes straight to the level page without passing through home, so no home introduction gets
    /// in the way.
    /// </summary>
    private static void LoadLevel(TestGame game) => game.Do(() => LevelManager.Instance.LoadLevel(PageName.LevelPage));

    /// <summary>
    /// Waits one second more after the card is first shown, so that the checks and the picture find
    /// it settled.
    /// </summary>
    private static void WaitForCard(TestGame game, string card)
    {
        game.WaitUntil(() => game.Shows(card));
        game.Wait(1);
        game.Picture($"intro-{card}");
    }
}
