/*
 * Follows the shortcut buttons in the quest rows to where they lead: the current level, the daily
 * challenge, an ad, the shop, sharing, rating and the notification prompt. The popup is reached
 * through QuestsTab at home and QuestButton in a level, and several tests try both. Where a
 * shortcut needs a certain task, WithTask rewrites one known achievement in the quest record
 * before the game starts. Tests recognise a level by its answers and its progress by the words
 * already found.
 */
using static Corvantis.Lexorra.Tests.Events.QuestProbes;

namespace Corvantis.Lexorra.Tests.Events;

public sealed class QuestShortcutTests
{
    [Fact]
    public void Play_leads_to_the_current_level_from_home_from_that_level_and_from_a_replay()
    {
        using var game = TestGame.Start(QuestPlayer());
        game.Click("QuestsTab");
        Play();
        var answers = game.Answers;
        // One found word marks this level, so that coming back can be told from starting it anew.
        game.Swipe(answers[0]);

        game.Click("QuestButton");
        Play();
        Assert.Equal([answers[0]], game.FoundWords);

        game.GoHome();
        game.OpenMap();
        // The player is at level 8, so level 7 is a replay. Its answers must differ, or the
        // comparison after the shortcut could pass without having left it.
        game.Click("Level 7");
        game.WaitForTray();
        Assert.NotEqual(answers, game.Answers);
        game.Click("QuestButton");
        Play();
        Assert.Equal(answers, game.Answers);
        Assert.Equal([answers[0]], game.FoundWords);

        // Waits for the popup to go before looking for the tray, which may already be there when
        // the shortcut is used inside a level.
        void Play()
        {
            game.ClickInRow(WordsDaily, "ShortcutButton");
            game.WaitUntil(() => !game.Shows("QuestPopup"));
            game.WaitForTray();
        }
    }

    [Fact]
    public void The_shortcuts_lead_from_a_level_to_the_daily_challenge_and_back()
    {
        // The challenge quest unlocks at level 10, so level 12 makes its shortcut usable.
        using var game = TestGame.StartInLevel(QuestPlayer() with { Level = 12 });
        var answers = game.Answers;
        game.Swipe(answers[0]);
        FollowChallengeShortcut();
        game.WaitForChallenge();
        var challengeWord = game.Answers[0];
        game.Swipe(challengeWord);

        game.Click("QuestButton");
        game.ClickInRow(WordsDaily, "ShortcutButton");
        game.WaitForTray();
        Assert.Equal(answers, game.Answers);
        Assert.Equal([answers[0]], game.FoundWords);

        // The second time the shortcut leads to the calendar instead of straight into the
        // challenge. Playing day 10 resumes the one begun above, as its found word shows.
        FollowChallengeShortcut();
        game.WaitForCalendar();
        game.Click("CalendarPopup/10");
        game.Click("CalendarPopup/PlayButton");
        game.WaitForChallenge();
        Assert.Equal([challengeWord], game.FoundWords);
        game.FinishChallenge();
        Assert.Equal(1, game.Quest(ChallengeAchievement)!.Progress);

        void FollowChallengeShortcut()
        {
            game.Click("QuestButton");
            game.ClickInRow(ChallengeAchievement, "ShortcutButton");
        }
    }

    [Fact]
    public void Watch_plays_an_ad_that_counts_for_the_quest()
    {
        using var game = TestGame.StartInLevel(WithTask("watch_rewarded_video") with { Level = 20 });
        game.WaitForAds();
        game.Click("QuestButton");
        game.ClickInRow(MeaningsAchievement, "ShortcutButton");
        game.WatchAd();
        game.WaitUntil(() => game.Quest(MeaningsAchievement)!.IsCompleted);
    }

    [Theory]
    [InlineData("purchase_iap", "ShopPanel")]
    [InlineData("rate_app", "RateUsPopup")]
    public void A_shortcut_opens_its_popup_from_home_and_from_a_level(string task, string popup)
    {
        using var game = TestGame.Start(WithTask(task) with { Level = 12 });
        Follow("QuestsTab");
        game.GoHome();
        game.OpenLevel();
        Follow("QuestButton");

        void Follow(string entry)
        {
            game.Click(entry);
            game.ClickInRow(MeaningsAchievement, "ShortcutButton");
            // Both halves matter: the target popup has to open and the quest popup has to give way
            // to it.
            game.WaitUntil(() => game.Shows(popup) && !game.Shows("QuestPopup"));
        }
    }

    /// <summary>
    /// The clicks are the buttons to press in turn after the shortcut: one for sharing, a star and
    /// then Submit for rating.
    /// </summary>
    [Theory]
    [InlineData("share_game", "Copy Link")]
    [InlineData("rate_app", "Star5", "Submit")]
    public void Sharing_and_rating_through_the_shortcut_complete_their_quests(string task, params string[] clicks)
    {
        using var game = TestGame.Start(WithTask(task));
        game.Click("QuestsTab");
        game.ClickInRow(MeaningsAchievement, "ShortcutButton");

        foreach (var button in clicks)
            game.Click(button);

        game.WaitUntil(() => game.Quest(MeaningsAchievement)!.IsCompleted);
    }

    [Fact]
    public void Enable_asks_for_the_permission_and_the_completed_quest_waits_for_its_claim()
    {
        // With notifications off the game asks at its start; refusing leaves the quest open, so
        // that its shortcut has something to do.
        using var game = TestGame.Start(WithTask("enable_notification") with { NotificationsAllowed = false });
        game.Click("Don't allow");
        game.Click("QuestsTab");
        game.ClickInRow(MeaningsAchievement, "ShortcutButton");
        game.Click("Allow");
        game.Wait(1);
        // The claim is left waiting over a restart, so the completed state must come from what was
        // saved.
        game.Restart();

        game.Click("QuestsTab");
        game.Wait(3);
        var coins = game.Coins;
        game.ClickInRow(MeaningsAchievement, "ClaimButton");
        Assert.Equal(coins + 10, game.Coins);

        // Its replacement asks for notifications too, which are on by now.
        game.Restart();
        Assert.DoesNotContain(game.SavedQuests().QuestList, quest => quest.Task == QuestTaskEnum.EnableNotification);
        // Nine is the full set, so the quest that was already fulfilled has been replaced and has
        // left no gap.
        Assert.Equal(9, game.SavedQuests().QuestList.Count);
    }

    /// <summary>
    /// Gives the achievement another task and a target of 1, so that doing it once completes it.
    /// The id stays the same, which is why tests look for MeaningsAchievement whatever the task is.
    /// </summary>
    private static TestSetup WithTask(string task) =>
        QuestPlayer(record =>
            (record.Entry(MeaningsAchievement)["task"], record.Entry(MeaningsAchievement)["target"]) = (task, 1)
        );
}
