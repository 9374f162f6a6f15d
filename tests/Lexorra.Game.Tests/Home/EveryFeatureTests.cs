/*
 * Runs the home page and the level-complete screen with many features switched on at once, and
 * then with their records blanked. Each test starts its own game, moves from home through a solved
 * level, and asks whether controls can be clicked or what was sent to the fake server. The waits
 * for rank, cards and buttons come before the checks, since those parts appear some time after the
 * screen does.
 */
using Corvantis.Lexorra.Tests.Core;
using Corvantis.Lexorra.Tests.Events;

namespace Corvantis.Lexorra.Tests.Home;

/// <summary>The home page and the level-complete screen together with the features that hang on them.</summary>
public class EveryFeatureTests
{
    [Fact, Trait("Category", "Screens")]
    public void Every_entry_can_be_reached_on_both_screens()
    {
        using var game = TestGame.Start(level: 33);
        game.WaitUntilRanked();
        game.Wait(3);
        game.Picture("every-feature-home");
        AssertReachable("LeaderboardButton", "HomeSprintButton", "DailyButton", "QuestsTab", "QuestCard", "MapButton");

        game.OpenLevel();
        game.SolveLevel();
        // The strip's cards arrive before the buttons, so it is pictured first and the buttons are
        // awaited afterwards.
        game.WaitUntil(() => game.Read(() => Scene.Find<MiniLeaderboardHandler>()?.HasCards == true));
        game.Wait(1);
        game.Picture("every-feature-strip");
        game.WaitForLevelCompleteButtons();
        game.Wait(0.5f);
        game.Picture("every-feature-level-complete");
        AssertReachable("NextLevelButton", "LevelDailyButton", "LevelMapButton", "LevelShareButton");

        game.Click("LevelCompleteSprintButton");
        // This click also proves that the sprint button opened its popup, as there would be
        // nothing to close otherwise.
        game.Click("WordSprintPopup/CloseButton");

        // Looks for an entry that cannot be clicked, so a failure points at the blocked control
        // instead of only saying false.
        void AssertReachable(params string[] entries) => Assert.DoesNotContain(entries, entry => !game.CanClick(entry));
    }

    [Fact]
    public void The_finished_last_level_earns_no_score_and_counts_for_no_quest_again()
    {
        // A level_completed value one past the level marks the last level as finished before the
        // game starts, which makes the solve below a replay.
        using var game = TestGame.Start(new TestSetup { Level = 1200, Prefs = { ["level_completed"] = 1201 } });
        game.WaitUntilRanked();
        // The baseline is taken once the player is ranked, so score requests sent during the start
        // do not count against the replay.
        var scoresSent = game.Server.Requests(LeaderboardProbes.Increment).Count;

        game.OpenLevel();
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();

        Assert.Equal(scoresSent, game.Server.Requests(LeaderboardProbes.Increment).Count);
        Assert.Equal(0, game.Quest(QuestProbes.LevelsAchievement)!.Progress);
    }

    [Fact]
    public void The_wait_for_the_next_leaderboard_counts_its_days_into_the_hours()
    {
        const string events = """
            {"data":{"upcoming_event":{"id":"2","starts_at":"2026-03-12T15:00:00Z","ends_at":"2026-03-19T00:00:00Z"}}}
            """;
        using var game = TestGame.Start(
            new TestSetup { Level = 7, Intercept = CoreProbes.Answer("/recent-events", events) }
        );
        game.Wait(2);

        game.Click("LeaderboardButton");

        // 53 hours are 2 days and 5 hours. A text that dropped the days would read 5h.
        game.WaitForText("Leaderboard starts in 53h:59m:");
    }

    [Fact]
    public void Features_without_a_record_are_off_and_hold_up_neither_screen()
    {
        var setup = new TestSetup { Level = 33 };
        // The records must be blanked before Start, which takes the setup as it stands.
        foreach (var key in (string[])["wordsprint_data", "special_iap_offer", "tickets_data", "leaderboard_data"])
            setup.Remote[key] = "";
        using var game = TestGame.Start(setup);
        Assert.False(game.Shows("HomeSprintButton") || game.Shows("LeaderboardButton"));

        game.OpenLevel();
        game.SolveLevel();
        // This wait is the real check on the level-complete screen: a feature that held it up
        // would keep the buttons from coming.
        game.WaitForLevelCompleteButtons();

        Assert.False(game.Shows("LevelCompleteSprintButton"));
        Assert.Equal(34, game.Level);
    }
}
