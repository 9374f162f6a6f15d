/*
 * Covers the bulb, glider and lens on one fixed level: what they cost, which presses they ignore
 * and what they reveal. Open starts that level with a chosen purse and stock, the tests press
 * buttons or tap cells, and the results are read from the coins, the board and the count of shown
 * letters. A press pays at once but its letters appear later, so waits between presses matter.
 * Further tests leave the level with a power-up pending and watch for the wiggle that nudges an
 * idle or struggling player.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

public class PowerUpTests
{
    private const int Level = 41;

    [Fact]
    public void The_bulb_comes_from_stock_then_for_coins_until_they_run_out()
    {
        using var game = Open(coins: 99, powerUps: 1);
        Assert.Equal("1", Caption(game, "BulbButton"));

        game.Click("BulbButton");
        Assert.Equal(["A**", "***"], game.Board.Take(2));
        // The stock is used up without touching the coins, and the caption changes from the count
        // 1 to the price 50.
        Assert.Equal(("50", 99), (Caption(game, "BulbButton"), game.Coins));

        // Pressed while the first bulb is still at work, so it is ignored and costs nothing.
        game.Click("BulbButton");
        Assert.Equal(99, game.Coins);

        game.Wait(1);
        game.Click("BulbButton");
        // The price is gone at once, 99 - 50 = 49, while the second letter is still on its way.
        Assert.Equal((49, 1), (game.Coins, game.ShownLetters));
        game.Wait(1.5f);
        Assert.Equal(["A**", "S**", "****"], game.Board.Take(3));

        // 49 coins do not cover the price of 50: no letter, no charge, and the power-up flag must
        // not stay set.
        game.Click("BulbButton");
        game.Wait(1);
        Assert.Equal((49, 2), (game.Coins, game.ShownLetters));
        Assert.False(game.Read(() => StaticData.IsUsingPowerup));
    }

    [Fact]
    public void A_letter_that_comes_to_rest_neither_loses_a_paid_bulb_nor_frees_the_armed_lens()
    {
        using var game = Open(coins: 200, powerUps: 0);
        game.Click("BulbButton");
        // Raises the signal of a finished power-up while the first bulb is pending, so the next
        // press is accepted. Both letters must still arrive: 200 - 2 * 50 = 100 coins and two
        // letters.
        game.Do(() => PowerUpsSystem.InvokePowerupUsed());
        game.Click("BulbButton");
        game.Wait(1.5f);
        Assert.Equal((100, 2), (game.Coins, game.ShownLetters));

        game.Click("LensButton");
        // The same signal must not disarm the lens. While it is armed a swipe spells nothing, so
        // SNAKE stays unfound.
        game.Do(() => PowerUpsSystem.InvokePowerupUsed());
        game.Swipe("SNAKE");
        Assert.Empty(game.FoundWords);
    }

    [Fact]
    public void The_glider_reveals_three_to_five_letters_and_ignores_presses_meanwhile()
    {
        using var game = Open(coins: 150, powerUps: 1);
        game.Click("GliderButton");
        // Three letters are out, but the glider may still have more to reveal, so the next press
        // comes in mid-flight and must not take the 150 coins.
        game.WaitUntil(() => game.ShownLetters == 3);
        game.Click("GliderButton");
        game.Wait(2);
        var first = game.ShownLetters;
        Assert.InRange(first, 3, 5);
        Assert.Equal(150, game.Coins);

        game.Click("GliderButton");
        game.Wait(4);
        Assert.InRange(game.ShownLetters - first, 3, 5);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void The_lens_is_paid_only_for_a_tapped_hidden_cell()
    {
        using var game = Open(coins: 200, powerUps: 1);
        game.Click("LensButton");
        game.ClickAt(game.CellPoint("SNAKE", 3));
        Assert.Contains("***K*", game.Board);
        Assert.Equal((200, "80"), (game.Coins, Caption(game, "LensButton")));
        game.Wait(1);

        // The K is already open, so tapping it neither spends the lens nor disarms it. The tap
        // elsewhere disarms it, which is why the S tapped next stays hidden.
        game.Click("LensButton");
        game.ClickAt(game.CellPoint("SNAKE", 3));
        Assert.True(game.Read(() => StaticData.IsLensClicked));
        game.ClickAt(new Vector2(0, -400));
        game.ClickAt(game.CellPoint("SNAKE", 0));
        Assert.Equal((200, 1), (game.Coins, game.ShownLetters));

        game.Click("LensButton");
        game.ClickAt(game.CellPoint("SNAKE", 0));
        Assert.Contains("S**K*", game.Board);
        // One lens bought for 80 leaves 200 - 80 = 120.
        Assert.Equal(120, game.Coins);
    }

    [Fact]
    public void Leaving_disarms_the_lens()
    {
        using var game = Open(coins: 200);
        game.Click("LensButton");
        game.Escape();
        game.WaitForHome();
        game.OpenLevel();
        game.Wait(1);

        // With the lens still armed, this tap would open the S and cost 80 coins.
        game.ClickAt(game.CellPoint("SEA", 0));
        Assert.Equal((200, 0), (game.Coins, game.ShownLetters));
        Assert.True(game.CanClick("BulbButton"));
    }

    [Theory]
    [InlineData("BulbButton", false, 1, 1)]
    [InlineData("GliderButton", false, 3, 5)]
    [InlineData("GliderButton", true, 3, 5)]
    public void Leaving_first_makes_the_reveals_that_were_paid_for(string button, bool byKey, int fewest, int most)
    {
        using var game = Open(coins: 200);
        game.Click(button);
        // Nothing is revealed yet when the player leaves, so the letters counted after the return
        // come from the pending power-up.
        Assert.Equal(0, game.ShownLetters);
        if (byKey)
            game.Escape();
        else
            game.Click("BackButton");
        game.WaitForHome();

        game.OpenLevel();
        game.Wait(3);
        Assert.InRange(game.ShownLetters, fewest, most);
    }

    [Fact]
    public void Nudges_take_the_buttons_in_turn()
    {
        using var game = Open(coins: 101);
        // The first nudge falls between 17 and 21 seconds of idling.
        Assert.False(game.TryWaitUntil(() => Wiggling(game) is not null, 17));
        game.WaitUntil(() => Wiggling(game) == "BulbButton", 4);
        game.Wait(2);

        // Wrong words bring the next nudge early: none shows before the fourth swipe, and after it
        // the glider has its turn.
        for (var wrong = 0; wrong < 4; wrong++)
        {
            Assert.Null(Wiggling(game));
            game.Swipe("KSN");
            game.Wait(0.2f);
        }
        Assert.Equal("GliderButton", Wiggling(game));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_player_short_of_coins_is_nudged_only_without_bulbs(int bulbs, bool isNudged)
    {
        using var game = Open(coins: 100, bulbs);
        // With 100 coins the first 34 seconds stay quiet. Without a bulb the nudge comes within 6
        // more; with one in stock it does not.
        Assert.False(game.TryWaitUntil(() => Wiggling(game) is not null, 34));
        Assert.Equal(isNudged, game.TryWaitUntil(() => Wiggling(game) is not null, 6));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Power_up_screens()
    {
        using var game = Open(coins: 500, powerUps: 1);
        game.Click("LensButton");
        game.Picture("powerups-lens");
        game.ClickAt(game.CellPoint("SNAKE", 3));
        game.Picture("powerups-lens-reveal", 0.4f);
        game.Wait(1);
        game.Click("GliderButton");
        game.Picture("powerups-glider", 0.5f);
    }

    private static TestGame Open(int coins, int powerUps = 0) =>
        TestGame.StartInLevel(
            new TestSetup
            {
                Level = Level,
                Coins = coins,
                PowerUps = powerUps,
            }
        );

    /// <summary>
    /// The button's label shows the number in stock, or the price in coins once the stock is empty.
    /// </summary>
    private static string Caption(TestGame game, string button) =>
        game.Read(() => Scene.FindByName(button)!.Find<Label>()!.Text);

    /// <summary>
    /// Names the first button tilted by more than 1, or gives null when none is. If several tilted
    /// at once, the order of the list would decide.
    /// </summary>
    private static string? Wiggling(TestGame game) =>
        game.Read(() =>
            Array.Find(
                ["BulbButton", "GliderButton", "LensButton"],
                name => Math.Abs(Scene.FindByName(name)!.Rotation) > 1
            )
        );
}
