namespace Corvantis.Lexorra.Soak;

/// <summary>Shows that the player is not stuck, with nothing but Escape, the buttons on screen and swipes.</summary>
internal static class WayOut
{
    private const int MostSteps = 300;
    private const float GlanceSeconds = 0.3f;

    /// <summary>Parts of the names and captions of the buttons that lead on, the most direct first.</summary>
    private static readonly string[][] Signposts =
    [
        ["Close", "Cancel", "Claim", "Continue", "Got It", "Ok", "\"OK\"", "Skip", "Allow"],
        ["NextLevelButton", "PlayButton"],
        ["MapButton", "Level ", "BackButton"],
    ];

    /// <summary>From whatever state the game is in, gets to the player's current level and finishes it; on the last level, any board counts.</summary>
    public static void FinishALevel(this TestGame game, SoakRun run)
    {
        var level = game.Holdings().Level;
        var fruitlessSwipes = 0;
        for (var step = 0; step < MostSteps; step++)
        {
            if (fruitlessSwipes < 3 && game.MissingWords() is [var word, ..] missing)
            {
                run.Note($"way out: swipe {word}");
                game.Stroke(game.SwipePath(word));
                game.Wait(GlanceSeconds);
                fruitlessSwipes = game.MissingWords().Count == missing.Count ? fruitlessSwipes + 1 : 0;
                if (IsSolvedAtJourneysEnd(game))
                    return;
            }
            else
            {
                fruitlessSwipes = 0;
                game.Wait(3 * GlanceSeconds);
                if (game.Holdings().Level > level)
                    return;
                if (game.MissingWords() is [] || run.Random.Next(4) == 0)
                    PressOn(game, run);
            }
        }
        throw new SoakFailure(
            $"Stuck at level {level} on the {game.Page}.\nOn screen: {string.Join(" | ", game.Texts)}\nClickable: {string.Join(" | ", game.Clickable)}"
        );
    }

    private static bool IsSolvedAtJourneysEnd(TestGame game) =>
        game.Read(() =>
            ProgressManager.Instance.CurrentLevelId == LevelManager.Instance.LevelsCount
            && WordsContainer.Instance.GetWords().All(row => row.isShown)
        );

    // Signposts can lead in a circle, as the calendar's play button does, so now and then anything else is tried.
    private static void PressOn(TestGame game, SoakRun run)
    {
        var control = run.Random.Next(10) switch
        {
            0 => null,
            1 => game.PickControl(run.Random, name => !name.Contains("\"Quit\"")),
            _ => Signposts
                .Select(words => game.PickControl(run.Random, name => words.Any(name.Contains)))
                .FirstOrDefault(found => found is not null),
        };
        run.Note($"way out: {control?.Name ?? "Escape"}");
        if (control is { Point: var point })
            game.ClickAt(point);
        else
            game.PressKey(Key.Back);
    }
}
