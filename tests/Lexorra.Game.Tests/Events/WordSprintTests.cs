/*
 * Drives the daily word sprint through a running TestGame: answers fill a path of nodes, opening
 * or closing the popup pays the nodes reached, and midnight starts a new path. Added up, the
 * shipped node sizes give totals of 5, 13, 23, 35, 50 and 70 words, which is why tests start with
 * those numbers. Most start through StartWith, which plants the word count and other saved values,
 * and then check coins, fireflies and preferences. Several restart or kill the game in between,
 * because no node may be paid twice or lost.
 */
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Tests.Events;

// The shipped first bucket asks for 5, 8, 10, 12, 15 and 20 words.
public class WordSprintTests
{
    private const string Words = "Current_Words_Per_Day";
    private const string Fireflies = "Firefly_Reward_Count";
    private const string Popup = "WordSprintPopup";
    private const string Close = "WordSprintPopup/CloseButton";
    private const string OnHome = "HomeSprintButton";

    [Fact]
    [Trait("Category", "Screens")]
    public void The_sprint_introduces_itself_and_playing_on_fills_its_path()
    {
        // Level 15 is where the sprint begins, so its button is still missing here and the
        // introduction comes after this level is solved.
        using var game = TestGame.StartInLevel(15);
        Assert.False(game.Shows("HeaderSprintButton"));
        game.SolveLevel();
        game.WaitUntil(() => game.Shows("WordSprintIntro"));
        var coins = game.Coins;
        game.Wait(1.8f);
        game.Picture("sprint-intro");

        // The introduction pays the first node by itself, without a press, and the path then asks
        // for the 8 words of the second.
        game.WaitUntil(() => game.Coins == coins + 5);
        Assert.True(game.Sees("Make 8 more words to get this reward"));
        game.Click("Play Now");
        game.WaitForTray();
        game.Swipe(game.Answers[0]);
        game.WaitForText("1/8");
        game.Picture("sprint-level");
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        game.Picture("sprint-level-complete");
        Assert.True(game.Sees("6/8"));

        game.GoToNextLevel();
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        game.Picture("sprint-claim");
        game.Click("Claim");
        game.WaitUntil(() => game.Shows("MultiplierTag"));
        game.Wait(2);
        game.Picture("sprint-path");
        game.Click("InfoButton");
        game.Wait(3);
        game.Picture("sprint-info");
        game.Escape();
        game.Click(Close);
        game.WaitUntil(() => !game.Shows(Popup));
        // 6 of 8 plus the 5 words of this level make 11, which fills the node and leaves 3 towards
        // the next 10.
        Assert.True(game.Sees("3/10"));

        game.GoToNextLevel();
        game.PassIntroduction();
        game.Swipe(game.Answers[0]);
        game.WaitForText("5/10");
        // Both counts stood at 16. The claimed multiplier makes the new word worth two on the
        // path, giving 18, while the debug count takes it once, giving 17.
        Assert.Equal((18, 17), (game.Prefs.GetInt(Words), game.Prefs.GetInt("Debug_Words_Per_Day")));
    }

    [Fact]
    public void Closing_the_introduction_early_pays_and_frees_the_back_key()
    {
        using var game = TestGame.StartInLevel(15);
        game.SolveLevel();
        game.Click("LevelCompletePanel/SkipButton");
        game.WaitUntil(() => game.Shows("WordSprintIntro"));
        var coins = game.Coins;
        // The back key must do nothing while the introduction runs, whereas the close button ends
        // it and still pays the 5 coins.
        game.Escape();
        game.Wait(0.5f);
        Assert.True(game.Shows("WordSprintIntro"));
        game.Click(Close);
        Assert.Equal(coins + 5, game.Coins);

        game.GoToNextLevel();
        game.Click("HeaderSprintButton");
        game.Wait(1);
        Assert.False(game.Shows("WordSprintIntro"));
        // Back works again once the introduction is over; a lock left behind by closing early
        // would keep the popup open.
        game.Escape();
        game.WaitUntil(() => !game.Shows(Popup), seconds: 1);
    }

    [Fact]
    public void The_introduction_waits_for_a_swipe_in_the_next_level_and_Play_Now_keeps_that_board()
    {
        using var game = TestGame.StartInLevel(15);
        game.SolveLevel();
        game.Click("LevelCompletePanel/SkipButton");
        game.Click("NextLevelButton");
        game.WaitForTray();
        var word = game.Answers[0];
        // Keeps the finger down so the introduction falls due in the middle of a swipe. Eight
        // seconds pass without the popup, and it appears after the release.
        var end = game.BeginSwipe(word);

        game.Wait(8);
        Assert.False(game.Shows(Popup));
        game.Release(end);
        game.WaitUntil(() => game.Shows("WordSprintIntro"));
        game.Wait(4);

        // Added after the board has been dealt, so a throw can come only from a second deal, which
        // would wipe the found word.
        game.Do(() =>
            GameEvents.OnStartNewLevel += () => throw new InvalidOperationException("The board was dealt again.")
        );
        game.Click("Play Now");
        game.WaitUntil(() => !game.Shows(Popup));
        Assert.Equal([word], game.FoundWords);
    }

    [Fact]
    public void Midnight_pays_the_nodes_of_a_path_that_is_being_watched()
    {
        using var game = StartWith(words: 70);
        game.Click(OnHome);

        // The day starts at nine, so 15 hours reach midnight while the popup is still playing
        // through the finished nodes.
        game.MoveClock(TimeSpan.FromHours(15));
        game.WaitForText("Make 5 more words", seconds: 2);
        game.Wait(6);

        // The whole path is worth 35 coins, 500 to 535. The count is back at zero, yet no node was
        // lost to the reset.
        Assert.Equal((535, 0), (game.Coins, game.Prefs.GetInt(Words)));
    }

    [Fact]
    public void A_harder_bucket_after_a_restart_pays_no_node_again()
    {
        using var game = StartWith(words: 13);
        Collect(game);
        // Raises the saved count of one recent day so that the restart picks a harder bucket,
        // whose first node asks for 50 words. The 13 words have already been paid under the easier
        // one.
        game.Prefs.SetInt("Words_Per_Day_3", 300);

        game.Restart();
        game.Click(OnHome);
        game.WaitForText("Make 50 more words", seconds: 2);
        game.Click(Close);

        Assert.Equal(505, game.Coins);
    }

    /// <summary>
    /// Paying must not depend on the animation: the path is watched to its end, closed straight
    /// away, or cut off by a kill after two seconds and claimed again.
    /// </summary>
    [Theory]
    [InlineData("watch")]
    [InlineData("close at once")]
    [InlineData("kill midway")]
    public void A_finished_path_pays_every_node_exactly_once(string how)
    {
        using var game = StartWith(words: 70);
        game.Click(OnHome);
        if (how == "kill midway")
        {
            game.Wait(2);
            game.Kill();
            game.Reopen();
            game.Click("Claim");
        }
        if (how != "close at once")
            game.Wait(6);
        game.Click(Close);
        AssertAllPaid();
        Assert.True(game.Prefs.GetFlag("Is_2x_Reward_Claimed"));

        // Opens the finished path once more and gives it the same six seconds, in which any
        // repeated payment would change the totals.
        game.Restart();
        game.Click("Done");
        game.Wait(6);
        Assert.True(game.Sees("Great Job! Come back tomorrow for more rewards!") && game.CanClick("Continue"));
        game.Click(Close);
        AssertAllPaid();

        void AssertAllPaid() =>
            Assert.Equal(
                (535, 1, 4),
                (
                    game.Coins,
                    game.Read(() => ProgressManager.Instance.PowerUps[PowerUpsEnum.HINTS]),
                    game.Prefs.GetInt(Fireflies)
                )
            );
    }

    [Fact]
    public void A_node_reached_to_the_word_is_not_paid_again_after_a_restart_and_closing_leaves_other_popups()
    {
        // Exactly 5 words is the edge of the first node, where a wrong comparison after the
        // restart would pay it again.
        using var game = StartWith(words: 5);
        Collect(game);
        game.Restart();
        // The quit popup is opened first, so closing the sprint on top of it must leave one popup
        // on display.
        game.Do(() => UiManager.Instance.DisplayQuitConfirmationPopup());
        game.Do(() => UiManager.Instance.DisplayWordSprint());
        game.Wait(2);
        game.Click(Close);
        game.Wait(1);
        Assert.Equal(505, game.Coins);
        Assert.True(game.Read(() => UiManager.Instance.IsDisplayingPopup));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_starts_a_new_path_and_takes_back_only_the_sprints_own_fireflies(bool whileRunning)
    {
        using var game = StartWith(
            words: 35,
            new()
            {
                [Fireflies] = 7,
                ["Debug_Words_Per_Day"] = 60,
                ["Words_Per_Day_3"] = 40,
            }
        );
        Collect(game);
        // The nodes up to 35 words add 2 fireflies to the 7 the player already had. Midnight must
        // take back those 2 and no more.
        Assert.Equal(9, game.Prefs.GetInt(Fireflies));
        // The reset has two routes, one while the game runs and one at the next start, and both
        // must end in the same state.
        if (whileRunning)
            game.MoveClock(TimeSpan.FromHours(15));
        else
            game.Restart(TimeSpan.FromHours(15));
        game.Wait(5);

        Assert.Equal((0, 7), (game.Prefs.GetInt(Words), game.Prefs.GetInt(Fireflies)));
        // The days shift down by one: the old second and third become 54 and 40, and the debug
        // count of 60 fills the last place. The 35 words of the path are not what is stored.
        Assert.Equal([54, 40, 60], Enumerable.Range(1, 3).Select(day => game.Prefs.GetInt($"Words_Per_Day_{day}")));
        Assert.False(game.Prefs.GetFlag("Is_2x_Reward_Claimed"));
        Assert.True(game.Sees("23h:59m"));

        // A fresh 13 words must pay the new path's first two nodes, which shows that yesterday's
        // claims no longer block them.
        game.Prefs.SetInt(Words, 13);
        game.Do(() => GameEvents.InvokeWordSprintTimerReset());
        Collect(game);
        Assert.Equal(515, game.Coins);
        Assert.True(game.Prefs.GetFlag("Is_2x_Reward_Claimed"));
    }

    [Fact]
    public void Multipliers_add_up_outlive_a_restart_and_leave_nothing_behind()
    {
        // Turns the first and third rewards into 15-minute multipliers, so that at 13 words two
        // multipliers are claimed together.
        var boosters = Shipped(json =>
        {
            foreach (var tier in (string[])["1", "3"])
                json["buckets"]!["stroll"]!["tiers"]![tier]!["reward"]!["Type"] = "X2multiplier15min";
        });
        using var game = StartWith(words: 13, record: boosters);
        Collect(game);
        game.Restart(TimeSpan.FromMinutes(10));
        game.Click(OnHome);
        // Just under ten minutes remain ten minutes after the claim, so the two ran for 20 in all
        // and not side by side.
        game.WaitForText("09m:", seconds: 2);

        game.Prefs.SetInt(Words, 23);
        game.Restart(TimeSpan.FromMinutes(30));
        Assert.False(game.Prefs.GetFlag("Is_2x_Reward_Claimed"));
        game.Click(OnHome);
        game.Wait(5);
        // The earlier multipliers ran out during the 30 minutes away, so the new one shows its own
        // 15 minutes with nothing added from before.
        Assert.True(game.Sees("14m:5"));
        game.MoveClock(TimeSpan.FromMinutes(15));
        game.WaitUntil(() => !game.Shows("MultiplierTag"), seconds: 2);
    }

    /// <summary>
    /// The results fit a rounded average of the three days: up to 54 is the first bucket, 55 to 120
    /// the second, 121 and more the third. An average of 55 gives 55 x 1.5 x 10% = 8.25, so 8
    /// words; 120 gives 18, and 121 with a multiplier of 1 gives 12.
    /// </summary>
    [Theory]
    [InlineData(54, 54, 55, 5)]
    [InlineData(54, 55, 55, 8)]
    [InlineData(65, 65, 65, 10)]
    [InlineData(120, 120, 121, 18)]
    [InlineData(120, 121, 121, 12)]
    public void The_last_three_days_choose_the_bucket(int first, int second, int third, int wordsOfFirstNode)
    {
        var record = Shipped(json =>
        {
            (json["bucketTwoMultiplier"], json["bucketThreeMultiplier"]) = (1.5, 1);
            foreach (var bucket in (string[])["jog", "dash"])
                json["buckets"]![bucket]!["tiers"]!["1"]!["percentTarget"] = 10;
        });
        using var game = StartWith(
            0,
            new()
            {
                ["Words_Per_Day_1"] = first,
                ["Words_Per_Day_2"] = second,
                ["Words_Per_Day_3"] = third,
            },
            record
        );
        game.Click(OnHome);
        game.WaitForText($"Make {wordsOfFirstNode} more words", seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_record_or_one_of_its_tiers_the_sprint_is_off(bool hasRecord)
    {
        // One case is a record that does not parse, the other a valid one that lacks a single
        // tier. Both must switch the sprint off completely.
        var record = hasRecord ? Shipped(json => json["buckets"]!["stroll"]!["tiers"]!.AsObject().Remove("8")) : "{]";
        // Zero makes the introduction due, so its absence after the long wait below is due to the
        // record and not to having been seen before.
        using var game = StartWith(0, new() { ["WordSprintBtnIntroDone"] = 0 }, record);
        game.OpenLevel();
        game.SolveLevel();
        game.Wait(12);
        Assert.False(game.Shows(Popup) || game.Shows("LevelCompleteSprintButton"));
        Assert.Equal(0, game.Prefs.GetInt(Words));
    }

    [Fact]
    public void Answers_before_the_sprints_level_do_not_count()
    {
        using var game = TestGame.StartInLevel(14);
        game.SolveLevel();
        Assert.Equal(0, game.Prefs.GetInt("Debug_Words_Per_Day"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_home_button_leads_to_the_big_prize_and_on_to_the_level()
    {
        using var game = StartWith(words: 70);
        game.Wait(1);
        game.Picture("sprint-home");
        game.Click("Claim");
        game.Wait(8);
        game.Picture("sprint-done");
        game.Click("Continue");
        game.WaitForTray();
        game.Swipe(game.Answers[0]);
        game.Wait(2);
        // A full path takes no more words and stays at 70, but the debug count still goes up, so
        // the day's real total is not lost.
        Assert.Equal((70, 1), (game.Prefs.GetInt(Words), game.Prefs.GetInt("Debug_Words_Per_Day")));
    }

    private static string Shipped(Action<JsonNode>? change = null) => TestSetup.Shipped("wordsprint_data", change);

    /// <summary>
    /// Level 17 lies past the introduction. The given values are copied and the word count is set
    /// last, so it wins over an entry with the same key; without a record the shipped one is used.
    /// </summary>
    private static TestGame StartWith(int words, Dictionary<string, object>? prefs = null, string? record = null) =>
        TestGame.Start(
            new TestSetup
            {
                Level = 17,
                Prefs = new(prefs ?? []) { [Words] = words },
                Remote = { ["wordsprint_data"] = record ?? Shipped() },
            }
        );

    /// <summary>
    /// Closing straight after opening pays the nodes reached without waiting for the animation.
    /// </summary>
    private static void Collect(TestGame game)
    {
        game.Click(OnHome);
        game.Click(Close);
    }
}
