namespace Corvantis.Lexorra.Tests.Puzzle;

[Trait("Category", "Screens")]
public sealed class LevelPageScreens
{
    [Theory]
    [InlineData(3)]
    [InlineData(27)]
    [InlineData(1200)]
    public void A_level_in_mid_swipe(int level)
    {
        using var game = TestGame.Start(level);
        game.OpenLevel();
        var answers = game.Answers;
        foreach (var word in answers.SkipLast(2).Take(4))
            game.Swipe(word);
        game.Do(() => WordsContainer.Instance.GetWords()[^1].LetterCells[0].ShowHint());
        game.Wait(0.3f);
        game.Picture($"level-{level}-found");
        game.Wait(3);

        var path = game.SwipePath(answers[^1]);
        game.Press(path[0]);
        foreach (var point in path[1..^1])
            game.MovePointer(point);
        game.MovePointer(Vector2.Lerp(path[^2], path[^1], 0.5f));
        game.Wait(0.4f);
        game.Picture($"level-{level}-swipe");

        Assert.Contains(answers[^1][..^1], game.Texts);
    }
}
