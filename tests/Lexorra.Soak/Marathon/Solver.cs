/*
 * Finishes levels by swiping the words the game still reports as missing, after a few bonus words
 * and any hint that is due. WaitForTurn sits before the moves: it lets the Traveller press on
 * until the board takes input or is solved, and returns the words left. Labels of the helps that
 * worked collect in a set, which is compared with the full list at the end of the marathon.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>Solves boards at a person's pace, with a bonus word here and a hint there.</summary>
internal sealed class Solver(TestGame game, SoakRun run, Traveller traveller)
{
    private const int MostSwipes = 100;
    private const int MostBonusWords = 2;
    private const string BonusPayouts = "bonus word payouts";

    private static readonly TimeSpan ThoughtPerWord = TimeSpan.FromSeconds(4);

    private static readonly (string Name, PowerUpsEnum Kind, int LevelsApart)[] Hints =
    [
        ("Bulb", PowerUpsEnum.HINTS, 4),
        ("Lens", PowerUpsEnum.LENS, 20),
        ("Glider", PowerUpsEnum.GLIDERS, 35),
    ];

    private readonly HashSet<string> _helps = [];

    private bool IsSolved => game.Read(() => StaticData.IsLevelComplete);

    public void FinishLevel(int level)
    {
        run.Note($"level {level}");
        var open = game.Read(() => LevelManager.Instance.GetLevelNumber());
        if (open != level)
            throw new SoakFailure($"Level {open} came up in place of level {level}");

        FindBonusWords();
        // Level 20 is due a bulb and a lens, level 140 all three. In a run of 48 levels the glider
        // has its only turn at level 35.
        foreach (var hint in Hints.Where(hint => level % hint.LevelsApart == 0))
            TakeHint(hint.Name, hint.Kind);
        SolveBoard();
        // The preference names the level to play next, so finishing level 7 is confirmed by an 8.
        game.WaitUntil(() => game.Prefs.GetInt(PlayerPrefKeys.LEVEL_COMPLETED_KEY) == level + 1);
        run.Count("levels");
    }

    public void SolveBoard()
    {
        // The missing words are read afresh before each swipe, and the empty list of a solved
        // board ends the loop. A word that is never accepted would come up again and again, hence
        // the limit.
        for (var swipe = 0; WaitForTurn() is [var word, ..]; swipe++)
        {
            if (swipe == MostSwipes)
                throw new SoakFailure($"The board does not take {word}");
            Swipe(word);
        }
    }

    public void CheckThatEveryHelpCame()
    {
        if (Hints.Select(hint => Used(hint.Name)).Append(BonusPayouts).Except(_helps).ToList() is [_, ..] missing)
            throw new SoakFailure($"There were no {string.Join(", no ", missing)}");
    }

    private static string Used(string hint) => $"hints by {hint.ToLowerInvariant()}";

    /// <returns>The words that are left; none once the board is complete.</returns>
    private List<string> WaitForTurn()
    {
        // A solved board ends the wait at once. Otherwise there must be words left and no firefly
        // animation running.
        traveller.PressOnUntil(() =>
            IsSolved || game.MissingWords() is not [] && !game.Read(() => FireFlyMovement.isFireflyAnimationPlaying)
        );
        return IsSolved ? [] : game.MissingWords();
    }

    private void Swipe(string word)
    {
        run.Note(word);
        game.MoveClock(ThoughtPerWord);
        game.Swipe(word);
        traveller.Linger(0.2f);
        run.Count("words swiped");
    }

    private void FindBonusWords()
    {
        var words = game.Read(() => LevelManager.Instance.BonusAnswers());
        // The upper bound of Next is exclusive, so this takes 0, 1 or 2 words.
        foreach (var word in words.Take(run.Random.Next(MostBonusWords + 1)))
        {
            if (WaitForTurn() is [])
                return;
            var (collected, letters) = (BonusWordsCollected(), game.ShownLetters);
            Swipe(word);
            traveller.Linger(1.5f);
            WaitForTurn();
            // A payout shows as a shorter bonus list together with a new letter or a solved board:
            // from 4 collected and 10 letters to 0 and 11, say. A list that merely grows from 3 to
            // 4 is no payout.
            if (BonusWordsCollected() < collected && (IsSolved || game.ShownLetters > letters))
                Count(BonusPayouts);
        }

        int BonusWordsCollected() => game.Read(() => ProgressManager.Instance.BonusList.Count);
    }

    private void TakeHint(string name, PowerUpsEnum kind)
    {
        var isAffordable = game.Read(() =>
            new[] { PowerUp.Bulb, PowerUp.Lens, PowerUp.Glider }.Single(each => each.Kind == kind).IsAffordable
        );
        if (!isAffordable || WaitForTurn() is [])
            return;

        var (before, letters) = (game.Holdings(), game.ShownLetters);
        if (!traveller.TryClick($"{name}Button"))
            return;
        // The lens alone needs a second click, on the cell to uncover.
        if (kind == PowerUpsEnum.LENS)
        {
            traveller.Linger(0.5f);
            game.ClickAt(game.Read(() => WordsContainer.Instance.HiddenCells().First().Node.CanvasPosition));
        }
        // The price is checked only after a letter has appeared, so holdings that are still the
        // same then mean the hint was free.
        traveller.PressOnUntil(() => IsSolved || game.ShownLetters > letters);
        if (game.Holdings() == before)
            throw new SoakFailure($"The {name} cost nothing");
        traveller.Linger(3);
        Count(Used(name));
    }

    private void Count(string help)
    {
        _helps.Add(help);
        run.Count(help);
    }
}
