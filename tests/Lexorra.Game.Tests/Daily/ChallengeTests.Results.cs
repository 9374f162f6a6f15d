/*
 * Plays the daily challenge to its end and checks the coins, calendar states and milestone rewards
 * that follow. Player builds a save, Start runs the game on it and EnterToday opens the day's
 * puzzle; a test then solves it and leaves by a button, by Escape or by a kill. Coins are compared
 * with the 500 a player starts with, so a missing or doubled payment shows as a wrong sum. Some
 * tests restart before their last check, to prove that the payment was saved.
 */
namespace Corvantis.Lexorra.Tests.Daily;

// What a finished challenge pays, however it is left.
public sealed partial class ChallengeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_result_any_other_way_pays_once(bool isKilled)
    {
        using var game = Start(Player());
        EnterToday(game);
        game.SolveLevel();
        game.Wait(3);
        if (isKilled)
        {
            game.Kill();
            game.Reopen();
        }
        else
        {
            game.Escape();
            game.WaitForCalendar();
        }
        Assert.Equal(500 + BestPrize, game.Coins);
        // A reward still marked as unpaid in the save would be paid again by this start and lift
        // the total above 530.
        game.Restart();
        Assert.Equal(500 + BestPrize, game.Coins);
    }

    [Fact, Trait("Category", "Screens")]
    public void Missed_milestones_pay_in_turn_and_once()
    {
        // Range(3, 15) gives days 3 to 17, so with day 20 the save holds sixteen solved days. That
        // is enough for the milestones at 7 and 14, and neither is claimed yet.
        using var game = Start(
            Player(completedInMarch: [.. Enumerable.Range(3, 15), 20]) with
            {
                Now = new(2026, 3, 20, 9, 0, 0, TimeSpan.Zero),
            }
        );
        game.Click("DailyButton");
        game.WaitForCalendar();
        game.Do(() => DailyChallengeManager.Instance.PlayWhenCalendarHasToBeLoaded(new DateTime(2026, 2, 1), true));
        game.WaitForText("Day 7 Reward");
        game.Click("MonthRewardPopup/ClaimButton");
        game.Click("NextMonthButton");

        game.WaitForText("Day 14 Reward");
        game.Wait(2);
        game.Picture("challenge-milestone");
        // Escape stands in for the claim button here, and the day 14 reward must count as claimed
        // all the same.
        game.Escape();
        game.Wait(2);
        game.Picture("challenge-calendar");
        Assert.True(game.CanClick(Play));

        game.Restart();
        game.Click("DailyButton");
        game.Wait(2);
        Assert.False(game.Shows("MonthRewardPopup"));
        // The two milestones together add 70 coins and one hint; paying either again after the
        // restart would raise these numbers.
        Assert.Equal((570, 1), (game.Coins, game.Read(() => ProgressManager.Instance.PowerUps[PowerUpsEnum.HINTS])));
        Assert.Equal(
            """{"rewardData":{"202603":1},"claimedMilestones":{"202603":[7,14]}}""",
            game.Prefs.GetString("dc_calendar_reward_data")
        );
    }

    [Fact, Trait("Category", "Screens")]
    public void The_result_counts_for_the_leaderboard()
    {
        using var game = Start(Player() with { Level = 20 });
        EnterToday(game);
        game.SolveLevel();
        // The picture has to wait for the cards, or it could be taken of a board without them.
        game.WaitUntil(() => game.Read(() => Scene.Find<MiniLeaderboardHandler>() is { HasCards: true }));
        game.Picture("challenge-leaderboard", settleSeconds: 2.7f);
        game.Click("ChallengeResult/ContinueButton");
        game.WaitForCalendar();
    }

    [Fact]
    public void The_seventh_day_solved_returns_to_its_milestone()
    {
        // Six days are solved and the clock stands on 7 March, so today's puzzle is the one that
        // reaches the first milestone.
        using var game = Start(
            Player(completedInMarch: [1, 2, 3, 4, 5, 6]) with
            {
                Now = new(2026, 3, 7, 9, 0, 0, TimeSpan.Zero),
            }
        );
        EnterToday(game);
        game.FinishChallenge();
        game.Click("MonthRewardPopup/ClaimButton");
        game.WaitForCalendar();
        // The sum is 500 at the start, 30 for the puzzle and 30 for the milestone, 560 in all.
        Assert.Equal(500 + BestPrize + 30, game.Coins);
        Assert.True(game.Sees("Every day solved!"));
    }

    [Fact]
    public void A_gift_bubble_that_outlasts_the_puzzle_does_not_reopen_the_day()
    {
        var setup = Player();
        // The bubble's level is set to 10, the level that Player gives, so that it turns up in
        // this run.
        setup.Remote["level_items_data"] = TestSetup.Shipped(
            "level_items_data",
            items => items["gift_bubble_intro"] = 10
        );
        using var game = Start(setup);
        var answers = EnterToday(game);
        // One word is held back to keep the puzzle open until the bubble is moving. Solving it
        // only then leaves the bubble running past the end of the day.
        answers.SkipLast(1).ToList().ForEach(game.Swipe);
        game.WaitUntil(() => game.Read(() => Scene.Find<GiftBubbleItem>()!.Node.Children[0].IsTweening()), 30);
        game.SolveLevel();
        game.Wait(11);

        // Nor may any other late save of the board.
        game.Do(() => GiftBubbleItem.MarkShownToday());
        game.Click("ChallengeResult/ContinueButton");
        game.WaitForCalendar();
        Assert.Equal("Completed", game.CalendarDay(10));
    }

    /// <summary>
    /// No word is swiped after the reopening, so the result and its coins can come only from what
    /// was saved in the two frames between the last word and the kill.
    /// </summary>
    [Fact]
    public void A_day_killed_on_its_last_word_is_completed_when_it_is_resumed()
    {
        using var game = Start(Player());
        EnterToday(game).ForEach(game.Swipe);
        game.Frames(2);
        game.Kill();
        game.Reopen();
        game.Click("DailyButton");
        game.Click("Day 10");
        game.Click(Play);
        game.Click("ChallengeResult/ContinueButton");
        game.WaitForCalendar();
        Assert.Equal(("Completed", 500 + BestPrize), (game.CalendarDay(10), game.Coins));
    }

    /// <summary>
    /// Back is pressed without waiting for the result, so the payment must not depend on the
    /// result's own buttons.
    /// </summary>
    [Fact]
    public void Leaving_before_the_result_shows_still_pays_and_starts_the_countdown()
    {
        using var game = Start(Player());
        EnterToday(game);
        game.SolveLevel();
        game.Click("BackButton");
        game.WaitForCalendar();
        Assert.Equal((500 + BestPrize, true), (game.Coins, game.Sees("New puzzle in")));
        game.Escape();
        game.WaitUntil(() => game.Page == PageName.HomePage);
    }
}
