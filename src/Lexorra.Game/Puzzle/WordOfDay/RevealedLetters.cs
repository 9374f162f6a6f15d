/*
 * Takes each letter that a special cell gives up, assigns it a slot in the word and raises Changed
 * so that an open panel redraws. Additions only set _isDirty; the update loop, a pause or quitting
 * then writes them to the preferences. A new level clears both the list and its stored copy.
 */
using static Corvantis.Lexorra.Puzzle.DayWordsVO;

namespace Corvantis.Lexorra.Puzzle;

/// <summary>Collects the revealed letters of the current level's word, whether the panel is showing or not.</summary>
public sealed class RevealedLetters : Component
{
    private const string Key = "Revealed_Letters";
    private const float SaveInterval = 0.2f;

    private bool _isDirty;
    private double _lastSaveTime;

    public event Action? Changed;

    public List<RevealedLetter> revealedLettersData { get; private set; } = [];

    public void SaveRevealedLetters(string letter)
    {
        if (letter == "" || LevelManager.Instance.GetWordOfTheDay() is not { } entry)
            return;
        // Both are put in upper case because slots are matched by exact character.
        SaveRevealingLetters(letter.ToUpperInvariant(), entry.word.ToUpperInvariant());
        Changed.Raise();
        if (!WordOfDayRules.IsWordOfTheDayFound(entry, revealedLettersData))
            return;
        StaticData.isWordOfTheDayFound = true;
        // The popup waits until the swipe has been dealt with.
        UiManager.Instance.AfterSwipe(ShowFirstFoundWord);
    }

    /// <summary>A level that is resumed keeps its letters.</summary>
    public void ClearStoredDataForWordOfTheDay()
    {
        if (ProgressManager.Instance.LevelWordStates.Count > 0)
            return;
        Device.Prefs.DeleteKey(Key);
        revealedLettersData.Clear();
        // A pending save would put the deleted key back.
        _isDirty = false;
    }

    protected override void OnWake() => revealedLettersData = LoadRevealedLetters();

    protected override void OnEnable()
    {
        GameEvents.OnLetterRevealForWordOfTheDay += SaveRevealedLetters;
        GameEvents.OnStartNewLevel += ClearStoredDataForWordOfTheDay;
    }

    protected override void OnDisable()
    {
        GameEvents.OnLetterRevealForWordOfTheDay -= SaveRevealedLetters;
        GameEvents.OnStartNewLevel -= ClearStoredDataForWordOfTheDay;
    }

    protected override void OnUpdate()
    {
        // Letters revealed in quick succession share one write. After a quiet spell the next
        // letter is saved at the next update.
        if (Time.RealElapsed - _lastSaveTime >= SaveInterval)
            SaveToPrefs();
    }

    /// <summary>
    /// Does not wait for the interval, as no further update may come.
    /// </summary>
    protected override void OnPause(bool paused) => SaveToPrefs();

    protected override void OnQuit() => SaveToPrefs();

    /// <summary>
    /// Missing or unreadable text gives an empty list, so the list can be used without a null
    /// check.
    /// </summary>
    private static List<RevealedLetter> LoadRevealedLetters() =>
        Device
            .Prefs.GetString(Key)
            .ReadOrReport<RevealedLetterList>("::RevealedLetters::Unreadable letters\nError : ")
            ?.allCharacters
        ?? [];

    private static void ShowFirstFoundWord()
    {
        var player = GameManager.Instance.PlayerData;
        // The first showing is recorded only if the popup did open; otherwise a later find tries
        // again.
        if (!player.IsFirstDictionaryDisplayed && DictionaryEnabler.Instance.OpenPopup())
            player.FirstTimeDictioanryDisplayed();
    }

    private void SaveRevealingLetters(string letter, string wordOfTheDay)
    {
        // In "LEVEL" the first E takes slot 1 and the second slot 3; a third gets -1 and is
        // dropped.
        var slot = WordOfDayRules.SlotFor(wordOfTheDay, letter[0], revealedLettersData);
        if (slot < 0)
            return;
        revealedLettersData.Add(new RevealedLetter { index = slot, letter = letter });
        _isDirty = true;
    }

    private void SaveToPrefs()
    {
        if (!_isDirty)
            return;
        Device.Prefs.SetString(Key, new RevealedLetterList { allCharacters = revealedLettersData }.ToJson());
        (_isDirty, _lastSaveTime) = (false, Time.RealElapsed);
    }
}
