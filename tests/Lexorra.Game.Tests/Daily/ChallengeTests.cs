using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Daily;

public sealed class ChallengeTests
{
    private const string Play = "CalendarPopup/PlayButton";
    private const string CloseCalendar = "CalendarPopup/CloseButton";
    private const int BestPrize = 30;
    private const int PastDayPrice = 40;

    [Fact, Trait("Category", "Screens")]
    public void Todays_challenge_is_left_resumed_and_finished()
    {
        using var game = Start(Player());
        game.Click("DailyButton");
        game.Wait(2);
        game.Picture("challenge-first-step");
        game.Click("MedalBadge");
        game.WaitForText(">40");
        game.Wait(1);
        game.Picture("challenge-how-to-play");
        game.Click("HowToPlayPopup/ContinueButton");
        game.WaitForChallenge();
        var answers = game.Answers;
        game.Swipe(answers[0]);
        game.Wait(2);
        game.Swipe(answers[0][..2]);
        game.Wait(3);
        game.Picture("challenge-board");

        game.Click("BackButton");
        game.WaitForCalendar();
        Assert.Equal(
            ("2026-03-09", "InProgress", "NotStarted"),
            (game.ChallengeDay, game.CalendarDay(10), game.CalendarDay(11))
        );

        game.Restart();
        game.Click("DailyButton");
        game.Click("Day 10");
        game.Click(Play);
        game.WaitForChallenge();
        Assert.Equal([answers[0]], game.FoundWords);
        Assert.Equal((2, 500), (game.ChallengeMoves, game.SavedCoins()));

        game.SolveLevel();
        game.WaitForText("Next puzzle");
        game.Picture("challenge-result");
        Assert.True(game.Sees("Crystal Medal"));
        game.Click("ChallengeResult/ContinueButton");
        game.WaitForCalendar();
        Assert.Equal(("Completed", 500 + BestPrize, 10), (game.CalendarDay(10), game.SavedCoins(), game.SavedLevel()));
        Assert.True(game.Sees("New puzzle in <color=green>14h:5"));

        // Back on the map must lead home, not to the calendar again.
        game.Click(CloseCalendar);
        game.OpenMap();
        game.Escape();
        game.Wait(1);
        Assert.Equal(PageName.HomePage, game.Page);
        Assert.False(game.Read(() => LevelManager.IsDailyChallenge));
    }

    [Theory]
    [InlineData("2026-03-10", 9, false)]
    [InlineData("2026-03-31", 9, true)]
    [InlineData("2026-03-31", -8, false)]
    [InlineData("2026-12-31", -8, true)]
    [InlineData("2026-12-31", 13, false)]
    public void The_next_challenge_comes_at_the_servers_midnight(string day, int utcOffset, bool restart)
    {
        var evening = new DateTimeOffset(DateTime.Parse(day).AddHours(23.9), TimeSpan.Zero);
        using var game = Start(Player() with { Now = evening, UtcOffset = utcOffset });
        var first = EnterToday(game);
        Assert.Equal(day, game.ChallengeDay);
        game.FinishChallenge();
        game.Click(CloseCalendar);

        if (restart)
            game.Restart(TimeSpan.FromMinutes(10));
        else
            game.Idle(TimeSpan.FromMinutes(10));
        Assert.NotEqual(first, EnterToday(game));
        Assert.Equal(DayProgress.TextOf(evening.Date.AddDays(1)), game.ChallengeDay);
        Assert.Empty(game.FoundWords);
        game.FinishChallenge();
        Assert.Equal(500 + 2 * BestPrize, game.SavedCoins());

        if (evening.AddDays(1).Day == 1)
            game.Click("PreviousMonthButton");
        Assert.Equal("Completed", game.CalendarDay(evening.Day));
    }

    [Fact]
    public void Midnight_leaves_the_moves_of_a_puzzle_in_play()
    {
        using var game = Start(Player() with { Now = new(2026, 3, 10, 23, 56, 0, TimeSpan.Zero), Coins = 6000 });
        EnterToday(game);
        game.FinishChallenge();
        game.Click(Play);
        game.WaitForChallenge();
        game.Swipe(game.Answers[0]);
        game.Idle(TimeSpan.FromMinutes(6));
        Assert.False(game.Read(() => DailyChallengeManager.IsTimerRunning));
        Assert.Equal(("2026-03-09", 1), (game.ChallengeDay, game.ChallengeMoves));
    }

    [Fact]
    public void A_past_day_is_paid_for_once_and_starts_from_its_own_state()
    {
        using var game = Start(
            Player() with
            {
                Coins = PastDayPrice + 5,
                Settings = settings => settings with { AdsNoFill = true },
            }
        );
        EnterToday(game);
        game.Swipe(game.Answers[0]);
        game.Click("BackButton");
        game.Click("PreviousMonthButton");
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Day 3");
            game.Click(Play);
            game.WaitForChallenge();
            Assert.Equal(("2026-02-03", 0, 5), (game.ChallengeDay, game.ChallengeMoves, game.SavedCoins()));
            Assert.Empty(game.FoundWords);
            game.Click("BackButton");
        }

        game.Click("Day 4");
        game.Click(Play);
        game.WaitUntil(() => game.Read(() => UiManager.Instance.IsTopPopup(UiManager.Instance.shopHandler)));
        Assert.Equal((PageName.DailyChallengeCalender, 5), (game.Page, game.SavedCoins()));
    }

    [Fact]
    public void Ads_open_a_past_day_and_double_its_coins()
    {
        using var game = Start(Player(completedInMarch: [10]));
        game.WaitForAds();
        game.Click("DailyButton");
        game.Click(Play);
        game.WatchAd();
        game.WaitForChallenge();
        Assert.Equal(("2026-03-09", 500), (game.ChallengeDay, game.SavedCoins()));

        game.SolveLevel();
        var gained = game.Read(() => StaticData.LevelGainedExperience);
        game.Click("DoubleButton");
        game.WatchAd();
        game.WaitForCalendar();
        Assert.Equal(
            (500 + 2 * BestPrize, gained),
            (game.SavedCoins(), game.Read(() => ProgressManager.Instance.Experience))
        );
    }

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
        Assert.Equal(500 + BestPrize, game.SavedCoins());
        game.Restart();
        Assert.Equal(500 + BestPrize, game.SavedCoins());
    }

    [Fact]
    public void A_day_without_a_puzzle_costs_and_starts_nothing()
    {
        var setup = Player(completedInMarch: [10]) with { Coins = 6000 };
        setup.Remote["daily_challenge"] = TestSetup.Shipped(
            "daily_challenge",
            record => record["StartDate"] = "2026-03-05T00:00:00"
        );
        using var game = Start(setup);
        game.Click("DailyButton");
        game.Click("Day 2");
        game.Click(Play);
        game.WaitForText("No puzzle");
        Assert.Equal((PageName.DailyChallengeCalender, 6000), (game.Page, game.SavedCoins()));
    }

    [Fact, Trait("Category", "Screens")]
    public void Missed_milestones_pay_in_turn_and_once()
    {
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
        game.Escape();
        game.Wait(2);
        game.Picture("challenge-calendar");
        Assert.True(game.CanClick(Play));

        game.Restart();
        game.Click("DailyButton");
        game.Wait(2);
        Assert.False(game.Shows("MonthRewardPopup"));
        Assert.Equal(
            (570, 1),
            (game.SavedCoins(), game.Read(() => ProgressManager.Instance.PowerUps[PowerUpsEnum.HINTS]))
        );
        Assert.Equal(
            """{"rewardData":{"202603":1},"claimedMilestones":{"202603":[7,14]}}""",
            game.Prefs.GetString("dc_calendar_reward_data")
        );
    }

    [Fact, Trait("Category", "Screens")]
    public void The_challenge_unlocks_on_the_level_complete_screen()
    {
        using var game = Start(Player() with { Level = 9 });
        game.Click("DailyButton");
        game.WaitForText("Unlocks at Level 10");
        game.Picture("challenge-locked");
        game.PlayCurrentLevel();
        game.SolveLevel();
        game.Click("LevelDailyButton");
        game.WaitForChallenge();
        Assert.Equal("2026-03-10", game.ChallengeDay);
    }

    [Fact, Trait("Category", "Screens")]
    public void The_result_counts_for_the_leaderboard()
    {
        using var game = Start(Player() with { Level = 20 });
        EnterToday(game);
        game.SolveLevel();
        game.WaitUntil(() => game.Read(() => Scene.Find<MiniLeaderboardHandler>() is { HasCards: true }));
        game.Picture("challenge-leaderboard", settleSeconds: 2.7f);
        game.Click("ChallengeResult/ContinueButton");
        game.WaitForCalendar();
    }

    [Fact]
    public void Offline_the_day_has_the_puzzle_that_the_server_would_give()
    {
        using var offline = TestGame.Start(Player() with { Offline = true });
        var setup = Player();
        setup.Remote["daily_challenge"] = TestSetup.Shipped("daily_challenge", record => record["LevelData"] = null);
        using var online = Start(setup);
        Assert.Equal(EnterToday(online), EnterToday(offline));
        Assert.False(offline.Prefs.HasKey("userCountryKey"));
    }

    [Fact]
    public void A_list_that_arrives_late_opens_the_challenge()
    {
        var setup = Player();
        setup.Remote["daily_challenge"] = TestSetup.Shipped("daily_challenge", record => record["LevelData"] = null);
        using var game = Start(setup);
        game.Offline = true;
        game.Restart();
        game.Click("DailyButton");
        game.WaitForText("No puzzle");

        game.Offline = false;
        game.Do(() => GameManager.Instance.FetchDailyChallengeLevels());
        game.WaitUntil(() => game.Read(() => DailyChallengeManager.Instance.canEnableDC));
        Assert.NotEmpty(EnterToday(game));
    }

    [Fact]
    public void The_introduction_leads_into_a_first_week_puzzle()
    {
        using var game = Start(new TestSetup { Level = 10, Prefs = { ["is_daily_challenge_introduced"] = 0 } });
        game.WaitUntil(() => !game.CanClick("MapButton"));
        EnterToday(game);
        Assert.Equal(
            (0, true),
            game.Read(() =>
                (DailyChallengeManager.Instance.levelIndex, DailyChallengeManager.Instance.loadFromFirstSevenLevel)
            )
        );
        game.Escape();
        game.WaitForCalendar();
        game.Escape();
        game.GoHome();
        Assert.Equal(PageName.HomePage, game.Page);
    }

    [Fact]
    public void The_seventh_day_solved_returns_to_its_milestone()
    {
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
        Assert.Equal(500 + BestPrize + 30, game.SavedCoins());
        Assert.True(game.Sees("Every day solved!"));
    }

    [Fact]
    public void Every_start_is_counted_and_the_first_of_a_day_reported()
    {
        var setup = Player(completedInMarch: [1, 2]);
        setup.Remote["daily_challenge"] = "";
        setup.Prefs["installationDate"] = "2026-03-07T08:00:00";
        using var game = Start(setup);
        game.WaitUntil(() => game.PostedEvents("device_dau").Count == 1, 120);
        game.Restart();
        game.WaitUntil(() => game.PostedEvents("device_dau").Count == 2, 120);

        var active = Assert.Single(game.PostedEvents("dau"));
        Assert.Equal(("12_10", "3_ZZ"), ((string?)active["c"], (string?)active["f"]));
        Assert.Equal(2, game.Prefs.GetInt("app_open_count"));
        Assert.False(game.Shows("DailyButton"));
    }

    [Fact]
    public void A_gift_bubble_that_outlasts_the_puzzle_does_not_reopen_the_day()
    {
        var setup = Player();
        setup.Remote["level_items_data"] = TestSetup.Shipped(
            "level_items_data",
            items => items["gift_bubble_intro"] = 10
        );
        using var game = Start(setup);
        var answers = EnterToday(game);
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

    [Fact]
    public void The_play_button_asks_what_it_takes()
    {
        using var game = Start(Player(completedInMarch: [10]) with { Coins = 6000 });
        game.Click("DailyButton");
        game.WaitForCalendar();
        Assert.True(game.CanClick($"{PastDayPrice}"));

        // After midnight today is untouched again, which makes past days free.
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(2);
        game.Click("Day 3");
        Assert.False(game.CanClick($"{PastDayPrice}"));
        game.Click(Play);
        game.WaitForChallenge();
        Assert.Equal(("2026-03-03", 6000), (game.ChallengeDay, game.SavedCoins()));
    }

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
        Assert.Equal(("Completed", 500 + BestPrize), (game.CalendarDay(10), game.SavedCoins()));
    }

    [Fact]
    public void Leaving_before_the_result_shows_still_pays_and_starts_the_countdown()
    {
        using var game = Start(Player());
        EnterToday(game);
        game.SolveLevel();
        game.Click("BackButton");
        game.WaitForCalendar();
        Assert.Equal((500 + BestPrize, true), (game.SavedCoins(), game.Sees("New puzzle in")));
        game.Escape();
        game.WaitUntil(() => game.Page == PageName.HomePage);
    }

    [Fact]
    public void A_list_that_arrives_under_the_open_calendar_lets_a_day_be_played()
    {
        var setup = Player(completedInMarch: [10]) with { Coins = 6000 };
        setup.Remote["daily_challenge"] = TestSetup.Shipped("daily_challenge", record => record["LevelData"] = null);
        using var game = Start(setup);
        game.Offline = true;
        game.Restart();
        game.Click("DailyButton");
        game.WaitForCalendar();

        game.Offline = false;
        game.WaitUntilOnline();
        game.Do(() => GameManager.Instance.FetchDailyChallengeLevels());
        game.WaitUntil(() => game.Read(() => GameManager.Instance.dailyChallengeLevels.Count > 0));
        game.Click(Play);
        game.WaitForChallenge();
        Assert.Equal("2026-03-09", game.ChallengeDay);
    }

    private static TestSetup Player(int[]? completedInMarch = null)
    {
        var setup = new TestSetup { Level = 10, Prefs = { ["first_open_time"] = "2026-01-05T10:00:00" } };
        var save = new DailyChallengeSaveProgress();
        foreach (var day in completedInMarch ?? [])
            save.SetDay(
                new(2026, 3, day),
                new() { isDailyChallengeCompleted = true, medalAchieved = $"{(Medal)(day % 4)}" }
            );
        if (completedInMarch is not null)
            setup.Prefs["dc_calendar_state_new"] = save.ToJson();
        return setup;
    }

    private static TestGame Start(TestSetup setup)
    {
        var game = TestGame.Start(setup);
        game.WaitUntil(() => game.Read(() => GameManager.Instance.dailyChallengeLevels.Count > 0));
        return game;
    }

    private static List<string> EnterToday(TestGame game)
    {
        game.Click("DailyButton");
        game.WaitForChallenge();
        return game.Answers;
    }
}
