/*
 * Checks the rewarded ads: the three-step ad ladder, the double reward, the offer to a stuck
 * player, and the card that rests on a timer. WatchAd sees an ad through and AbandonAd leaves it
 * early, and the payouts must tell the two apart. Another ad has to be ready before the next
 * request, which is why WaitForAds stands between them. Coins start at 500, so the expected
 * balances are running sums of the rewards.
 */
namespace Corvantis.Lexorra.Tests.Monetization;

public class RewardedAdTests
{
    private const string Ladder = "AdLadderPopup";
    private const string NoFillToast = "Oops! No Ads to fill, try again soon";

    /// <summary>
    /// The steps pay 15 coins, 25 coins and a hint: 500, 515, 540, then one more hint. The
    /// abandoned first ad pays nothing and opens no ladder, yet it counts as started, which makes
    /// four ads for three rewards. After the third step the ladder closes and its index returns to
    /// 0.
    /// </summary>
    [Fact]
    [Trait("Category", "Screens")]
    public void The_ladder_pays_its_three_steps_for_finished_ads_only()
    {
        using var game = AdProbes.Start(20);
        game.Picture("ads-home", 4);
        game.Click("AdBubbleButton");
        game.Picture("ads-rewarded", 0.5f);
        game.AbandonAd();
        game.WaitForAds();
        Assert.Equal((500, false), (game.Coins, game.Shows(Ladder)));

        game.Click("AdBubbleButton");
        game.WatchAd();
        game.Picture("ads-ladder", 3);
        Assert.Equal(515, game.Coins);
        ClimbOneStep(game);
        Assert.Equal(540, game.Coins);
        ClimbOneStep(game);
        Assert.Equal(1, game.Read(() => ProgressManager.Instance.PowerUps[PowerUpsEnum.HINTS]));

        game.WaitUntil(() => !game.Shows(Ladder), 2);
        Assert.Equal(0, game.Prefs.GetInt("ad_reward_index"));
        Assert.Equal(
            [
                "ShopBackClick - Bulb_Ad_1",
                "BubbleClick - Bulb_Ad_1",
                "BubbleClick - Bulb_Ad_2",
                "BubbleClick - Bulb_Ad_3",
            ],
            game.AdsStarted("Rewarded Ad")
        );
        Assert.Single(game.Events("lx_2RV_level8"));
    }

    /// <summary>
    /// The ad after the restart pays 25 coins, so the saved step was kept. After the close button
    /// the next ad pays 15 again, the reward of the first step.
    /// </summary>
    [Fact]
    public void The_ladder_survives_a_restart_but_not_its_closing_and_closes_only_itself()
    {
        using var game = AdProbes.Start(20);
        game.Click("AdBubbleButton");
        game.WatchAd();
        game.Restart();
        game.WaitForAds();
        game.Click("AdBubbleButton");
        game.WatchAd();
        Assert.Equal(540, game.Coins);
        game.Click($"{Ladder}/CloseButton");

        game.Click("AdBubbleButton");
        game.WatchAd();
        Assert.Equal(555, game.Coins);
        ClimbOneStep(game);
        ClimbOneStep(game);
        // The finished ladder closes itself after a short delay. Here it is already gone and
        // another popup has taken its place; the 3 seconds outlast that delay and show that the
        // late closing leaves the newcomer alone.
        game.Escape();
        game.Do(() => UiManager.Instance.DisplayNoInternetPopup("test"));
        game.Wait(3);
        Assert.True(game.Shows("NoInternetPopup"));
    }

    [Fact]
    public void No_fill_closes_the_ladder_and_no_other_popup()
    {
        using var game = AdProbes.Start(20);
        // The first ad still plays after this; the next request is the one that comes up empty.
        game.Device.Ads.NoFill = true;
        game.Click("AdBubbleButton");
        game.WatchAd();
        game.Click($"{Ladder}/WatchButton");
        game.WaitForText(NoFillToast);
        // The message must be gone too, or the wait for the second one below would be met by the
        // first.
        game.WaitUntil(() => !game.Shows(Ladder) && !game.Sees(NoFillToast));

        // The callback fails the test if it runs, so a missing ad can't be mistaken for a paid
        // reward.
        game.Do(() => UiManager.Instance.DisplayDoubleRewardPopup(() => Assert.Fail("Paid without an ad"), 0));
        game.Click("DoubleRewardPopup/WatchButton");
        game.WaitForText(NoFillToast);
        game.Wait(1);
        Assert.True(game.Shows("DoubleRewardPopup"));
        Assert.Single(game.AdsStarted("Rewarded Ad"));
        // Requests that found no ad don't add to this count.
        Assert.Equal(1, game.Prefs.GetInt("rewarded_ad_frequency_shown"));
    }

    /// <summary>
    /// Without reward types the ad plays but the balance stays at 500. Offline, the click leads to
    /// the message instead, and the number of started ads stays at one.
    /// </summary>
    [Fact]
    public void A_step_without_a_reward_pays_nothing_and_offline_asks_for_no_ad()
    {
        using var game = AdProbes.Start(
            20,
            json => json["RewardedAdButtonRequisite"]!["RewardType"]!.AsArray().Clear()
        );
        game.Click("AdBubbleButton");
        game.WatchAd();
        Assert.Equal(500, game.Coins);
        game.Escape();

        game.Offline = true;
        // The game notices the lost connection with some delay, so the click has to wait for it.
        game.WaitUntil(() => !game.Read(() => ConnectivityService.Instance.IsOnline));
        game.Click("AdBubbleButton");
        game.WaitForText("No Internet");
        Assert.Single(game.AdsStarted("Rewarded Ad"));
    }

    /// <summary>
    /// With 50 coins the gate stays shut and with 49 it opens. The ad is then abandoned, and the
    /// next request is made with 500 coins: the gate stays open although the balance is high again
    /// and no ad was finished.
    /// </summary>
    [Fact]
    public void The_first_use_gate_opens_for_good_when_coins_run_low()
    {
        using var game = AdProbes.Start(3);
        game.Prefs.DeleteKey("AdBtnIntroDone");
        Assert.False(PlaysAdWith(coins: 50));
        Assert.True(PlaysAdWith(coins: 49));
        game.AbandonAd();
        game.WaitForAds();
        Assert.True(PlaysAdWith(coins: 500));

        bool PlaysAdWith(int coins)
        {
            game.Do(() =>
            {
                // UpdateCoins takes a difference, so the wanted balance is reached by subtracting
                // the current one.
                ProgressManager.Instance.UpdateCoins(coins - ProgressManager.Instance.Coins, "test", push: false);
                AdManager.Instance.ShowRewardedVideo(RewardedAdLocationType.ShopAdReward, "test");
            });
            return game.TryWaitUntil(() => game.Sees("Rewarded ad"), 0.5f);
        }
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_double_reward_pays_once_and_closes_after_its_delay()
    {
        using var game = AdProbes.Start(20);
        List<string> payouts = [];
        game.Do(() => UiManager.Instance.DisplayDoubleRewardPopup(() => payouts.Add("paid"), closeDelay: 2));
        game.Picture("ads-double");
        game.Click("DoubleRewardPopup/WatchButton");
        game.AbandonAd();
        game.WaitForAds();
        Assert.Empty(payouts);

        game.Click("DoubleRewardPopup/WatchButton");
        game.WatchAd();
        game.WaitForAds();
        // This click falls into the delay before the popup closes. It must start neither a third
        // ad nor a second payout, which leaves one payout for two ads, the first of them
        // abandoned.
        game.Click("DoubleRewardPopup/WatchButton");
        game.WaitUntil(() => !game.Shows("DoubleRewardPopup"), 3);
        Assert.Equal((1, 2), (payouts.Count, game.AdsStarted("Rewarded Ad").Count));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void A_stuck_player_is_offered_letters_once_a_level_and_coins_after_it()
    {
        const string offer = "WatchToEarnPopup";
        using var game = AdProbes.Start(15);
        game.KeepsAdsOpen = false;
        game.Prefs.SetFlag(SaveNameStrings.WordSprintBtnIntroDone);
        game.OpenLevel();
        game.Picture("ads-level", 4);
        // Three wrong words in quick succession aren't enough. After 30 idle seconds a single
        // further one brings the offer, so time and mistakes are both needed.
        Assert.False(IsOfferedAfterWrongWords(3));
        game.Idle(TimeSpan.FromSeconds(30));
        Assert.True(IsOfferedAfterWrongWords(1));
        game.Picture("ads-stuck");
        game.Click($"{offer}/WatchButton");
        game.WatchAd();
        game.Wait(1);
        Assert.InRange(game.ShownLetters, 1, 2);
        // The offer was already made in this level, so another mistake doesn't bring it back. The
        // next level starts afresh.
        Assert.False(IsOfferedAfterWrongWords(1));

        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        game.Picture("ads-level-complete", 2);
        var coins = game.Coins;
        game.Click("LevelAdRewardButton");
        // An abandoned ad leaves the button usable; the finished one pays 25 coins and disables
        // it.
        game.AbandonAd();
        game.WaitForAds();
        game.Click("LevelAdRewardButton");
        game.WatchAd();
        Assert.False(game.CanClick("LevelAdRewardButton"));
        Assert.Equal(coins + 25, game.Coins);

        game.GoToNextLevel();
        game.Idle(TimeSpan.FromSeconds(31));
        Assert.True(IsOfferedAfterWrongWords(3));
        game.Escape();
        game.Wait(0.5f);
        game.Swipe(game.Answers[0]);
        game.WaitUntil(() => game.FoundWords.Count == 1);

        bool IsOfferedAfterWrongWords(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The first two letters of the last answer serve as the wrong word.
                game.Swipe(game.Answers[^1][..2]);
                game.Wait(1);
            }
            return game.Shows(offer);
        }
    }

    [Fact]
    public void A_claim_card_rests_while_its_timer_runs()
    {
        using var game = AdProbes.Start(20);
        List<string> calls = [];
        game.Do(() =>
        {
            const TimerTypeEnum timer = TimerTypeEnum.AD_REWARD_SHOP;
            var (button, group, countdown) = (Kit.PrimaryButton("Take"), new Group(), Kit.Caption("Resting"));
            var card = new AdRewardItem(button, group)
            {
                mTimerContainer = countdown.Node,
                mNextAvailableTimerText = countdown,
            };
            // The card is set up before its timer is registered, since the timer's end calls back
            // into the card. The expected calls show the indicator going off, then on when the
            // timer ends, and the claim last.
            card.SetupItem(
                5,
                timer,
                "Test {0} Button",
                () => calls.Add("claim"),
                updateIndicator: on => calls.Add($"{on}")
            );
            TimerService.Instance.RegisterTimer(timer, $"{0.002}", true, card.OnTimerFinish);
            Scene.FindByName("Overlays")!.Add(card.With(group).Add(button, countdown));
        });
        game.WaitForText("Resting");
        Assert.False(game.CanClick("Take"));

        // The button was disabled a moment ago, so this click gets through only when the timer has
        // run out.
        game.Click("Take");
        Assert.False(game.Sees("Resting"));
        Assert.Equal(["False", "True", "claim"], calls);
    }

    /// <summary>
    /// Expects the ladder to be open already and leaves the reward for the caller to check.
    /// </summary>
    private static void ClimbOneStep(TestGame game)
    {
        game.WaitForAds();
        game.Click($"{Ladder}/WatchButton");
        game.WatchAd();
    }
}
