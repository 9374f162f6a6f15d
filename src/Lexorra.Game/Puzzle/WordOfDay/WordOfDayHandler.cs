namespace Corvantis.Lexorra.Puzzle;

/// <summary>The panel of the meanings popup that shows the word of the day as far as it has been found.</summary>
public sealed class WordOfDayHandler(LetterHolder[] grids, Label meaningText, RevealedLetters revealed) : Component
{
    /// <summary>The current level's entry; on its completion screen, that of the level just played.</summary>
    public static DayWordsVO.Level? EntryOnShow =>
        LevelManager.Instance.wordOfDayDataList.EntryOf(
            ProgressManager.Instance.CurrentLevelId - (HasAdvanced ? 1 : 0)
        );

    private static bool HasAdvanced =>
        (StaticData.IsLevelComplete || UiManager.Instance.CurrentPage != PageName.LevelPage)
        && !LevelManager.IsDailyChallenge
        && !StaticData.IsPreviousLevel;

    protected override void OnEnable()
    {
        StaticData.canChangeWordOfTheDay = HasAdvanced;

        // A daily challenge can follow a finished level, whose letters are then still on record.
        if (!HasAdvanced)
            revealed.ClearStoredDataForWordOfTheDay();
        revealed.Changed += SetGridForRevealedLetters;
        SetGridForRevealedLetters();
    }

    protected override void OnDisable() => revealed.Changed -= SetGridForRevealedLetters;

    private void SetGridForRevealedLetters()
    {
        if (EntryOnShow is not { } entry)
            return;
        SetWordAndMeaning(entry, WordOfDayRules.FilledSlots(entry, revealed.revealedLettersData));
    }

    private void SetWordAndMeaning(DayWordsVO.Level entry, bool[] filled)
    {
        LetterHolder.SetGridLetters(grids, entry.word, filled);

        var isFound = !filled.Contains(false);
        StaticData.isWordOfTheDayFound |= isFound;
        meaningText.Text = isFound ? entry.meaning ?? "" : "Play on to reveal the hidden word.";
    }
}
