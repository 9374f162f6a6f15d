/*
 * Checks what the home page shows and when its play button can be pressed, from a new player's
 * first start to the end of the last level. The tests go back and forth between home, map and
 * level, because the faults they look for show on a return: a stale level number, a celebration
 * played twice, a button left dead or enlarged. The last test drives the queue of home
 * introductions directly through MainMenu and GameEvents, without any real card.
 */
namespace Corvantis.Lexorra.Tests;

public class HomeScreenTests
{
    [Fact]
    public void A_new_player_goes_straight_into_the_first_level()
    {
        using var game = TestGame.Start();

        game.WaitUntil(() => game.Page == PageName.LevelPage);

        Assert.False(game.Shows("Home"));
        Assert.Equal(1, game.Prefs.GetInt("levelScreenViewCount"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Home_shows_the_journey_so_far_and_celebrates_a_new_level_once()
    {
        using var game = TestGame.Start(level: 27);
        game.Wait(1);
        // Only these three texts are required; other texts on the page do not matter. Level 27 is
        // the seventh of ten in its country, hence six done.
        Assert.Superset(new HashSet<string> { "Level 27", "Italy", "6/10" }, game.Texts.ToHashSet());
        Assert.False(game.Shows("NextLevelButton"));
        game.Picture("home");

        game.OpenMap();
        // The level moves on while the map covers home, so home has not yet shown the change and
        // must celebrate it on return.
        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(28, push: false));
        game.Click("MapHomeButton");
        game.Wait(0.4f);
        // Shortly after the return the old number must still stand; the new one replaces it as
        // part of the celebration.
        Assert.True(game.Sees("Level 27"));
        game.WaitForText("Level 28");

        game.PlayCurrentLevel();
        game.GoHome();
        Assert.True(game.Sees("Level 28") && game.Sees("7/10"));
        game.Wait(1);
        // Home has been shown twice since the level changed, yet the sound may have played only
        // once.
        Assert.Single(game.Sounds, "NewLevel");
        // Three views of home are the start, the return from the map and the return from the
        // level. The level page was opened once.
        Assert.Equal((3, 1), (game.Prefs.GetInt("homeScreenViewCount"), game.Prefs.GetInt("levelScreenViewCount")));
        Assert.True(game.CanClick("Home/PlayButton"));
    }

    [Fact]
    public void The_play_button_gives_under_a_press_and_is_live_whenever_home_shows_it_again()
    {
        using var game = TestGame.Start(level: 5);
        game.Click("Home/PlayButton");
        Assert.False(PlayButton(game).IsLive);
        game.Wait(0.3f);
        // The press leaves the button enlarged and dead while the level opens. The checks below
        // make sure that both are undone on each way back to home.
        Assert.Equal((1.1f, false), PlayButton(game));

        game.SolveLevel();
        game.GoHome();
        game.Wait(2);
        Assert.Equal((1f, true), PlayButton(game));

        game.PlayCurrentLevel();
        game.GoHome();
        Assert.Equal((1f, true), PlayButton(game));
        game.OpenMap();
        game.Click("MapHomeButton");
        game.Wait(0.5f);
        Assert.Equal((1f, true), PlayButton(game));
        game.PlayCurrentLevel();
        // Solving level 5 moved the player to 6, and the button that came back from the map really
        // opens that level.
        Assert.Equal(6, game.Read(() => LevelManager.Instance.GetLevelNumber()));
    }

    /// <summary>
    /// Takes scale and state in one read, so both belong to the same moment. Rounding to three
    /// decimals lets the tests compare an animated scale with exact values such as 1.1.
    /// </summary>
    private static (float Scale, bool IsLive) PlayButton(TestGame game) =>
        game.Read(() =>
        {
            var button = Scene.Root.FindByName("Home", true)!.FindByName("PlayButton", true)!;
            return ((float)Math.Round(button.Scale.X, 3), button.Find<Button>(true)!.Interactable);
        });

    [Fact]
    [Trait("Category", "Screens")]
    public void After_the_last_level_there_is_nothing_to_play_and_a_tester_cannot_step_past_it()
    {
        using var game = TestGame.Start(new TestSetup { Level = 1200, Prefs = { ["level_completed"] = 1201 } });
        game.WaitForText("All levels completed!");
        Assert.False(game.CanClick("Home/PlayButton"));
        game.Wait(1);
        game.Picture("home-finished");

        // The step buttons are for testers, so cheats go on first. Stepping forward from 1200 must
        // change nothing, while stepping back gives 1199.
        game.Do(() => CheatsManager.Instance.AreCheatsEnabled = true);
        game.Click("NextLevelButton");
        Assert.Equal(1200, game.Level);
        game.GoHome();
        game.Click("PreviousLevelButton");
        game.GoHome();
        Assert.Equal(
            "Level 1199",
            game.Read(() => Scene.FindByName("Home")!.FindByName("PlayButton", true)!.Find<Label>(true)!.Text)
        );
    }

    /// <summary>
    /// An introduction's callback returns false if it cannot be shown, or true if it has taken its
    /// turn. A turn lasts until its finish delegate is called, which may happen later or inside the
    /// callback itself.
    /// </summary>
    [Fact]
    public void Introductions_take_turns_and_one_that_cannot_be_shown_holds_up_nobody()
    {
        using var game = TestGame.Start(level: 3);
        List<string> shown = [];

        game.Do(() =>
        {
            var menu = Scene.Find<MainMenu>()!;
            MainMenu.IntroductionEnd? finishDaily = null;
            // Refuses its turn, so the queue has to go on to the next kind without waiting for a
            // finish.
            menu.Introduce(HomePageTutorials.LB, _ => false);
            menu.Introduce(
                HomePageTutorials.DC,
                finish =>
                {
                    shown.Add("daily");
                    // Kept and called only after the "dismissed" entry, which shows that the
                    // ladder waits for the daily introduction to end.
                    finishDaily = finish;
                    return true;
                }
            );
            menu.Introduce(
                HomePageTutorials.PL_NOTIF,
                finish =>
                {
                    shown.Add("ladder");
                    finish(showNext: true);
                    return true;
                }
            );
            // Mixes the hard cases: one kind that refuses, one with no callback registered by this
            // test, and one queued twice that must show once.
            HomePageTutorials[] queued =
            [
                HomePageTutorials.LB,
                HomePageTutorials.APPUPDATE,
                HomePageTutorials.DC,
                HomePageTutorials.DC,
                HomePageTutorials.PL_NOTIF,
            ];
            foreach (var kind in queued)
                GameEvents.InvokeOnEnqueuePendingTutorial(kind);

            GameEvents.InvokeOnBackToHomeFromLevel();
            shown.Add("dismissed");
            finishDaily!(showNext: true);
        });

        // "ladder" after "dismissed" proves the waiting, and the single "daily" proves that the
        // duplicate was dropped.
        Assert.Equal(["daily", "dismissed", "ladder"], shown);
        Assert.False(game.Read(() => Scene.Find<MainMenu>()!.IsPendingTutorialAvailable()));
    }
}
