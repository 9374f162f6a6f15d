/*
 * Drives the daily challenge through the running game: entering and resuming a day, the change of
 * day at midnight, and what a past day costs. Player prepares the save, Start launches the game
 * and waits for the puzzles, and EnterToday opens today's board, which works only while today is
 * untouched. The tests then click, swipe and move the clock, and read back the day, the moves, the
 * found words and the coins. Unless a test sets them otherwise, the player has 500 coins and the
 * clock stands on the morning of 10 March 2026.
 */
namespace Corvantis.Lexorra.Tests.Daily;

public sealed partial class ChallengeTests
{
    private const string Play = "CalendarPopup/PlayButton";
    private const string CloseCalendar = "CalendarPopup/CloseButton";
    /// <summary>
    /// Coins paid for a day finished with SolveLevel or FinishChallenge, before an ad doubles them.
    /// </summary>
    private const int BestPrize = 30;
    /// <summary>
    /// Coins taken for opening an earlier day once today's puzzle has been started or solved.
    /// </summary>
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
        // The first two letters of a found word make a swipe that counts as a move but adds no
        // word. After the restart there must be two moves and one word.
        game.Swipe(answers[0][..2]);
        game.Wait(3);
        game.Picture("challenge-board");

        game.Click("BackButton");
        game.WaitForCalendar();
        // Back on the calendar, the chosen day is already 9 March although day 10 is only in
        // progress. That is why resuming it below takes a click on its own cell first.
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
        Assert.Equal((2, 500), (game.ChallengeMoves, game.Coins));

        game.SolveLevel();
        game.WaitForText("Next puzzle");
        game.Picture("challenge-result");
        Assert.True(game.Sees("Crystal Medal"));
        game.Click("ChallengeResult/ContinueButton");
        game.WaitForCalendar();
        // The player's level must still be 10, since a challenge does not move the main game
        // forward.
        Assert.Equal(("Completed", 500 + BestPrize, 10), (game.CalendarDay(10), game.Coins, game.Level));
        // The text is cut after the first digit of the minutes, so anything from 14h:50 to 14h:59
        // passes and the time the test takes does no harm.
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
        // 23.9 hours is 23:54 UTC, so ten minutes later it is 00:04 on the next day. With an
        // offset of 9 the device already shows 08:54 of the next day, and with -8 it is still
        // 15:54, yet the challenge must follow UTC in both cases.
        var evening = new DateTimeOffset(DateTime.Parse(day).AddHours(23.9), TimeSpan.Zero);
        using var game = Start(Player() with { Now = evening, UtcOffset = utcOffset });
        var first = EnterToday(game);
        Assert.Equal(day, game.ChallengeDay);
        game.FinishChallenge();
        game.Click(CloseCalendar);

        // The new day has to be noticed by a fresh start as well as by a game that was left
        // running.
        if (restart)
            game.Restart(TimeSpan.FromMinutes(10));
        else
            game.Idle(TimeSpan.FromMinutes(10));
        Assert.NotEqual(first, EnterToday(game));
        Assert.Equal(DayProgress.TextOf(evening.Date.AddDays(1)), game.ChallengeDay);
        Assert.Empty(game.FoundWords);
        game.FinishChallenge();
        Assert.Equal(500 + 2 * BestPrize, game.Coins);

        // After the last day of a month the calendar shows the new month, so the solved day is one
        // page back.
        if (evening.AddDays(1).Day == 1)
            game.Click("PreviousMonthButton");
        Assert.Equal("Completed", game.CalendarDay(evening.Day));
    }

    [Fact]
    public void Midnight_leaves_the_moves_of_a_puzzle_in_play()
    {
        // Today is finished first so that Play opens 9 March, and the 6000 coins cover its price.
        // Six idle minutes from 23:56 lead past midnight while that board is open.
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
        // 45 coins pay for one past day and leave 5, too few for a second. With no ad to be had,
        // the shop is the only way on for day 4.
        using var game = Start(
            Player() with
            {
                Coins = PastDayPrice + 5,
                Settings = settings => settings with { AdsNoFill = true },
            }
        );
        EnterToday(game);
        // Today has to be started, because past days are free while it is untouched. The word
        // found here must also not turn up on the February board.
        game.Swipe(game.Answers[0]);
        game.Click("BackButton");
        game.Click("PreviousMonthButton");
        // The second visit must find the same 5 coins, which shows that the day stays open once it
        // is paid for.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Day 3");
            game.Click(Play);
            game.WaitForChallenge();
            Assert.Equal(("2026-02-03", 0, 5), (game.ChallengeDay, game.ChallengeMoves, game.Coins));
            Assert.Empty(game.FoundWords);
            game.Click("BackButton");
        }

        game.Click("Day 4");
        game.Click(Play);
        game.WaitUntil(() => game.Read(() => UiManager.Instance.IsTopPopup(UiManager.Instance.shopHandler)));
        Assert.Equal((PageName.DailyChallengeCalender, 5), (game.Page, game.Coins));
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
        Assert.Equal(("2026-03-09", 500), (game.ChallengeDay, game.Coins));

        game.SolveLevel();
        // The experience is read before the ad, because only the coins may double: 500 + 2 * 30
        // makes 560.
        var gained = game.Read(() => StaticData.LevelGainedExperience);
        game.Click("DoubleButton");
        game.WatchAd();
        game.WaitForCalendar();
        Assert.Equal((500 + 2 * BestPrize, gained), (game.Coins, game.Read(() => ProgressManager.Instance.Experience)));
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
        Assert.Equal(("2026-03-03", 6000), (game.ChallengeDay, game.Coins));
    }

    /// <summary>
    /// Builds a level 10 player with the given March days solved. Null leaves the calendar save out
    /// altogether, while an empty array writes one without days. Medals go round by day % 4, so day
    /// 10 gets the medal with value 2.
    /// </summary>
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

    /// <summary>
    /// Waits until the challenge levels are loaded, because the tests click the daily button
    /// straight away and need a puzzle behind it.
    /// </summary>
    private static TestGame Start(TestSetup setup)
    {
        var game = TestGame.Start(setup);
        game.WaitUntil(() => game.Read(() => GameManager.Instance.dailyChallengeLevels.Count > 0));
        return game;
    }

    /// <summary>
    /// Relies on the daily button leading directly to the board, which it does only while today is
    /// not begun; otherwise it stops at the calendar and the wait fails. The returned answers are
    /// those of the board now open.
    /// </summary>
    private static List<string> EnterToday(TestGame game)
    {
        game.Click("DailyButton");
        game.WaitForChallenge();
        return game.Answers;
    }
}
