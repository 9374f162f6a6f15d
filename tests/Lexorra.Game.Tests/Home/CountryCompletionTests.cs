/*
 * Plays the last level of a country and checks the celebration after it: a gift to claim, a
 * welcome to the next country, then that country's first level. The tests start through Solve,
 * which returns with the level already solved and the celebration beginning. From then on
 * game.Coins holds the new total, while the coin bar shows the old one until the show reaches it.
 * The other tests cut the show short by going home, or finish the last level, which has no country
 * after it.
 */
using static Corvantis.Lexorra.Tests.Home.LevelCompleteTests;

namespace Corvantis.Lexorra.Tests.Home;

public sealed class CountryCompletionTests
{
    [Fact]
    public void A_finished_country_gives_its_gift_and_welcomes_the_next_even_one_of_a_single_level()
    {
        // Country 1 ends at level 5. Shrinking the second entry to one level makes level 6 both
        // its first and its last, so level 7 is already in the third country.
        var countries = TestSetup.Shipped("country_data", json => json[1]!["levels"] = 1);
        using var game = Solve(
            new TestSetup
            {
                Level = 5,
                Coins = 100,
                Remote = { ["country_data"] = countries },
            }
        );
        // Checked before any wait, because the pay must be in at once and not depend on the claim.
        Assert.Equal(125, game.Coins);

        game.WaitForText("COUNTRY COMPLETED!");
        game.WaitUntil(() => game.Shows("NextCountry"));
        Assert.Contains("5/5", game.Texts);
        game.WaitUntil(() => game.Page == PageName.CountryComplete);
        Assert.DoesNotContain(["SkipButton", "BackButton", "NextLevelButton"], game.Shows);
        Assert.Equal("100", CoinBar(game));

        game.Click("Claim");
        game.WaitForText("+25");
        game.WaitForText("WELCOME TO FRANCE!");
        game.WaitUntil(() => CoinBar(game) == "125");
        Assert.Equal(PageName.CountryComplete, game.Page);
        game.WaitUntil(() => game.Page == PageName.LevelPage);
        Assert.True(game.CanClick("BackButton"));

        game.SolveLevel();
        game.Click("Claim");
        game.WaitForText("WELCOME TO EGYPT!");
        game.GoToNextLevel();
        // 125 + 25 = 150: the single level of the second country pays a full gift too.
        Assert.Equal((150, "150", 7), (game.Coins, CoinBar(game), game.Level));
    }

    [Fact]
    public void Going_home_before_the_gift_calls_the_show_off()
    {
        using var game = Solve(new TestSetup { Level = 5, Coins = 100 });
        game.WaitUntil(() => !game.Read(() => LevelCompletePopup.isLevelCompleteAnimationPlaying));
        game.Escape();
        game.Wait(5);
        Assert.Equal((PageName.HomePage, "125"), (game.Page, CoinBar(game)));

        game.PlayCurrentLevel();
        game.SolveLevel();
        // Level 6 does not end a country here, so a gift within these nine seconds would be the
        // one left over from level 5.
        game.Wait(9);
        Assert.False(game.Shows("CountryGift"));
    }

    [Fact]
    public void The_last_level_pays_once_welcomes_nowhere_and_stays_on_its_screen()
    {
        using var game = Solve(new TestSetup { Level = 1200, Coins = 0 });
        game.Click("Claim");
        // Expects the wait to run out: a welcome or a move to the level page within eight seconds
        // fails the test.
        Assert.False(game.TryWaitUntil(() => game.Sees("WELCOME") || game.Page == PageName.LevelPage, 8));
        Assert.True(game.Sees("ALL LEVELS COMPLETED!"));
        Assert.Equal((47, 1200), (game.Coins, game.Level));
        game.Click("HomeButton");
        game.WaitUntil(() => game.Page == PageName.HomePage);

        game.OpenLevel();
        game.SolveLevel();
        game.WaitForText("You have already");
        game.Click("HomeButton");
        // The second solve is a replay, so the coins stay at 47 and the level does not pass 1200.
        Assert.Equal((47, 1200), (game.Coins, game.Level));
    }
}
