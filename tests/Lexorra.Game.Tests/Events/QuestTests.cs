/*
 * Runs the quest centre through a whole game: counting, claiming, the daily reset, saving,
 * unusable records and notices. Most tests start from QuestPlayer, which leaves one daily in each
 * pool, so it is known beforehand which quests are dealt. Progress comes from real play or from
 * Report, which stands for it, and is checked in the saved quests rather than in the popup. A
 * claim goes through the row's button, or straight to the service where a payment must be refused
 * although no button is offered.
 */
using System.Text.Json.Nodes;
using Corvantis.Lexorra.Tests.Core;
using static Corvantis.Lexorra.Tests.Events.QuestProbes;

namespace Corvantis.Lexorra.Tests.Events;

public sealed class QuestTests
{
    [Fact, Trait("Category", "Screens")]
    public void Playing_with_the_shipped_quests_advances_announces_and_pays_them()
    {
        using var game = TestGame.Start(level: 13);
        // With the shipped record the dealt dailies are not known beforehand, so the first one is
        // taken from the saved list.
        var easy = game.SavedQuests().QuestList.First(quest => quest.Category == QuestCategoryEnum.DAILY).Id;
        // Three dailies and six achievements are active together.
        Assert.Equal(9, game.SavedQuests().QuestList.Count);
        game.Click("QuestCard");
        // Plays until the daily has something to claim, four levels at most, so that a quest which
        // does not advance fails the test instead of looping on.
        for (var level = 0; level < 4 && game.Quest(easy)!.PendingClaims == 0; level++)
            game.PlayLevel();
        Assert.Equal(1, game.SavedQuests().MilestoneProgress);
        // The loop may end after any number of levels, so the expected count comes from the level
        // reached: from 13 to 15 would be 2.
        Assert.Equal(game.Level - 13, game.Quest(LevelsAchievement)!.Progress);

        game.GoHome();
        game.Wait(3);
        game.Picture("quests-home");
        game.Click("QuestsTab");
        game.Wait(1);
        game.Picture("quests-centre");
        var coins = game.Coins;
        game.ClickInRow(easy, "ClaimButton");
        Assert.Equal(coins + 3, game.Coins);
        // The coins are paid at once, but the number on screen needs a moment to follow.
        game.Wait(2);
        Assert.True(game.Sees($"{coins + 3}"));

        game.Scroll(30);
        game.Click("InfoButton");
        game.Picture("quests-info");
        game.Click("QuestInfo/ContinueButton");
        game.Escape();
        game.WaitForHome();
    }

    [Fact]
    public void Escape_closes_the_explanation_alone_and_then_the_centre()
    {
        using var game = TestGame.Start(level: 13);
        game.Click("QuestsTab");
        game.Click("InfoButton");
        game.WaitForText("How It Works");

        // The explanation lies over the centre, so the first Escape must stop there and only the
        // second one closes the centre.
        game.Escape();
        Assert.False(game.Sees("How It Works"));
        Assert.True(game.Shows("QuestPopup"));
        game.Click("InfoButton");
        game.Click("QuestInfo/ContinueButton");

        game.Escape();
        game.WaitUntil(() => !game.Shows("QuestPopup"));
        game.Click("QuestsTab");
        Assert.False(game.Sees("How It Works"));
    }

    [Fact]
    public void The_board_reports_each_answer_once_and_nothing_before_the_intro_level()
    {
        // The intro level is one above the player's level 8. The level played first must leave no
        // trace in the quests, and counting begins with the next one.
        using var game = TestGame.StartInLevel(QuestPlayer(record => record["intro_level"] = 9));
        Assert.False(game.Shows("QuestButton"));
        game.PlayLevel();
        Assert.All(game.SavedQuests().QuestList, quest => Assert.Equal(0, quest.Progress));

        Assert.True(game.Shows("QuestButton"));
        game.Swipe(game.Answers[0]);
        // The same answer again must not count, so the progress is 1 after two swipes.
        game.Swipe(game.Answers[0]);
        Assert.Equal(1, game.Quest(WordsDaily)!.Progress);
        game.PlayLevel();
        // The repeated answer above does not spoil the level, which still counts as perfect.
        Assert.Equal(1, game.Quest(PerfectDaily)!.Progress);
        Assert.True(game.Quest(ExperienceDaily)!.Progress > 0);
    }

    [Fact]
    public void Bulbs_bonus_words_and_meanings_count_for_their_quests()
    {
        using var game = TestGame.StartInLevel(QuestPlayer());
        // Bonus words belong to the level and not to its answers, so one is read from the level's
        // own list.
        var bonusWord = game.Read(() => WordList.Parse(LevelManager.Instance.CurrentMainLevel!.Bonusword)[0]);
        game.Swipe(bonusWord);
        game.Swipe(bonusWord);
        game.Swipe(game.Answers[0]);
        game.Click("BulbButton");
        game.Click("DictionaryButton");

        // Single fails if no active quest, or more than one, has the task, so the result cannot
        // come from the wrong quest.
        int ProgressOf(QuestTaskEnum task) => game.SavedQuests().QuestList.Single(quest => quest.Task == task).Progress;
        Assert.Equal(1, ProgressOf(QuestTaskEnum.CreateBonusWord));
        Assert.Equal(1, ProgressOf(QuestTaskEnum.UseHint));
        Assert.Equal(1, ProgressOf(QuestTaskEnum.OpenDictionary));
    }

    [Fact, Trait("Category", "Screens")]
    public void A_progressive_daily_pays_once_for_each_of_three_targets_even_across_a_restart()
    {
        using var game = TestGame.Start(QuestPlayer());
        game.Report(QuestTaskEnum.CollectExperience, 500);
        game.Report(QuestTaskEnum.CollectExperience, 500);
        // 1000 points were reported, but progress stops at the last target of 500, with one claim
        // waiting for each of the three targets.
        Assert.Equal((3, 500), (game.Quest(ExperienceDaily)!.PendingClaims, game.Quest(ExperienceDaily)!.Progress));

        game.Click("QuestsTab");
        game.ClickInRow(ExperienceDaily, "ClaimButton");
        game.Restart();
        game.Click("QuestsTab");
        game.ClickInRow(ExperienceDaily, "ClaimButton");
        game.ClickInRow(ExperienceDaily, "ClaimButton");
        // These calls go past the buttons: a fourth claim on a quest already paid in full, and a
        // claim on one without progress. Neither may pay, so the sum stays 500 + 3 * 4 = 512.
        game.Do(() => QuestCenterService.Instance.ClaimQuestReward(ExperienceDaily));
        game.Do(() => QuestCenterService.Instance.ClaimQuestReward(WordsDaily));
        Assert.Equal(500 + 3 * 4, game.Coins);
        Assert.False(game.CanClick($"Quest{ExperienceDaily}/ClaimButton"));

        // Finishes the other two dailies one target at a time, claiming each before reporting the
        // next, until no daily is left.
        foreach (
            var (id, task) in new[]
            {
                (WordsDaily, QuestTaskEnum.MakeCorrectWords),
                (PerfectDaily, QuestTaskEnum.PerfectLevelComplete),
            }
        )
        {
            for (var step = 0; step < 3; step++)
            {
                game.Report(task, 10);
                game.ClickInRow(id, "ClaimButton");
            }
        }
        game.WaitForText("All done for today!");
        // Three dailies with nine targets were finished, yet a day gives only one milestone point.
        Assert.Equal(1, game.SavedQuests().MilestoneProgress);
        game.Wait(6);
        game.Picture("quests-all-done");
        game.Click("QuestPopup/CloseButton");
        game.WaitUntil(() => !game.Shows("QuestCard"));
    }

    [Fact, Trait("Category", "Screens")]
    public void After_its_last_waiting_claim_a_progressive_daily_holds_a_claim_that_cannot_be_taken()
    {
        using var game = TestGame.Start(QuestPlayer());
        game.Report(QuestTaskEnum.MakeCorrectWords, 10);
        game.Report(QuestTaskEnum.MakeCorrectWords, 10);
        Assert.Equal(2, game.Quest(WordsDaily)!.PendingClaims);

        game.Click("QuestsTab");
        game.ClickInRow(WordsDaily, "ClaimButton");
        // Taken while the claim button is still there, to be tapped after the last waiting claim
        // has removed it.
        var claimPlace = game.Read(() => PlaceOf(WordsDaily, "ClaimButton"));
        game.ClickInRow(WordsDaily, "ClaimButton");
        var coins = game.Coins;
        // A hurried extra tap lands on whatever takes the button's place. It must not pay, close
        // the popup or start the shortcut, which would leave the home page.
        game.ClickAt(claimPlace);
        game.Wait(1);

        Assert.True(game.Shows("QuestPopup"));
        Assert.Equal(PageName.HomePage, game.Page);
        Assert.Equal((coins, 2), (game.Coins, game.Quest(WordsDaily)!.RewardClaimCount));
        AssertHoldsAClaimThatCannotBeTaken();
        // The inactive button has to cover exactly the same place; moved aside, it would let such
        // a tap reach something else.
        Assert.Equal(claimPlace, game.Read(() => PlaceOf(WordsDaily, "NotClaimableButton")));
        game.Picture("quests-between-targets");

        // The look follows the saved quest, so a new start shows it too, until the next target is reached.
        game.Restart();
        game.Click("QuestsTab");
        game.WaitUntil(() => game.Shows("NotClaimableButton"));
        AssertHoldsAClaimThatCannotBeTaken();
        // Reaches the third target while the popup is open, so the row has to change without being
        // opened again.
        game.Report(QuestTaskEnum.MakeCorrectWords, 10);
        Assert.False(game.Shows("NotClaimableButton"));
        game.ClickInRow(WordsDaily, "ClaimButton");
        // After the third claim the quest is finished, so the row offers neither a claim, nor its
        // inactive look, nor the shortcut.
        Assert.True(game.Quest(WordsDaily)!.IsRewardClaimed);
        Assert.False(game.Shows("NotClaimableButton"));
        Assert.False(game.CanClick($"Quest{WordsDaily}/ShortcutButton"));

        void AssertHoldsAClaimThatCannotBeTaken()
        {
            Assert.True(game.Shows("NotClaimableButton"));
            Assert.False(game.CanClick($"Quest{WordsDaily}/NotClaimableButton"));
            Assert.False(game.CanClick($"Quest{WordsDaily}/ClaimButton"));
            Assert.False(game.CanClick($"Quest{WordsDaily}/ShortcutButton"));
        }

        // Searches inside the quest's own row, since the rows use the same names for their
        // buttons.
        static Vector2 PlaceOf(int id, string button) =>
            Scene.FindByName($"Quest{id}")!.Subtree().First(node => node.Name == button).CanvasBounds.Center;
    }

    /// <summary>
    /// With one target left, the type makes no difference to an achievement: both pay 10 once. The
    /// third case turns a daily into a single quest, which pays 3.
    /// </summary>
    [Theory]
    [InlineData(MeaningsAchievement, "single", QuestTaskEnum.OpenDictionary, 10)]
    [InlineData(MeaningsAchievement, "progressive", QuestTaskEnum.OpenDictionary, 10)]
    [InlineData(WordsDaily, "single", QuestTaskEnum.MakeCorrectWords, 3)]
    public void A_quest_with_one_target_pays_once_and_brings_the_next_achievement(
        int id,
        string type,
        QuestTaskEnum task,
        int pay
    )
    {
        using var game = TestGame.Start(QuestPlayer(record => record.Entry(id)["type"] = type));
        game.Report(task, 10);
        game.Click("QuestsTab");
        game.ClickInRow(id, "ClaimButton");
        // A second claim straight after the first must find nothing to pay.
        game.Do(() => QuestCenterService.Instance.ClaimQuestReward(id));

        Assert.Equal(500 + pay, game.Coins);
        Assert.Null(game.Quest(id));
        // The next spare achievement joins the list even when the claimed quest was a daily.
        Assert.NotNull(game.Quest(FirstSpareAchievement));
        Assert.False(game.Shows($"Quest{id}"));
    }

    [Fact]
    public void A_quest_can_be_looked_up_and_taken_back_to_its_start()
    {
        // Makes a later achievement mandatory, so that it is offered ahead of spare 107, which
        // would otherwise be next.
        using var game = TestGame.Start(QuestPlayer(record => record.Entry(112)["is_mandatory"] = true));
        game.Report(QuestTaskEnum.OpenDictionary, 3);
        game.Report(QuestTaskEnum.MakeCorrectWords, 4);
        Assert.True(
            game.Read(() =>
                QuestCenterService.Instance.IsQuestCompleted(MeaningsAchievement)
                && !QuestCenterService.Instance.IsQuestRewardClaimed(MeaningsAchievement)
            )
        );
        Assert.Equal(
            112,
            game.Read(() => QuestCenterService.Instance.GetNewQuest(QuestCategoryEnum.ACHIEVEMENT, [])!.Id)
        );
        // The pool holds one daily, and that one is excluded, so there is nothing to offer and the
        // result is null.
        Assert.False(
            game.Read(() =>
                QuestCenterService.Instance.GetNewQuest(QuestCategoryEnum.DAILY, [WordsDaily], QuestDifficultyEnum.EASY)
                    is not null
            )
        );
        // Here the mandatory mark does not count: spare 107 comes back, not 112.
        Assert.Equal(FirstSpareAchievement, game.Read(() => QuestCenterService.Instance.GetRandomNewAchievement()!.Id));

        game.Do(() =>
        {
            var quests = QuestCenterService.Instance;
            // Resets one quest by its task and the other by its object. The single report that
            // follows shows that a completed quest counts again from zero: 1, not 4.
            quests.ResetQuest(QuestTaskEnum.MakeCorrectWords);
            quests.ResetQuestProgress(quests.activeQuestsList.Find(quest => quest.Id == MeaningsAchievement)!);
        });
        game.Report(QuestTaskEnum.OpenDictionary, 1);

        Assert.Equal((0, 1), (game.Quest(WordsDaily)!.Progress, game.Quest(MeaningsAchievement)!.Progress));
        Assert.False(game.Quest(MeaningsAchievement)!.IsCompleted);
    }

    [Fact]
    public void A_quest_is_locked_only_below_its_level()
    {
        using var game = TestGame.Start(QuestPlayer() with { Level = 9 });
        // Reported at level 9, one below the quest's level, so it is not counted. Only the same
        // report at level 10 is, which gives 1 in the end and not 2.
        game.Report(QuestTaskEnum.CompleteDailyChallenge, 1);
        game.Click("QuestsTab");
        game.Wait(0.5f);
        game.Scroll(-30);
        game.WaitForText("Unlocks at Level 10");
        game.Click("QuestPopup/CloseButton");

        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(10, push: false));
        game.Report(QuestTaskEnum.CompleteDailyChallenge, 1);
        game.Click("QuestsTab");
        game.Wait(0.5f);
        game.Scroll(-30);
        game.WaitUntil(() => game.CanClick($"Quest{ChallengeAchievement}/ShortcutButton"));
        Assert.Equal(1, game.Quest(ChallengeAchievement)!.Progress);
    }

    /// <summary>
    /// The rows fit a clock that starts at 09:00 UTC: hour 24 is then 15 hours away and hour 6 is
    /// 21. In the rows with a zone the day ends at 15:00 UTC for +9 and at 05:00 UTC for -5, which
    /// gives 6 and 20 hours.
    /// </summary>
    [Theory]
    [InlineData(24, true, 0, 15)]
    [InlineData(6, true, 0, 21)]
    [InlineData(24, false, 9, 6)]
    [InlineData(24, false, -5, 20)]
    public void The_dailies_are_dealt_anew_at_the_reset_hour_and_at_no_other_time(
        int hour,
        bool isLocal,
        int zone,
        int hoursLeft
    )
    {
        var setup = QuestPlayer(record => (record["reset_duration"], record["is_local_time"]) = (hour, isLocal));
        using var game = TestGame.Start(setup with { UtcOffset = zone });
        game.Report(QuestTaskEnum.MakeCorrectWords, 4);
        game.Report(QuestTaskEnum.CompleteLevels, 4);
        // Starts again one minute before the reset, when nothing may have changed yet.
        game.Restart(TimeSpan.FromHours(hoursLeft) - TimeSpan.FromMinutes(1));
        game.Wait(3);
        Assert.Equal(4, game.Quest(WordsDaily)!.Progress);

        game.Idle(TimeSpan.FromMinutes(1));
        // The reset comes while the game is running and clears only the daily; the achievement
        // keeps its 4.
        Assert.Equal((0, 4), (game.Quest(WordsDaily)!.Progress, game.Quest(LevelsAchievement)!.Progress));
        game.Report(QuestTaskEnum.MakeCorrectWords, 2);
        game.Wait(3);
        game.Restart();
        game.Wait(3);
        // The restart after the reset must not deal again: the 2 reported since then are still
        // there.
        Assert.Equal(2, game.Quest(WordsDaily)!.Progress);
    }

    [Fact]
    public void Quests_come_back_from_the_server_and_retired_ones_are_replaced()
    {
        using var game = TestGame.Start(QuestPlayer());
        game.Report(QuestTaskEnum.CompleteLevels, 4);
        // Leaves time for the progress to reach the server, the only place it can come from once
        // the preferences are lost.
        game.Wait(5);
        game.QuitAndLosePreferences();
        game.Reopen();
        Assert.Equal(4, game.Quest(LevelsAchievement)!.Progress);

        // Renaming ids 1 and 103 retires both quests as far as the saved list is concerned, and
        // offers 50 and 150 as new ones. The others stay, and the list again has nine.
        game.SetRemote(
            "quest_data",
            KnownQuests(record => (record.Entry(WordsDaily)["id"], record.Entry(MeaningsAchievement)["id"]) = (50, 150))
        );
        game.Restart();
        Assert.Equal(
            [6, 7, 50, 101, 102, 104, 105, 106, 150],
            game.SavedQuests().QuestList.Select(quest => quest.Id).Order()
        );
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("a member missing")]
    [InlineData("a pool missing")]
    [InlineData("few achievements")]
    public void An_unusable_record_hides_the_centre(string flaw)
    {
        // At level 15 the quests would have been introduced long ago, so the flaw alone can hide
        // the centre.
        using var game = TestGame.Start(
            QuestPlayer(Spoil) with
            {
                Level = 15,
                Prefs = new() { ["First_achievement_completed"] = 1 },
            }
        );
        Assert.False(game.Shows("QuestsTab") || game.Shows("QuestCard"));
        game.OpenLevel();
        game.Swipe(game.Answers[0]);
        // Nothing may be saved either, although a word has been found.
        Assert.False(game.Shows("QuestButton") || game.Prefs.HasKey("quest_progress"));

        // A changed difficulty empties the pool that held the only such daily. Cutting the
        // achievements after 105 leaves five at most, too few for the six that are active
        // together.
        void Spoil(JsonNode record)
        {
            if (flaw == "switched off")
                record["is_enabled"] = false;
            else if (flaw == "a member missing")
                record.Entry(WordsDaily).AsObject().Remove("target");
            else if (flaw == "a pool missing")
                record.Entry(WordsDaily)["difficulty"] = "hard";
            else
                record["list"]!.AsArray().RemoveAll(entry => (int)entry!["id"]! > ChallengeAchievement);
        }
    }

    [Fact, Trait("Category", "Screens")]
    public void Of_notices_that_come_together_the_most_important_shows_and_can_be_flicked_away()
    {
        using var game = TestGame.StartInLevel(QuestPlayer());
        // Completes an achievement first and a daily second, in the same moment. The daily's
        // notice must win although it came later.
        game.Report(QuestTaskEnum.OpenDictionary, 3);
        game.Report(QuestTaskEnum.MakeCorrectWords, 10);
        game.Wait(0.7f);
        Assert.True(game.Sees("Daily Quest Completed") && game.Sees("Find 10 words"));
        game.Picture("quests-notice");

        var banner = game.Read(() => Scene.FindByName("QuestNotice")!.CanvasPosition);
        // A drag to the right leaves the notice in place; the one to the left below sends it away.
        game.Drag(banner, banner + new Vector2(80, 0));
        game.Wait(0.4f);
        Assert.True(game.Shows("QuestNotice"));
        game.Drag(banner, banner - new Vector2(120, 0));
        game.Wait(0.4f);
        Assert.False(game.Shows("QuestNotice"));
        // Watches four more seconds to make sure that the achievement's notice was dropped and not
        // kept waiting for its turn.
        Assert.False(game.TryWaitUntil(() => game.Shows("QuestNotice"), 4));

        // Flicking a notice away silences only that one; the next completed quest is announced as
        // usual.
        game.Report(QuestTaskEnum.CompleteLevels, 10);
        game.WaitForText("Achievement Completed");
    }
}
