/*
 * Covers two helpers that appear during a level: a badge offering to reveal a letter for an ad,
 * and a floating gift bubble that pays coins. LevelSchedule decides which levels have them, and
 * the tests then provoke or wait for each one and collect its reward. RepeatUntilBadge counts the
 * moves that bring the badge, and CatchBubble clicks a target that keeps moving.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

public class LevelItemTests
{
    private const string Badge = "LetterRevealBadge";

    /// <summary>
    /// The introduction level is 10 and is included even at frequency 0. Otherwise each level whose
    /// distance from it is a multiple of the frequency counts, whatever the sign: with 3 or -3 that
    /// is 10 and 13.
    /// </summary>
    [Theory]
    [InlineData(0, "10")]
    [InlineData(1, "10 11 12 13 14")]
    [InlineData(-1, "10 11 12 13 14")]
    [InlineData(3, "10 13")]
    [InlineData(-3, "10 13")]
    public void A_schedule_starts_at_its_introduction(int frequency, string levels) =>
        Assert.Equal(
            levels,
            string.Join(' ', Enumerable.Range(1, 14).Where(level => LevelSchedule.Includes(level, 10, frequency)))
        );

    [Fact]
    public void The_badge_comes_to_a_player_who_shuffles_errs_or_idles()
    {
        using var game = TestGame.StartInLevel(new TestSetup { Level = 14, PowerUps = 1 });
        // Four shuffles take about 10 seconds and five wrong words about 12, far below the idle
        // time of over 37 seconds, so idling can't be what brings the badge here.
        RepeatUntilBadge(game, times: 4, () => game.Click("ShuffleButton"));
        RepeatUntilBadge(game, times: 5, () => game.Swipe("WBL"));
        Assert.False(game.TryWaitUntil(() => game.Shows(Badge), 37));
        game.WaitUntil(() => game.Shows(Badge), 8);

        game.Click("BackButton");
        game.WaitForHome();
        // The wait is as long as the idle limit allows in the level, which shows that idling on
        // the home screen doesn't count.
        Assert.False(game.TryWaitUntil(() => game.Shows(Badge), 45));
    }

    [Fact]
    public void Without_bulbs_the_badge_comes_at_once_and_makes_way_for_the_lens()
    {
        using var game = TestGame.StartInLevel(new TestSetup { Level = 40 });
        game.Click(Badge, patience: 4);
        game.Click("SkipToggle");
        game.Click("LetterRevealPopup/CloseButton");
        Assert.False(game.Prefs.HasKey("display_letter_reveal_popup"));

        // The position is kept because the badge is gone after the lens has revealed the cell, and
        // the lens must hit the very cell it marked.
        var cell = game.Read(() => Scene.FindByName(Badge)!.CanvasPosition);
        game.Click("LensButton");
        game.ClickAt(cell);
        Assert.Equal(1, game.ShownLetters);
        Assert.False(game.Shows(Badge));
    }

    [Fact]
    public void A_gift_bubble_pays_once_per_level()
    {
        using var game = TestGame.StartInLevel(new TestSetup { Level = 19, Coins = 0 });
        // The bubble keeps its distance for the first 9 seconds, even though this level has one.
        Assert.False(game.TryWaitUntil(() => game.Shows("GiftBubble"), 9));
        CatchBubble(game);
        game.Click("Claim");
        game.WaitUntil(() => game.Coins == 15);
        game.Click("DoubleRewardPopup/WatchButton");
        game.WatchAd();
        // The gift of 15 is already paid when the ad is watched, so doubling adds another 15.
        Assert.Equal(30, game.Coins);

        // The claim has to be stored, since a restart would otherwise offer the gift again in the
        // same level.
        game.Restart();
        game.OpenLevel();
        Assert.False(game.TryWaitUntil(() => game.Shows("GiftBubble"), 15));
    }

    [Fact]
    public void The_bubble_goes_when_the_level_is_solved()
    {
        using var game = TestGame.StartInLevel(19);
        game.WaitUntil(() => game.Shows("GiftBubble"));

        game.SolveLevel();

        Assert.False(game.Shows("GiftBubble"));
    }

    /// <summary>
    /// The third record is readable and would allow the badge at level 14, so it stays away only if
    /// the record is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData(
        """{"letter_reveal_intro":1,"letter_reveal_frequency":1,"gift_bubble_intro":1,"gift_wait_seconds":0}"""
    )]
    public void An_incomplete_record_leaves_both_items_off(string record)
    {
        using var game = TestGame.StartInLevel(
            new TestSetup { Level = 14, Remote = { ["level_items_data"] = record } }
        );
        Assert.False(game.TryWaitUntil(() => game.Shows(Badge) || game.Shows("GiftBubble"), 4));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Level_item_screens()
    {
        // Moves the badge's introduction to level 19, where the bubble also comes, so one picture
        // can show both.
        var items = TestSetup.Shipped("level_items_data", json => json["letter_reveal_intro"] = 19);
        using var game = TestGame.StartInLevel(new TestSetup { Level = 19, Remote = { ["level_items_data"] = items } });
        game.WaitUntil(() => game.Shows("GiftBubble"));
        game.Picture("powerups-items", 3);
        CatchBubble(game);
        game.Picture("powerups-items-gift");
        game.Click("FreeRewardPopup/CloseButton");
        game.Click(Badge);
        game.Picture("powerups-items-reveal");
    }

    // The bubble never stands still, which a click by name would wait for.
    private static void CatchBubble(TestGame game)
    {
        game.WaitUntil(() => game.Shows("GiftBubble"));
        game.Wait(2);
        game.ClickAt(game.Read(() => Scene.FindByName("GiftBubble")!.CanvasPosition));
    }

    /// <summary>
    /// Checks before each move that the badge is absent, so it must come after exactly the given
    /// number of moves. Taking the reveal then removes the badge and lets the next count start
    /// afresh.
    /// </summary>
    private static void RepeatUntilBadge(TestGame game, int times, Action move)
    {
        for (var made = 0; made < times; made++)
        {
            Assert.False(game.Shows(Badge));
            move();
            game.Wait(2.4f);
        }
        Assert.True(game.Shows(Badge));

        var shown = game.ShownLetters;
        game.Click(Badge);
        game.Click("Reveal Now");
        game.WatchAd();
        Assert.Equal(shown + 1, game.ShownLetters);
    }
}
