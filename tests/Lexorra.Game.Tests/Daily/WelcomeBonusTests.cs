/*
 * Tests the welcome bonus: when it is due, which message it carries, and how it takes turns with
 * the daily reward, the daily challenge introduction and ads. The first test asks the bonus rules
 * directly; the others run the game and watch the popup. While the bonus is waiting or open it
 * holds ads back, which AdsWait reads, and this hold must end when the bonus is claimed or the
 * player leaves home. The bonus is worth 100 coins.
 */
namespace Corvantis.Lexorra.Tests.Daily;

public class WelcomeBonusTests
{
    private const string Popup = "WelcomeBonusPopup";
    private const string Claim = "WelcomeBonusPopup/ClaimButton";

    /// <summary>
    /// The coin limit is exclusive: 49 is due and 50 is not. Below the intro level, 40 coins are
    /// enough even with the coin rule off, but 120 are not. With both rules off, even 0 coins bring
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, 120, null)]
    [InlineData(true, false, 3, 40, "below")]
    [InlineData(true, false, 5, 500, "at")]
    [InlineData(true, true, 8, 500, "above")]
    [InlineData(false, true, 8, 49, "above")]
    [InlineData(false, true, 8, 50, null)]
    [InlineData(false, false, 8, 0, null)]
    public void It_is_due_by_level_or_by_coins(bool byLevel, bool byCoins, int level, int coins, string? message)
    {
        var bonus = new WelcomeBonus_VO
        {
            IntroLevel = 5,
            MinCoin = 50,
            CanShowByLevel = byLevel,
            CanShowByCoinAmount = byCoins,
            Scenario1Message = "at",
            Scenario2Message = "above",
            Scenario3Message = "below",
        };
        Assert.Equal(message, bonus.IsDue(level, coins) ? bonus.MessageAt(level) : null);
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void It_gives_way_to_the_daily_reward_and_then_pays_once()
    {
        using var game = TestGame.Start(new TestSetup { Level = 8, DailyGiftsPending = true });
        game.Click("DailyRewardPanel/ClaimButton");
        // The bonus must stay away for the rest of this visit home and come only after a level has
        // been played.
        Assert.False(game.TryWaitUntil(() => game.Shows(Popup), 5));

        game.PlayCurrentLevel();
        game.GoHome();
        game.WaitUntil(() => game.CanClick(Claim));
        Assert.True(AdsWait(game));
        game.Picture("welcome-bonus");
        game.Click(Claim);
        // A second claim while the popup is closing must add nothing: 500 + 25 for the daily
        // reward + 100 makes 625.
        game.Do(() => Scene.Find<WelcomeBonus>()!.ClaimReward());
        game.WaitUntil(() => !game.Shows(Popup));
        Assert.Equal((625, false, true), (game.Coins, AdsWait(game), game.CanClick("CoinBar")));
        Assert.Equal(["Open: On Reaching Level 8", "Close: Bonus Claimed"], game.PopupReports("Welcome Bonus Popup"));

        game.Restart();
        Assert.False(game.TryWaitUntil(() => game.Shows(Popup), 3));
    }

    [Fact]
    public void Leaving_home_before_it_appears_frees_the_ads_and_keeps_it_for_later()
    {
        // At level 4 the daily reward is not offered yet, so the bonus is next in line and holds
        // the ads before it can be seen.
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 4,
                Coins = 10,
                DailyGiftsPending = true,
            }
        );
        game.WaitUntil(() => AdsWait(game));
        game.PlayCurrentLevel();
        Assert.False(AdsWait(game));

        game.GoHome();
        game.Click(Claim);
        Assert.True(game.Sees("Running low on coins?"));
        // The 10 coins plus the bonus, which was kept and not lost on the way out.
        Assert.Equal(110, game.Coins);
    }

    [Fact]
    public void It_waits_for_an_introduction_that_is_due_with_it()
    {
        var setup = new TestSetup
        {
            Level = 12,
            DailyGiftsPending = true,
            Prefs = { ["is_daily_challenge_introduced"] = 0 },
        };
        // Marks the daily reward as taken just now, so only the introduction stands before the
        // bonus.
        setup.Prefs["DailyRewardTime"] = $"{setup.Now:s}";
        using var game = TestGame.Start(setup);
        game.Wait(4);
        Assert.Empty(game.PopupReports("Welcome Bonus Popup"));
        game.Click("SkipTutorialButton");
        game.Click(Claim);
        Assert.Equal(600, game.Coins);
    }

    [Fact]
    public void An_introduction_that_comes_due_while_it_is_still_unseen_goes_first()
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 12,
                DailyGiftsPending = true,
                Prefs = { ["DailyRewardTime"] = $"{new TestSetup().Now:s}" },
            }
        );
        // The ads being held shows that the bonus is already on its way when the introduction is
        // started, which must still come first.
        game.WaitUntil(() => AdsWait(game));
        game.Do(() => Tutorial.Instance.DisplayDailyChallengeIntro(_ => { }));
        game.Click("SkipTutorialButton");
        game.Click(Claim);
        Assert.Equal(600, game.Coins);
    }

    private static bool AdsWait(TestGame game) => game.Read(() => AdManager.Instance.WaitForCurrentActionToComplete);
}
