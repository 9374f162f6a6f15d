/*
 * Runs the game from launch to its main scene under varied conditions: a first start, a lost
 * preference store, an unreachable back end, missing cloud services and unreadable login replies.
 * Each test owns one game and disposes of it at the end, and a restart inside a test keeps what
 * the game has saved. Tests that begin with Launch step through the loading themselves, so they
 * can look at or change the game before the main scene, while those that begin with Start go
 * straight on to the state that follows.
 */
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Core;

public class StartupTests
{
    /// <summary>
    /// Read from the shipped settings, so a new starting amount there needs no change in these
    /// tests.
    /// </summary>
    private static readonly int StartingCoins = (int)
        JObject.Parse(TestSetup.Shipped("GameSettingsLive"))["InitialCoinAmount"]!;

    [Fact]
    [Trait("Category", "Screens")]
    public void The_splash_shows_a_quote_and_stays_until_the_progress_is_ready()
    {
        var quotes = JObject.Parse(
            File.ReadAllText(Path.Combine(TestGame.ResourceFolder, "text", "SplashQuotes.json"))
        )["quotes"]!;
        using var game = TestGame.Launch(new TestSetup());
        game.Frames();

        // Which quote is drawn doesn't matter: one visible quote out of the list is enough here,
        // while the check after the loading demands that none is left.
        Assert.Contains(quotes, quote => game.Sees((string)quote!));
        game.Frames(3);
        game.Picture("splash", settleSeconds: 0);

        game.WaitForMainScene();
        Assert.True(game.Read(() => ProgressManager.Instance.initializeComplete));
        Assert.DoesNotContain(quotes, quote => game.Sees((string)quote!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_start_gives_the_starting_stock_and_the_levels_and_the_next_start_wipes_nothing(bool offline)
    {
        // The stray preference is a marker: a first start must clear it, which shows that the
        // store was wiped once.
        using var game = TestGame.Start(new TestSetup { Offline = offline, Prefs = { ["left_over"] = 1 } });
        game.WaitForLevels();
        var firstOpen = game.Prefs.GetString("first_open_time");

        Assert.Equal((1, StartingCoins), (game.Level, game.Coins));
        Assert.Equal("NEW", game.Read(() => GameManager.Instance.mainLevels![0].Maxletterword));
        // Both lines turn on the same flag: offline the list of daily levels is empty and nothing
        // is pushed, online there are levels and at least one push.
        Assert.Equal(offline, game.Read(() => GameManager.Instance.dailyChallengeLevels.Count == 0));
        Assert.Equal(!offline, game.Pushes().Count > 0);
        Assert.True(game.Read(() => GameManager.Instance.PlayerData.IsSoundOn && GameManager.Instance.ConsentFlowDone));
        Assert.False(game.Prefs.HasKey("left_over"));

        // Spending 7 coins makes the second start tell-tale: a repeated wipe would bring the
        // balance back to the full starting amount.
        game.Do(() => ProgressManager.Instance.UpdateCoins(-7, "test", push: false));
        game.Restart(TimeSpan.FromDays(1));

        Assert.Equal(StartingCoins - 7, game.Coins);
        Assert.Equal(firstOpen, game.Prefs.GetString("first_open_time"));
        // The restart moved the clock on by one day, so the answer has to change between the
        // arguments 1 and 2.
        Assert.Equal(
            (false, true),
            game.Read(() => (GameManager.Instance.HasValidDays(1), GameManager.Instance.HasValidDays(2)))
        );
    }

    [Fact]
    public void Progress_that_is_ready_before_the_scene_load_has_begun_still_releases_it()
    {
        using var game = TestGame.Launch(new TestSetup());
        // This handler adds a splash only when the login completes, so that splash meets progress
        // that is already under way or done. The splash found after the first frame is destroyed,
        // so it can't be the one that opens the main scene.
        game.Do(() => GameManager.OnLoginComplete += () => Scene.Root.Add(SplashLayout.Build(useOldLoading: true)));
        game.Frames();
        game.Do(() => Scene.Find<SplashScreen>()!.Node.Destroy());

        game.WaitForMainScene();
    }

    [Fact]
    public void The_game_starts_with_a_ruined_preference_store_and_with_the_back_end_unreachable()
    {
        using var game = TestGame.Start(level: 8);
        game.QuitAndLosePreferences();
        // Written while the game is closed, so that the next opening finds text where it expects a
        // database. Level 8 must then come from somewhere other than this file.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.db"), "This is no database.");
        game.Reopen();
        Assert.Equal(8, game.Level);

        // Every request now throws, so the level that survives this restart can't have come from a
        // login, as the failed status confirms.
        game.Server.Intercept = _ => throw new HttpRequestException("Connection refused");
        game.Restart();
        Assert.Equal(8, game.Level);
        Assert.Equal(LoginStatusEnum.FAILED, game.Read(() => GameManager.Instance.LoginStatus));
    }

    [Fact]
    public void Without_the_cloud_services_the_game_starts_on_its_built_in_defaults()
    {
        // The remote amount of 9 differs from the shipped one on purpose: if it reached the game,
        // the coin check below would fail.
        using var game = TestGame.Launch(
            new TestSetup { Remote = { ["GameSettingsLive"] = """{"InitialCoinAmount":9}""" } }
        );
        game.Device.Cloud.Status = DependencyStatus.Unavailable;
        game.WaitForMainScene();

        Assert.Equal(StartingCoins, game.Coins);
        Assert.True(game.Prefs.HasKey("FirstOpen"));
        game.WaitUntilOnline();
    }

    [Theory]
    [InlineData("""{"data":null}""")]
    [InlineData("""{"data":{"id":1}}""")]
    [InlineData("""{"data":{"user_data":{"client_last_save_time":"noon"}}}""")]
    public void A_login_reply_without_a_readable_record_is_a_failed_login_and_is_retried(string reply)
    {
        // The same reply meets each login, so the two requests counted after a second are the
        // first attempt and one retry.
        using var game = TestGame.Start(new TestSetup { Intercept = CoreProbes.Answer("/login", reply) });
        game.Wait(1);
        Assert.Equal(LoginStatusEnum.FAILED, game.Read(() => GameManager.Instance.LoginStatus));
        Assert.Equal(2, game.Server.Requests("/login").Count);

        // With the intercept gone the next retry gets a real reply, and no restart is needed for
        // the login to succeed.
        game.Server.Intercept = null;
        game.Wait(10);

        Assert.Equal(LoginStatusEnum.SUCCESS, game.Read(() => GameManager.Instance.LoginStatus));
        Assert.Equal(game.Prefs.GetString("user_id"), game.Read(() => ProgressManager.Instance.PlayerId.ToString()));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_new_loading_mode_reaches_the_main_scene_through_the_loading_scene()
    {
        using var game = TestGame.Launch(new TestSetup());
        game.Do(() => SceneLoader.Register(SceneIndex.Splash, () => SplashScene.Build(useOldLoading: false)));

        game.WaitUntil(() => game.Read(() => SceneLoader.ActiveIndex) == SceneIndex.Loading);
        game.Picture("loading", settleSeconds: 0);
        game.WaitForMainScene();
    }

    [Fact]
    public void A_player_past_an_introduction_is_not_shown_it()
    {
        // The player's level 10 is past the bulb introduction at 9 but only just at the lens
        // introduction at 10, so the first is marked as done and the second is still to come.
        var settings = TestSetup.Shipped(
            "GameSettingsLive",
            json => (json["BulbIntroLevel"], json["LensIntroLevel"]) = (9, 10)
        );
        using var game = TestGame.Start(new TestSetup { Level = 10, Remote = { ["GameSettingsLive"] = settings } });

        Assert.Equal(1, game.Prefs.GetInt("TutorialTwo"));
        Assert.True(game.Prefs.HasKey("BulbIntroDone"));
        Assert.False(game.Prefs.HasKey("LensIntroDone"));
    }

    [Fact]
    public void The_play_time_counts_past_a_minute_and_starts_again_with_each_level()
    {
        using var game = TestGame.Start();
        game.Do(() => GameManager.Instance.StartW2ETimer());
        game.Idle(TimeSpan.FromSeconds(20));
        // The second call has to drop the first 20 seconds, or the result would be 90. The
        // expected 70 also rules out the seconds part of a time span, which would be 10 for 70.5
        // seconds.
        game.Do(() => GameManager.Instance.StartW2ETimer());
        game.Idle(TimeSpan.FromSeconds(70.5));

        Assert.Equal(70, game.Read(() => GameManager.Instance.seconds));
    }
}
