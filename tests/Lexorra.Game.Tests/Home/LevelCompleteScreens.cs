/*
 * Takes pictures of the level-complete screen at its main stages: rewards, book, leaderboard,
 * country gift and the end of the journey. Each test solves a level and then either waits for
 * something to appear or lets a fixed time pass. The fixed times depend on the length of the
 * animations, so a change there can make a picture catch another stage.
 */
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Home;

[Trait("Category", "Screens")]
public sealed class LevelCompleteScreens
{
    [Fact]
    public void A_completed_level()
    {
        using var game = TestGame.Start(level: 7);
        game.OpenLevel();
        game.SolveLevel();
        game.Wait(1.4f);
        game.Picture("level-complete-rewards");
        game.WaitForLevelCompleteButtons();
        game.Wait(0.5f);
        game.Picture("level-complete");
    }

    [Fact]
    public void A_completed_level_with_the_book_and_the_leaderboard()
    {
        using var game = TestGame.Start(level: 46);
        game.WaitUntilOnline();
        game.OpenLevel();
        game.SolveLevel();
        // Needs both conditions, as the picture should show the book while the skip can still be
        // tapped.
        game.WaitUntil(() => game.Shows("BookOfWisdom") && game.Sees("Tap to skip"));
        game.Picture("level-complete-book", settleSeconds: 0.2f);
        game.WaitUntil(() => game.Read(() => Scene.Find<MiniLeaderboardHandler>()?.HasCards == true));
        game.Wait(0.5f);
        game.Picture("level-complete-leaderboard");
    }

    [Fact]
    public void A_completed_country()
    {
        using var game = TestGame.Start(level: 5);
        game.OpenLevel();
        game.SolveLevel();
        // The times up to the claim add up to 8.5 seconds after the solve. The claim itself fails
        // if the gift is not up by then.
        game.Wait(5.5f);
        game.Picture("country-completed");
        game.Wait(3);
        game.Picture("country-gift");
        game.Click("Claim");
        game.Wait(1.2f);
        game.Picture("country-gift-open");
        game.Wait(1.5f);
        game.Picture("country-welcome");
    }

    [Fact]
    public void The_end_of_the_journey()
    {
        using var game = TestGame.Start(level: 1200);
        game.OpenLevel();
        game.SolveLevel();
        game.Click("Claim");
        game.Wait(7);
        game.Picture("level-complete-all");
        // Level 1200 is solved again, now as a replay without a gift, to see that the gift's
        // screen left nothing disabled.
        game.OpenLevel();
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        game.Picture("level-complete-again");
        Assert.True(game.CanClick("LevelCompleteSprintButton"), "The country's gift left the sprint's button disabled");
        game.Click("Home");
        // The click goes by "Home", while the event has to report the element as "Home Button".
        Assert.Contains(game.Events("Clk"), click => click.Values["element"] == "Home Button");
    }
}
