/*
 * Counts found rows, announces each one and runs the end of the level. A row first calls
 * IsValidAnswer and AddWordToDictionary, then OnRowFinished once its reveal steps are over. When
 * the last row is finished, CompleteLevel waits for whatever is still on show before it opens the
 * popup. The flags here are reset in OnEnable, so each opening of the board can complete anew.
 */
namespace Corvantis.Lexorra.Puzzle;

// What follows a found word, up to the end of the level.
public sealed partial class WordsContainer
{
    private const float CompletionDelay = 0.05f;
    private const float LastWordDelay = 1;
    private const float LastWordStagger = 0.1f;

    private int _numberOfWordsShown;
    private bool _isLastWordShown;
    private bool _isCompleting;

    public void IsValidAnswer()
    {
        var found = _words.Count(row => row.isShown);
        // On a fresh board the second found row compares 1 with 2 and goes on; a repeated call
        // compares 2 with 2 and stops.
        if (_numberOfWordsShown >= found)
            return;
        GameEvents.InvokeOnValidAnswer();
        if (LevelManager.IsDailyChallenge)
        {
            // With ten rows the marks fall at 2, 5 and 8 found words, as 2.5 and 7.5 round to
            // even.
            CheckForMileStone(found);
            SaveChallengeDay(_patterns.ToSavedState());
        }
        _numberOfWordsShown++;
    }

    public void AddWordToDictionary() =>
        LevelManager.Instance.DictionaryList.UnionWith(_words.Where(row => row.isShown).Select(row => row.answer));

    /// <summary>A found row has had its last reveal step.</summary>
    public void OnRowFinished() => IsLevelCompleted();

    /// <summary>Sets off the completion when every row is found, once per board.</summary>
    public void IsLevelCompleted()
    {
        // The count is checked because TrueForAll also holds for an empty list.
        if (_isCompleting || _words.Count == 0 || !_words.TrueForAll(row => row.IsFinished))
            return;
        _isCompleting = true;
        StartRoutine(CompleteLevel());
    }

    private IEnumerator CompleteLevel()
    {
        yield return Wait.RealSeconds(CompletionDelay);
        yield return CheckAndShowWordOfTheDay();
        while (UiManager.Instance._ticketPopupHandler.IsShowing)
            yield return Wait.NextFrame;
        if (IsMainLevel)
            LevelGainedStats.ForgetSavedExperience();
        Logger.Log("Level completed");
        // From here on Words reports no more letters to the board and opens no dictionary page.
        StaticData.IsLevelComplete = true;
        m_LevelCompletePopup.SetActive(true);
        CollectAllItems();
        Tray.incorrectWordCount = 0;
        GameEvents.InvokeOnLevelComplete();
    }

    private void CheckForMileStone(int found)
    {
        foreach (var milestone in BoardMilestones.ReachedAt(found, _words.Count))
            GameEvents.InvokeOnDCMilestoneReached(milestone);
    }

    private void CheckLastWord()
    {
        // The pattern matches just when a single row is left unfound.
        if (_isLastWordShown || _words.FindAll(row => !row.isShown) is not [var last])
            return;
        _isLastWordShown = true;
        StartRoutine(Highlight(last));

        static IEnumerator Highlight(Words row)
        {
            yield return Wait.RealSeconds(LastWordDelay);
            // The list is fixed after the first second, and cells light up from 1.1 seconds on,
            // 0.1 apart. LastWordAnimation skips those revealed in the meantime.
            foreach (var cell in row.HiddenCells.ToList())
            {
                yield return Wait.RealSeconds(LastWordStagger);
                cell.LastWordAnimation();
            }
        }
    }
}
