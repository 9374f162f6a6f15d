namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>The board's words, in its order.</summary>
    public List<string> Answers => Read(() => WordsContainer.Instance.GetWords().Select(row => row.answer).ToList());

    public List<string> FoundWords =>
        Read(() => WordsContainer.Instance.GetWords().Where(row => row.isShown).Select(row => row.answer).ToList());

    /// <summary>Each row as the player sees it, with "*" for a hidden letter.</summary>
    public List<string> Board =>
        Read(() =>
            WordsContainer
                .Instance.GetWords()
                .Select(row => string.Concat(row.LetterCells.Select(cell => cell.isShown ? cell.letter : "*")))
                .ToList()
        );

    /// <summary>In the order they were dealt, which a shuffle does not change.</summary>
    public string TrayLetters => Read(() => string.Concat(Scene.Find<Tray>()!.Letters.Select(letter => letter.Text)));

    public static TestGame StartInLevel(int level)
    {
        var game = Start(level);
        game.OpenLevel();
        return game;
    }

    /// <summary>Goes straight into the current level, past the home screen.</summary>
    public void OpenLevel()
    {
        Do(() => LevelManager.Instance.LoadLevel(PageName.LevelPage));
        PassIntroduction();
        WaitForTray();
    }

    /// <summary>Waits until the tray has popped in and takes swipes.</summary>
    public void WaitForTray() =>
        WaitUntil(() =>
            Read(() =>
                LetterLine.Instance is { IsRunning: true }
                && Scene.Find<Tray>() is { } tray
                && tray.Node.Scale == Vector2.One
                && !tray.Letters.Any(letter => letter.IsTweening())
            )
        );

    public void Swipe(string word) => Release(BeginSwipe(word));

    /// <summary>Drags over the word's letters and holds on the last, whose point it returns.</summary>
    public Vector2 BeginSwipe(string word)
    {
        WaitForTray();
        var path = SwipePath(word);
        Press(path[0]);
        foreach (var point in path.Skip(1))
            MovePointer(point);
        return path[^1];
    }

    /// <summary>The canvas points of the tray letters that spell the word.</summary>
    public Vector2[] SwipePath(string word)
    {
        var places = Read(() => Scene.Find<Tray>()!.Letters.Select(letter => letter.Node.CanvasPosition).ToList());
        var unused = TrayLetters.Zip(places).ToList();
        return [.. word.Select(Take)];

        Vector2 Take(char letter)
        {
            var index = unused.FindIndex(slot => slot.First == letter);
            if (index < 0)
                throw Stuck($"The tray {TrayLetters} cannot spell {word}");
            var place = unused[index].Second;
            unused.RemoveAt(index);
            return place;
        }
    }

    /// <summary>Swipes the words that are left and waits for the level to complete.</summary>
    public void SolveLevel()
    {
        PassIntroduction();
        WaitForTray();
        foreach (var word in Answers.Except(FoundWords))
        {
            PassTicketPopups();
            SwipePastWordOfTheDay(word);
        }
        WaitUntil(() => Read(() => StaticData.IsLevelComplete || UiManager.Instance._ticketPopupHandler.IsOpen));
        if (!Read(() => StaticData.IsLevelComplete))
            PassTicketPopups();
        WaitUntil(() => Read(() => StaticData.IsLevelComplete));
    }

    /// <summary>The canvas point of one letter of an answer's row.</summary>
    public Vector2 CellPoint(string answer, int index) =>
        Read(() =>
            WordsContainer.Instance.GetWords().First(row => row.answer == answer).LetterCells[index].Node.CanvasPosition
        );
}
