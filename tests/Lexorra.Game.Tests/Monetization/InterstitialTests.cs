/*
 * Checks when an interstitial ad comes up, what it interrupts and what the caller hears back.
 * Except for the theory at the end, which asks the frequency rules directly, the tests start a
 * running game through AdProbes, set its level, clock or ad supply, and then ask through
 * GetsInterstitial or press the buttons a player would. A granted or refused request changes what
 * later requests get, so the order of calls within a test is part of what it checks. AdsStarted
 * lists the locations whose ads really began, in order.
 */
using static Corvantis.Lexorra.Ads.InterstitialLocationType;

namespace Corvantis.Lexorra.Tests.Monetization;

public class InterstitialTests
{
    [Fact]
    public void The_first_ten_levels_have_none_and_then_every_fourth_has_one()
    {
        using var game = AdProbes.Start(level: 10);
        // Nothing in the loop clicks an ad away, so ads must not stay open here.
        game.KeepsAdsOpen = false;
        game.OpenLevel();
        List<int> levelsWithAd = [];
        // A level is noted when the number of started ads outgrows the list, which works as long
        // as a pass brings at most one ad. Levels 11 and 15 bring one; 12 to 14 lie between them
        // without any.
        for (var level = 10; level <= 15; level++)
        {
            game.SolveLevel();
            game.Wait(5);
            game.GoToNextLevel();
            if (game.AdsStarted("Interstitial Ad").Count > levelsWithAd.Count)
                levelsWithAd.Add(level);
        }
        Assert.Equal([11, 15], levelsWithAd);
    }

    /// <summary>
    /// Level 5 is too low for ads by level alone, so the first yes must come from elapsed time: 5
    /// days are too few, 6 are enough. That ad then starts a much shorter wait, which still refuses
    /// after 3 minutes and grants after 4.
    /// </summary>
    [Fact]
    public void Time_lifts_the_intro_level_and_brings_the_next_ad()
    {
        using var game = AdProbes.Start(level: 5);
        game.MoveClock(TimeSpan.FromDays(5));
        Assert.False(game.GetsInterstitial(LevelComplete));
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.True(game.GetsInterstitial(LevelComplete));
        game.MoveClock(TimeSpan.FromMinutes(3));
        Assert.False(game.GetsInterstitial(LevelComplete));
        game.MoveClock(TimeSpan.FromMinutes(1));
        Assert.True(game.GetsInterstitial(LevelComplete));
    }

    /// <summary>
    /// Read the map, privacy and settings rows as one sequence: two refusals and an ad, then the
    /// same again, undisturbed by the other locations in between. AppResume runs on its own tally,
    /// where the second request gets the ad and the third starts over.
    /// </summary>
    [Fact]
    public void Each_location_keeps_its_own_count()
    {
        using var game = AdProbes.Start(
            20,
            json =>
            {
                var rules = json["IntersticialPlacement"]!;
                (rules["AdFrequencyOnHomePage"], rules["CanShowAtAppResume"], rules["AppResumeFrequency"]) = (
                    2,
                    true,
                    2
                );
            }
        );
        (InterstitialLocationType, bool)[] requests =
        [
            (MapBackClick, false),
            (PrivacyBackClick, false),
            (SettingsBackClick, true),
            (MapBackClick, false),
            (HalfDailyChallengeComplete, true),
            (MapBackClick, false),
            (AppResume, false),
            (AppResume, true),
            (AppResume, false),
            (AppOpen, false),
            (MapBackClick, true),
            (InterstitialLocationType.DailyChallengeComplete, false),
        ];
        // Select asks the game while ToArray walks the rows from top to bottom. Moving a row
        // therefore changes the answers of the rows after it.
        Assert.Equal(
            requests,
            requests.Select(request => (request.Item1, game.GetsInterstitial(request.Item1))).ToArray()
        );

        // The closing ad of a challenge goes by days instead of requests: refused after 2 days,
        // granted after 4.
        game.MoveClock(TimeSpan.FromDays(2));
        Assert.False(game.GetsInterstitial(InterstitialLocationType.DailyChallengeComplete));
        game.MoveClock(TimeSpan.FromDays(2));
        Assert.True(game.GetsInterstitial(InterstitialLocationType.DailyChallengeComplete));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Back_buttons_show_ads_that_stop_the_game()
    {
        using var game = AdProbes.Start(20, json => json["IntersticialPlacement"]!["AdFrequencyOnHomePage"] = 1);
        game.WaitUntil(() => game.Shows("BannerAd"));
        game.OpenMap();
        game.Picture("ads-map");
        game.Click("MapHomeButton");
        game.WaitForText("Interstitial ad");
        // Game time is read twice with a second of waiting in between. Equal values show that the
        // open ad holds the game clock still.
        var gameTime = game.Read(() => Time.Elapsed);
        game.Wait(1);
        game.Picture("ads-interstitial");
        Assert.Equal(gameTime, game.Read(() => Time.Elapsed));
        game.Click("Close ad");

        game.Click("SettingsButton");
        game.Wait(0.5f);
        game.Do(() => Scene.Find<AudioSettings>()!.BackButton.Node.Get<Button>()!.Click());
        game.Click("Close ad");
        Assert.Equal(["MapBackClick", "SettingsBackClick"], game.AdsStarted("Interstitial Ad"));
    }

    /// <summary>
    /// A refusal must leave no trace in the counts, whether it comes from the subscription or from
    /// a lack of ads.
    /// </summary>
    [Fact]
    public void A_request_without_an_ad_is_answered_and_not_counted()
    {
        using var game = AdProbes.Start(20);
        game.Do(() => AdManager.IsAdSubscriptionBought = true);
        Assert.False(game.GetsInterstitial(HalfDailyChallengeComplete));
        game.Do(() => AdManager.IsAdSubscriptionBought = false);

        // The first request after this still gets its ad; the one after it finds none.
        game.Device.Ads.NoFill = true;
        Assert.True(game.GetsInterstitial(HalfDailyChallengeComplete));
        // Five minutes are longer than the wait between two ads, so the refusal below can be
        // blamed on the missing fill. Once ads are back, the same location gets one without the
        // clock moving again.
        game.MoveClock(TimeSpan.FromMinutes(5));
        Assert.False(game.GetsInterstitial(LevelComplete));
        Assert.Single(game.AdsStarted("Interstitial Ad"));

        game.Device.Ads.NoFill = false;
        game.WaitForAds();
        Assert.True(game.GetsInterstitial(LevelComplete));
    }

    /// <summary>
    /// The interstitial is requested first but held back, and the rewarded ad starts meanwhile.
    /// After the hold is lifted the reward must still be paid, and the interstitial's callback
    /// comes second, once its own ad is closed.
    /// </summary>
    [Fact]
    public void A_delayed_request_leaves_a_running_rewarded_ad_its_payout()
    {
        using var game = AdProbes.Start(20);
        List<string> answers = [];
        game.Do(() =>
        {
            var ads = AdManager.Instance;
            ads.WaitForCurrentActionToComplete = true;
            ads.ShowInterstitialAd(LevelComplete, () => answers.Add("interstitial"));
            ads.ShowRewardedVideo(RewardedAdLocationType.WatchToEarn, "test", () => answers.Add("reward"));
        });
        game.Wait(1);
        Assert.Empty(game.AdsStarted("Interstitial Ad"));
        game.Do(() => AdManager.Instance.WaitForCurrentActionToComplete = false);
        game.WatchAd();
        game.Click("Close ad");
        Assert.Equal(["reward", "interstitial"], answers);
    }

    [Fact]
    public void Half_a_daily_challenge_announces_its_ad_but_not_to_an_ad_free_player()
    {
        using var game = AdProbes.Start(20);
        game.OpenLevel();
        Assert.False(AnnouncesBreak(inChallenge: false, isAdFree: false));
        Assert.False(AnnouncesBreak(inChallenge: true, isAdFree: true));
        Assert.True(AnnouncesBreak(inChallenge: true, isAdFree: false));
        game.WaitForText("Interstitial ad", 1.5f);

        // Plays the streak animation under the given flags and reports whether the announcement
        // shows up within 4 seconds. A false answer uses up that whole time. The case that does
        // announce runs last, because its ad follows and would cover the others.
        bool AnnouncesBreak(bool inChallenge, bool isAdFree)
        {
            game.Do(() =>
            {
                (LevelManager.IsDailyChallenge, AdManager.IsAdSubscriptionBought) = (inChallenge, isAdFree);
                Scene.Find<StreakImageController>()!.Animate(6);
            });
            return game.TryWaitUntil(() => game.Sees("Ad break"), 4);
        }
    }

    [Fact]
    public void A_played_challenge_has_its_bubble_its_halfway_break_and_days_after_the_last_its_closing_ad()
    {
        using var game = AdProbes.Start(19);
        // A last closing ad 4 days back makes the next one due at the end of this challenge.
        game.Do(() => Device.Prefs.SetDate(PlayerPrefKeys.DC_LAST_ADS_SHOWN_TIME, Time.Now.AddDays(-4)));
        game.Click("DailyButton");
        game.WaitForChallenge();
        var emptyBoard = game.Board;
        game.WaitUntil(() => game.Shows("GiftBubble"));
        game.Wait(4);
        // The bubble is clicked at the position read at that moment. Its reward reaches the board
        // only after the ad is closed, hence the two comparisons with emptyBoard.
        game.ClickAt(game.Read(() => Scene.FindByName("GiftBubble")!.CanvasPosition));
        game.WaitForText("Interstitial ad");
        Assert.Equal(emptyBoard, game.Board);
        game.Click("Close ad");
        game.Wait(3);
        Assert.NotEqual(emptyBoard, game.Board);

        // The break may well come while the next word is being drawn.
        foreach (var answer in game.Answers.Except(game.FoundWords).ToList())
        {
            game.Swipe(answer);
            if (game.TryWaitUntil(() => game.Sees("Ad break"), 4))
                break;
        }
        // Starts a word and leaves the swipe unfinished, so that the ad arrives in the middle of
        // it. Letting go under the ad must not leave the game believing that a finger is still
        // down.
        var end = game.BeginSwipe(game.Answers.Except(game.FoundWords).First()[..2]);
        game.WaitForText("Interstitial ad");
        game.Release(end);
        game.Click("Close ad");
        game.Wait(2);
        Assert.False(game.Read(() => StaticData.IsInteracting));

        game.KeepsAdsOpen = false;
        game.FinishChallenge();
        Assert.Equal(
            ["HalfDailyChallengeComplete", "HalfDailyChallengeComplete", "DailyChallengeComplete"],
            game.AdsStarted("Interstitial Ad")
        );
    }

    /// <summary>
    /// Level 9 lies only in the first band, whose frequency of 0 never makes an ad due. Levels 10
    /// and 20 skip that band and need 3 requests. Level 21 reaches the band that names no
    /// frequency, where a single request is enough, so a missing frequency differs from 0.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(10, 2, false)]
    [InlineData(10, 3, true)]
    [InlineData(20, 1, false)]
    [InlineData(21, 1, true)]
    public void The_first_band_with_a_frequency_decides(int level, int requests, bool isDue)
    {
        var rules = """
            {"InterstitialLevelRanges":[{"Min":1,"Max":99,"Frequency":0},{"Min":10,"Max":20,"Frequency":3},{"Min":15,"Max":30}]}
            """.FromJson<IntersticialPlacement>()!;
        Assert.Equal(isDue, rules.IsDueAtLevel(level, requests));
    }
}
