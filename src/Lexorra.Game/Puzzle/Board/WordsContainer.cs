/*
 * Builds the board from the level's answers and the saved letters, and writes each new reveal
 * back. OnEnable resets the flags, loads the rows and then checks for completion; OnDisable undoes
 * this in an order that matters. Reveals come up from the rows through OnLetterReveal into the
 * patterns, which are saved as a whole. Where they go depends on the mode: daily challenge, main
 * level or a replayed one.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The word board: one row per answer, built whenever the level page opens and saved with every reveal.</summary>
public sealed partial class WordsContainer(
    LayoutUpdate _layout,
    WordsRuntimeSet _wordsRuntimeSet,
    Node m_LevelCompletePopup
) : ComponentSingleton<WordsContainer>
{
    private const float StartVolume = 0.2f;

    private readonly List<Words> _words = [];
    private RevealPatterns _patterns = new([], null);

    public List<string> RightAnswer { get; private set; } = [];

    private static bool IsMainLevel => !LevelManager.IsDailyChallenge && !StaticData.IsPreviousLevel;

    public IReadOnlyList<Words> GetWords() => _words;

    public List<LetterCell> HiddenCells() => [.. _words.SelectMany(row => row.HiddenCells)];

    public void SetAnswerShown(string checkWord)
    {
        // The comparison is exact and rows hold their answers in upper case, so the word must come
        // in upper case too. A row already found is left alone.
        if (_words.Find(row => row.answer == checkWord) is { isShown: false } found)
            found.ShowAnswer();
        CheckLastWord();
    }

    public void SaveWordState(string word)
    {
        _patterns.RevealWord(word.ToUpperInvariant());
        SaveState();
    }

    public void OnLetterReveal(int index, string word)
    {
        // False means that the pattern had no hidden letter left, as when SaveWordState has stored
        // the whole word before its letters fly in, and a second save is spared.
        if (_patterns.RevealLetter(word, index))
            SaveState();
    }

    protected override void OnEnable()
    {
        _isLastWordShown = _isCompleting = StaticData.IsLevelComplete = false;
        _numberOfWordsShown = 0;
        AudioManager.Instance.PlaySound(AudioName.LevelStart, StartVolume);
        RightAnswer = LevelManager.Instance.RightAnswers();
        Load(ChooseSavedState());
        GameEvents.OnWatch2EarnClaimed += RevealMultipleLetters;

        // The player may have left between the last word and the completion that it set off.
        IsLevelCompleted();
    }

    protected override void OnDisable()
    {
        // Goes first because it reaches the cells through _words, and because clearing the layout
        // destroys the cells with whatever still lies on them.
        ReturnItems();
        _words.Clear();
        _layout.Clear();
        m_LevelCompletePopup.SetActive(false);
        LevelManager.Instance.ClearDictionary();
        LevelManager.Instance.OnLevelExit();
        GameEvents.OnWatch2EarnClaimed -= RevealMultipleLetters;
    }

    private static List<string>? ChooseSavedState()
    {
        if (LevelManager.IsDailyChallenge)
            return LoadAndSetDCExcellence();

        // The first level always starts afresh, and its swipe guide with it.
        if (ProgressManager.Instance.CurrentLevelId == 1)
        {
            Device.Prefs.DeleteKey(SaveNameStrings.WordMakeTwo);
            ProgressManager.Instance.UpdateLevelWordStates([], push: true);
        }
        // Entries for words that are not among the answers do no harm, as RevealPatterns drops
        // them.
        return ProgressManager.Instance.LevelWordStates;
    }

    private void Load(List<string>? levelStateList)
    {
        // A doubled comma in a level record gives an answer that no swipe could ever find.
        var answers = WordList.Sorted(RightAnswer.Where(answer => answer != ""));
        _patterns = new RevealPatterns(answers, levelStateList);
        _layout.Calculate(answers, canShare: false);
        // Slots come in the order of the sorted answers, so pairing them off gives each word the
        // line with its number of tiles. The pattern lookup ignores case, so the upper-case answer
        // in the row still finds its entry.
        foreach (var (slot, answer) in _layout.Slots.Zip(answers))
            slot.Node.Attach(new Words(this, _wordsRuntimeSet)).BuildGrid(answer.ToUpperInvariant(), _patterns[answer]);
        // Each row registered itself when it was attached, so the set can be read only after the
        // loop.
        _words.AddRange(_wordsRuntimeSet.Items);
        // Rows restored as found never pass through CompleteIfRevealed, so their words are added
        // here.
        AddWordToDictionary();
        AssignSpecialLettersInGrid();
        GameEvents.InvokeOnWordsSpawned();
    }

    private void SaveState()
    {
        var state = _patterns.ToSavedState();
        // A daily challenge is stored in the player data and under its day, a main level in the
        // progress; a previous level is not saved at all.
        if (LevelManager.IsDailyChallenge)
        {
            GameManager.Instance.PlayerData.UpdateDailyChallengeState(state);
            SaveChallengeDay(state);
        }
        else if (!StaticData.IsPreviousLevel)
        {
            ProgressManager.Instance.UpdateLevelWordStates(state, push: true);
        }
    }
}
