/*
 * Follows the first-level guide, in which a hand shows the player two words to swipe, WE and then
 * NEW. The tests drive the tray with swipes or single pointer steps and look at the prompt, the
 * hand, the overlay and the words found. They cover the guide played to its end, skipped, and set
 * by remote flags to run once. Fixed waits let the animations settle before something is checked
 * or pictured.
 */
namespace Corvantis.Lexorra.Tests;

public class SwipeGuideTests
{
    [Fact, Trait("Category", "Screens")]
    public void The_hand_teaches_two_words_in_order_and_leaves_the_screen_bright()
    {
        using var game = TestGame.Start();
        // The text is matched up to the "<" of the closing tag, which pins the end of the
        // highlighted word.
        game.WaitForText("Swipe to spell '<color=#8447F5><b>WE<");
        game.Wait(0.55f);
        game.Picture("guide-1");
        Assert.False(game.CanClick("BackButton"));

        // NEW is a word of this level but not the one being taught, so it must not count yet.
        game.Swipe("NEW");
        Assert.Empty(game.FoundWords);

        // The swipe is made in single steps because the hand has to be gone while the finger is
        // still down, which a finished swipe could not show.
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

    [Fact]
    public void The_letters_of_a_found_word_fly_to_the_board_over_the_prompt()
    {
        using var game = TestGame.Start();
        game.WaitForText("Swipe to spell '<color=#8447F5><b>WE<");
        game.Wait(0.55f);
        game.Swipe("WE");

        List<(int Prompt, int[] Tiles)> frames = [];
        for (var frame = 0; frame < 30; frame++)
        {
            // Records the highest drawing order among the active guide steps, and that of the
            // tiles in flight. A flying tile is the last child of its cell and has a sorting order
            // of its own. Max throws on an empty sequence, so a guide step must stay active
            // through all 30 frames.
            frames.Add(
                game.Read(() =>
                    (
                        Scene
                            .Root.FindAll<GuideStep>()
                            .Where(step => step.Node.IsActiveInTree)
                            .Max(step => step.Node.DrawingOrder),
                        Scene
                            .Root.FindAll<LetterCell>()
                            .Select(cell => cell.Node.Children[^1])
                            .Where(tile => tile.SortingOrder is not null)
                            .Select(tile => tile.DrawingOrder)
                            .ToArray()
                    )
                )
            );
            game.Frames();
        }
        // Without a frame that holds both letters of WE, the next check could pass on empty lists.
        Assert.Contains(frames, frame => frame.Tiles.Length == 2);
        Assert.All(frames, frame => Assert.All(frame.Tiles, tile => Assert.True(tile > frame.Prompt)));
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

        // Leaving and reopening the level keeps the guide away, but a restart brings it back, so
        // the skip lasts for the running session.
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
        // A null for the skip button has to read as no button, as checked below.
        var flags = TestSetup.Shipped(
            "tutorial_data",
            json => (json["swipe_once_tutorial"], json["skip_button_enabled"]) = (true, null)
        );
        using var game = TestGame.Start(new TestSetup { Remote = { ["tutorial_data"] = flags } });
        game.WaitUntil(() => game.Shows("GuideHand"));
        // WE is the very word the guide starts with, yet the tray takes nothing until the hand has
        // finished its pass.
        game.Swipe("WE");
        Assert.Empty(game.FoundWords);
        Assert.False(game.Shows("SkipTutorialButton"));

        game.WaitUntil(() => !game.Shows("TutorialOverlay"));
        game.Swipe("NEW");
        Assert.Equal(["NEW"], game.FoundWords);
    }
}
