namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>How many cells of the board show their letter.</summary>
    public int ShownLetters => Board.Sum(row => row.Count(char.IsLetter));

    /// <summary>Starts the game and opens the current level.</summary>
    public static TestGame StartInLevel(TestSetup setup)
    {
        var game = Start(setup);
        game.OpenLevel();
        return game;
    }

    public void WaitForHome() => WaitUntil(() => CanClick("PlayButton"));
}
