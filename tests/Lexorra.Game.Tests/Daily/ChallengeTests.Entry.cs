/*
 * Drives the running game from the home page, the level complete screen or the calendar into a
 * daily puzzle, online and offline. The record in the remote value daily_challenge decides most
 * cases: its start date limits the days, and its LevelData holds the built-in puzzles, so setting
 * that to null leaves the server as the only source. Several tests switch the game offline,
 * restart it to lose the fetched list and then fetch again.
 */
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Daily;

// How the challenge unlocks, and where its puzzles come from.
public sealed partial class ChallengeTests
{
    [Fact]
    public void A_day_without_a_puzzle_costs_and_starts_nothing()
    {
        var setup = Player(completedInMarch: [10]) with { Coins = 6000 };
        // The later start date puts 2 March before the first puzzle, although the calendar still
        // lets the day be chosen.
        setup.Remote["daily_challenge"] = TestSetup.Shipped(
            "daily_challenge",
            record => record["StartDate"] = "2026-03-05T00:00:00"
        );
        using var game = Start(setup);
        game.Click("DailyButton");
        game.Click("Day 2");
        game.Click(Play);
        game.WaitForText("No puzzle");
        // Still on the calendar with all 6000 coins: the missing puzzle must be noticed before
        // anything is paid.
        Assert.Equal((PageName.DailyChallengeCalender, 6000), (game.Page, game.Coins));
    }

    [Fact, Trait("Category", "Screens")]
    public void The_challenge_unlocks_on_the_level_complete_screen()
    {
        using var game = Start(Player() with { Level = 9 });
        game.Click("DailyButton");
        game.WaitForText("Unlocks at Level 10");
        game.Picture("challenge-locked");
        // Solving level 9 brings the player to level 10, where the challenge unlocks, so its
        // button can be used without going back to the home page.
        game.PlayCurrentLevel();
        game.SolveLevel();
        game.Click("LevelDailyButton");
        game.WaitForChallenge();
        Assert.Equal("2026-03-10", game.ChallengeDay);
    }

    [Fact]
    public void Years_after_the_start_a_game_begun_offline_plays_todays_puzzle()
    {
        // Taken from the shipped record, so the player stands exactly on the introduction level
        // even if that setting changes.
        var introLevel = TestSetup.Shipped("daily_challenge").FromJson<DailyChallengeVO>()!.IntroLevel;
        var now = new DateTimeOffset(2040, 6, 12, 9, 0, 0, TimeSpan.Zero);
        using var game = TestGame.Start(Player() with { Offline = true, Now = now, Level = introLevel });
        EnterToday(game);
        Assert.Equal("2040-06-12", game.ChallengeDay);

        game.FinishChallenge();
        // The 500 are the coins that the player began with, so the whole prize was paid without a
        // back end.
        Assert.Equal(("Completed", 500 + BestPrize), (game.CalendarDay(12), game.Coins));
    }

    [Theory]
    [InlineData("2026-03-10")]
    [InlineData("2040-06-12")]
    [InlineData("2045-12-31")]
    public void Offline_the_day_has_the_puzzle_that_the_server_would_give(string day)
    {
        var morning = new DateTimeOffset(DateTime.Parse(day).AddHours(9), TimeSpan.Zero);
        using var offline = TestGame.Start(Player() with { Offline = true, Now = morning });
        var setup = Player() with { Now = morning };
        // Without the built-in list this game can get its puzzle only from the server, while the
        // offline one has only the built-in list. Equal results show that both pick the same
        // puzzle for the day.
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
        // The restart drops the list fetched by the first run, and offline no new one can come, so
        // the button leads to the message.
        game.Restart();
        game.Click("DailyButton");
        game.WaitForText("No puzzle");

        game.Offline = false;
        game.Do(() => GameManager.Instance.FetchDailyChallengeLevels());
        // The fetch only asks for the list; the challenge can be entered once the manager has
        // taken it in.
        game.WaitUntil(() => game.Read(() => DailyChallengeManager.Instance.canEnableDC));
        Assert.NotEmpty(EnterToday(game));
    }

    [Fact]
    public void The_introduction_leads_into_a_first_week_puzzle()
    {
        using var game = Start(new TestSetup { Level = 10, Prefs = { ["is_daily_challenge_introduced"] = 0 } });
        // The introduction holds back the map button, so this waits until it has taken over the
        // screen.
        game.WaitUntil(() => !game.CanClick("MapButton"));
        EnterToday(game);
        // Index 0 of the first-week list: the day of the first start counts as day zero.
        Assert.Equal(
            (0, true),
            game.Read(() =>
                (DailyChallengeManager.Instance.levelIndex, DailyChallengeManager.Instance.loadFromFirstSevenLevel)
            )
        );
        // Leaving step by step shows that the introduction doesn't trap the player in the
        // challenge.
        game.Escape();
        game.WaitForCalendar();
        game.Escape();
        game.GoHome();
        Assert.Equal(PageName.HomePage, game.Page);
    }

    [Fact]
    public void Every_start_is_counted_and_the_first_of_a_day_reported()
    {
        var setup = Player(completedInMarch: [1, 2]);
        // An empty record leaves the game without a challenge, which is why the daily button is
        // missing at the end, yet the starts are still reported.
        setup.Remote["daily_challenge"] = "";
        setup.Prefs["installationDate"] = "2026-03-07T08:00:00";
        using var game = Start(setup);
        game.WaitUntil(() => game.PostedEvents("device_dau").Count == 1, 120);
        game.Frames(); // A batch whose reply has not been read is sent again by the next run.
        game.Restart();
        game.WaitUntil(() => game.PostedEvents("device_dau").Count == 2, 120);

        // Both starts fall on the same day, so there are two device_dau events but a single dau.
        // The 3 in its second value fits the three days since the installation on 7 March.
        var active = Assert.Single(game.PostedEvents("dau"));
        Assert.Equal(("12_10", "3_ZZ"), ((string?)active["c"], (string?)active["f"]));
        Assert.Equal(2, game.Prefs.GetInt("app_open_count"));
        Assert.False(game.Shows("DailyButton"));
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
        // The calendar has stayed open since before the list came, so it must pick up the puzzles
        // without being reopened. The 10th is completed, so Play starts the nearest untouched day,
        // the 9th.
        game.Click(Play);
        game.WaitForChallenge();
        Assert.Equal("2026-03-09", game.ChallengeDay);
    }
}
