/*
 * Plays through the ways in which the game asks for a rating, and checks what is uploaded, what is
 * paid and where the player ends up. Unrated builds a player who has not rated yet and sets the
 * level from which the popup may come by itself. OpenFromQuest opens it directly, for tests that
 * are not about its timing. Uploads reads the posted feedback back from the server as one line per
 * rating.
 */
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Social;

public sealed class RatingTests
{
    /// <summary>
    /// Clickable once the popup is open and uncovered, so tests use it as the sign that the popup
    /// is ready.
    /// </summary>
    private const string Close = "RateUsPopup/CloseButton";

    [Fact]
    [Trait("Category", "Screens")]
    public void The_fourth_level_asks_and_a_low_rating_is_uploaded_and_paid_once()
    {
        using var game = TestGame.StartInLevel(Unrated(level: 6, startLevel: 0));
        // Three solved levels must pass without the popup; the fourth, solved after the loop,
        // brings it.
        for (var level = 0; level < 3; level++)
        {
            game.SolveLevel();
            game.WaitUntil(() => game.Page == PageName.PseudoHomePage);
            game.Wait(4);
            game.GoToNextLevel();
        }
        Assert.Empty(game.PopupReports("Rate Us Popup"));
        game.SolveLevel();
        game.WaitUntil(() => game.CanClick(Close));
        // Nothing can be submitted until a star is chosen.
        Assert.False(game.CanClick("Submit"));
        game.Picture("rate-us", settleSeconds: 8);

        // Read after the level is won, so that the difference below is the rating reward of 40
        // alone.
        var coins = game.Coins;
        game.Click("Star2");
        game.Wait(1);
        game.Click("FeedbackField");
        game.Type("More owls");
        game.Picture("rate-us-feedback");
        game.Click("Submit");
        game.WaitForText("Thank You For Rating Us!");
        game.WaitUntil(() => Uploads(game).Count == 1);
        Assert.Equal(["2 More owls review"], Uploads(game));
        Assert.Equal(coins + 40, game.Coins);

        // A second rating is still uploaded but promises and pays nothing, and five stars no
        // longer bring up the store review. The display count stays at 1, as opening from the
        // quest does not add to it.
        OpenFromQuest(game);
        Assert.False(game.Shows("RatingReward"));
        game.Click("Star5");
        game.Click("Submit");
        game.WaitUntil(() => Uploads(game).Count == 2);
        Assert.False(game.Device.Dialogs.IsOpen);
        Assert.Equal((coins + 40, 1), (game.Coins, game.Prefs.GetInt("RateUs_Displayed_Frequency")));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Five_stars_open_the_store_review_and_pay_on_the_way_back()
    {
        using var game = TestGame.Start(Unrated(level: 9));
        OpenFromQuest(game);
        game.Click("Star5");
        game.Click("Submit");
        game.WaitForText("Review Lexorra");
        game.Picture("rate-us-store");
        // The reward waits for the return from the store: 500 coins while the review is open, 540
        // once it is posted.
        Assert.Equal(500, game.Coins);
        game.Click("Post review");
        game.Wait(1);
        Assert.Equal((540, 1), (game.Coins, game.Prefs.GetInt("has_Rated_On_Google")));
    }

    [Fact]
    public void Escape_answers_the_store_review_not_now_and_the_game_does_not_go_back()
    {
        using var game = TestGame.Start(Unrated(level: 9));
        OpenFromQuest(game);
        game.Click("Star5");
        game.Click("Submit");
        game.WaitForText("Review Lexorra");

        game.Escape();
        Assert.False(game.Sees("Review Lexorra"));
        Assert.Equal(
            ["Not now"],
            game.Device.Records.Sharing.Named("review").Select(record => record.Values["choice"])
        );
        // Time for a wrongly forwarded Escape to show itself as the quit popup.
        game.Wait(1);
        Assert.False(game.Shows("QuitPopup"));
    }

    /// <summary>
    /// With an empty record the reward is neither shown nor added, yet the feedback still goes out.
    /// </summary>
    [Fact]
    public void Without_its_record_the_popup_promises_and_pays_nothing()
    {
        var setup = Unrated(level: 9);
        setup.Remote["rate_us_data"] = "";
        using var game = TestGame.Start(setup);
        OpenFromQuest(game);
        Assert.False(game.Shows("RatingReward"));
        game.Click("Star1");
        game.Click("Submit");
        game.WaitUntil(() => Uploads(game).Count == 1);
        Assert.Equal(500, game.Coins);
    }

    /// <summary>
    /// The popup opened over a challenge result has to lead to the calendar and not to the usual
    /// page after a level.
    /// </summary>
    [Fact]
    public void After_a_daily_challenge_it_closes_back_to_the_calendar()
    {
        using var game = TestGame.Start(Unrated(level: 12, startLevel: 12));
        game.Do(() => DailyChallengeManager.Instance.StartDailyChallenge(false));
        game.WaitForChallenge();
        game.SolveLevel();
        game.Click("ChallengeResult/ContinueButton");
        game.Click(Close);
        game.Wait(1);
        game.WaitForCalendar();
        Assert.Equal(PageName.DailyChallengeCalender, game.Page);
    }

    [Fact]
    public void An_interstitial_covers_the_popup_and_gives_it_back()
    {
        using var game = TestGame.StartInLevel(Unrated(level: 11, startLevel: 0));
        game.KeepsAdsOpen = true;
        game.WaitForAds();
        // Puts the count one short of the fourth puzzle, so a single solved level brings both the
        // popup and the ad.
        game.Do(() => RateUsService.Instance.puzzleCompletedCount = 3);
        game.SolveLevel();
        game.WaitForText("Interstitial ad");
        // The popup is already there beneath the ad, but must not take clicks until the ad is
        // closed.
        Assert.True(game.Shows("RateUsPopup"));
        Assert.False(game.CanClick("Star2"));
        game.Click("Close ad");

        // A quick change of mind must not leave the box shut.
        game.Click("Star2");
        game.Wait(1);
        game.Click("Star5");
        game.Click("Star3");
        game.Wait(1);
        Assert.True(game.CanClick("FeedbackField"));
    }

    [Fact]
    public void The_plain_dialog_opens_the_store_page_and_counts_as_a_rating()
    {
        using var game = TestGame.Start(Unrated(level: 9));
        game.Do(() => Scene.Find<RateUsDialogView>(includeInactive: true)!.OpenPopup());
        game.Click("Rate Now");
        game.Wait(1);
        Assert.Single(game.Device.Records.System.Named("open_url"));
        Assert.Equal((1, false), (game.Prefs.GetInt("has_rated_app"), game.Shows("RateUsDialog")));
    }

    /// <summary>
    /// Dates count back from 10 March 2026. After one showing the wait is three days: 8 March is
    /// too recent, 7 March is enough. After two showings it is five days, so 6 March fails and 5
    /// March passes. An unreadable date does not block the popup. A start level of 6 is above the
    /// level played, and -1 keeps the popup away even when the wait is over.
    /// </summary>
    [Theory]
    [InlineData(1, "03/08/2026", 0, false)]
    [InlineData(1, "03/07/2026", 0, true)]
    [InlineData(2, "03/06/2026", 0, false)]
    [InlineData(2, "03/05/2026", 0, true)]
    [InlineData(2, "some day", 0, true)]
    [InlineData(2, "03/05/2026", 6, false)]
    [InlineData(2, "03/05/2026", -1, false)]
    public void A_finished_country_asks_again_after_the_wait(int showings, string shownOn, int startLevel, bool asks)
    {
        // Level 5 is the last of the first country, so solving it leads to the country page
        // instead of the usual one.
        var setup = Unrated(level: 5, startLevel);
        setup.Prefs["RateUs_Displayed_Frequency"] = showings;
        setup.Prefs["rateus_Displayed_Date"] = shownOn;
        // An earlier rating through the plain dialog must not keep this popup from asking.
        setup.Prefs["has_rated_app"] = setup.Prefs["has_shown_rated_app_popup"] = 1;
        using var game = TestGame.StartInLevel(setup);
        game.SolveLevel();
        game.WaitUntil(() => game.Page == PageName.CountryComplete);
        game.Wait(0.5f);
        Assert.Equal(asks, game.CanClick(Close));
    }

    /// <summary>
    /// The default start level of 33 lies above the levels these tests play, so the popup does not
    /// come unasked. The rest of the shipped record stays as it is, including the reward.
    /// </summary>
    private static TestSetup Unrated(int level, int startLevel = 33) =>
        new()
        {
            Level = level,
            Prefs = { ["has_Rated_On_Google"] = 0 },
            Remote =
            {
                ["rate_us_data"] = TestSetup.Shipped("rate_us_data", record => record["start_level"] = startLevel),
            },
        };

    /// <summary>
    /// Waits until the close button can be clicked, because a click on a star before that could
    /// miss.
    /// </summary>
    private static void OpenFromQuest(TestGame game)
    {
        game.Do(() => QuestNavigationController.HandleRedirect(QuestRedirectScreen.RATEUS));
        game.WaitUntil(() => game.CanClick(Close));
    }

    /// <summary>
    /// Gives stars, text and type, as in 2 More owls review; a body without a data member would
    /// make this throw.
    /// </summary>
    private static List<string> Uploads(TestGame game) =>
        [
            .. game
                .Server.Requests("/user-feedback/save")
                .Select(request => JToken.Parse(request.Body)["data"]!)
                .Select(data => $"{data["stars_count"]} {data["feedback"]} {data["feedback_type"]}"),
        ];
}
