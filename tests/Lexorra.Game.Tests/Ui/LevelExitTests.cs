/*
 * Solves level 9 in a running test game and checks that the back key does nothing while the
 * celebration plays. Once the buttons are there it leads home, and the next level must open with a
 * visible board and tray and accept a swiped answer.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class LevelExitTests
{
    [Fact]
    public void The_back_key_leaves_the_celebration_and_the_next_level_comes_whole()
    {
        using var game = TestGame.StartInLevel(9);
        game.Click("ShuffleButton");
        Assert.Contains("Shuffle", game.Sounds);
        game.Wait(1);

        game.SolveLevel();
        game.Wait(1.5f);
        game.Escape();
        Assert.NotEqual(PageName.HomePage, game.Page);
        game.WaitForLevelCompleteButtons();
        game.Wait(2);
        // The zeros show that the finished level was put away, so the later check cannot pass on
        // leftovers.
        Assert.Equal((0, 0), BoardAlphaAndTrayWidth());

        game.Escape();
        Assert.Equal(PageName.HomePage, game.Page);
        game.OpenLevel();
        game.Wait(1.2f);
        Assert.True(BoardAlphaAndTrayWidth() is (1, > 0));
        game.Swipe(game.Answers[0]);
        game.WaitUntil(() => game.FoundWords.Count == 1);

        (float, float) BoardAlphaAndTrayWidth() =>
            game.Read(() =>
                (Scene.Find<WordsContainer>()!.Node.Get<Group>()!.Alpha, Scene.Find<Tray>()!.Node.CanvasBounds.Size.X)
            );
    }
}
