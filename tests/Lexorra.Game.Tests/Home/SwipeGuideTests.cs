namespace Corvantis.Lexorra.Tests;

public class SwipeGuideTests
{
    [Fact, Trait("Category", "Screens")]
    public void The_hand_teaches_two_words_in_order_and_leaves_the_screen_bright()
    {
        using var game = TestGame.Start();
        game.WaitForText("Swipe to spell '<color=#8447F5><b>WE<");
        game.Wait(0.55f);
        game.Picture("guide-1");
        Assert.False(game.CanClick("BackButton"));

        game.Swipe("NEW");
        Assert.Empty(game.FoundWords);

        var path = game.SwipePath("WE");
        game.Press(path[0]);
        game.MovePointer(path[1]);
        Assert.False(game.Shows("GuideHand"));
        game.Release(path[1]);
        game.WaitForText("Now make the word '<color=#8447F5><b>NEW<");
        game.Wait(1.4f);
        Assert.True(game.Shows("GuideHand"));
        game.Picture("guide-2");

        game.Swipe("NEW");
        game.Wait(1.5f);
        Assert.False(game.Shows("TutorialOverlay"));
        Assert.False(game.Read(() => Tutorial.Instance.IsDisplayingTutorial));
        Assert.Equal(1, game.Prefs.GetInt("TutorialTwo"));
        Assert.Single(game.Events("lx_ftue_complete"));
    }

    [Fact, Trait("Category", "Screens")]
    public void A_skipped_guide_frees_the_level_and_returns_only_after_a_restart()
    {
        using var game = TestGame.Start();
        Assert.Equal(Tutorial.FadedAlpha, game.OpacityOf("Level 1"));
        game.Click("SkipTutorialButton");
        game.Swipe("NEW");
        Assert.Equal(["NEW"], game.FoundWords);
        Assert.Equal(1, game.OpacityOf("Level 1"));
        game.Picture("guide-skipped");

        game.Click("BackButton");
        game.PlayCurrentLevel();
        game.Wait(2);
        Assert.False(game.Shows("GuideHand"));
        Assert.Equal(1, game.OpacityOf("Level 1"));

        game.Restart();
        game.WaitUntil(() => game.Shows("GuideHand"));
    }

    [Fact]
    public void Swipe_once_locks_the_tray_for_one_pass_of_the_hand()
    {
        var flags = TestSetup.Shipped(
            "tutorial_data",
            json => (json["swipe_once_tutorial"], json["skip_button_enabled"]) = (true, null)
        );
        using var game = TestGame.Start(new TestSetup { Remote = { ["tutorial_data"] = flags } });
        game.WaitUntil(() => game.Shows("GuideHand"));
        game.Swipe("WE");
        Assert.Empty(game.FoundWords);
        Assert.False(game.Shows("SkipTutorialButton"));

        game.WaitUntil(() => !game.Shows("TutorialOverlay"));
        game.Swipe("NEW");
        Assert.Equal(["NEW"], game.FoundWords);
    }
}
