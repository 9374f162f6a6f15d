namespace Corvantis.Lexorra.Soak;

/// <summary>Readings and gestures that assume nothing about the state that the game is in.</summary>
internal static class GameProbes
{
    public static Holdings Holdings(this TestGame game) => Soak.Holdings.Parse(game.Prefs.GetString(Soak.Holdings.Key));

    /// <summary>The words that a board in plain view still lacks; none if there is no such board.</summary>
    public static List<string> MissingWords(this TestGame game) =>
        game.Read(() =>
            LetterLine.Instance is { IsRunning: true }
            && !Stage.Current.IsCovered
            && !UiManager.Instance.IsDisplayingPopup
            && Tutorial.Instance.AllowsSwipe
                ? WordsContainer.Instance.GetWords().Where(row => !row.isShown).Select(row => row.answer).ToList()
                : []
        );

    /// <summary>A drag that takes one frame for each of its points.</summary>
    public static void Stroke(this TestGame game, params Vector2[] path)
    {
        game.Press(path[0]);
        foreach (var point in path.Skip(1))
            game.MovePointer(point);
        game.Release(path[^1]);
    }
}
