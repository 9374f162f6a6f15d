namespace Corvantis.Lexorra.Tests.Puzzle;

[Trait("Category", "Screens")]
public sealed class LevelPageScreens
{
    [Theory]
    [InlineData(3)]
    [InlineData(150)]
    [InlineData(1200)]
    public void A_level_in_mid_swipe(int level)
    {
        using var game = TestGame.Start(level);
        game.OpenLevel();
        var answers = game.Answers;
        game.Do(() => WordsContainer.Instance.GetWords()[^1].LetterCells[0].ShowHint());
        foreach (var word in answers.SkipLast(1).Take(4))
        {
            game.Wait(1);
            game.Swipe(word);
        }
        game.Picture($"level-{level}-found");
        game.Wait(3);

        game.BeginSwipe(answers[^1][..^1]);
        game.Wait(0.4f);
        Assert.Contains(answers[^1][..^1], game.Texts);
        game.Picture($"level-{level}-swipe");
    }
}
