/*
 * Opens the popup, sets its hint and lists the level's words. TempMethod prepares the entries when
 * the handler is enabled or accepts a word, so OnOpened only reads them. A tap on an entry fades
 * the popup out and hands the word to the dictionary page. Hint and count follow Bar, whereas the
 * entries follow the level's stored words, so the two can differ.
 */
namespace Corvantis.Lexorra.Puzzle;

// The popup with the bar and the words found in this level.
public sealed partial class BonusWordsHandler
{
    private const string _colorCode = "#8447F5";
    private const float CloseLockSeconds = 1.6f;
    private const float WordTapFadeSeconds = 0.5f;

    private bool isBonusWordTapped;
    private Routine? _closeLock;

    public void OpenPopup()
    {
        if (!StaticData.IsLevelComplete)
            OpenPopup("Travel Pouch Button Tapped");
        GameManager.Instance.SendPageViewEventData($"{UiManager.Instance.CurrentPage}", "bonus_words", "");
    }

    public bool IsBonusWordEmpty() => !popup._textObject.Any(entry => entry.Node.IsActive);

    protected override void OnOpened()
    {
        popup.Frame.Node.BringToFront();
        popup._nudgeText.Text = HintFor(Bar.Count);
        GameEvents.InvokeOnBonusWordOpened(IsBonusWordEmpty());
        AudioManager.Instance.PlaySound(AudioName.Popups);
        // A full bar is paying out, and the payout counts for itself.
        if (Bar.Count < BarSize)
            ShowCount(Bar.Count);
        // Otherwise the lock of an earlier opening could run out first and free the buttons too
        // soon.
        _closeLock?.Stop();
        _closeLock = StartRoutine(LockCloseForAWhile());
    }

    private static string HintFor(int count) =>
        count switch
        {
            0 => "No bonus words found yet.",
            >= BarSize => "All bonus words collected!",
            _ => $"Collect <color={_colorCode}><b>{BarSize - count}</b></color> more words to claim firefly!",
        };

    private IEnumerator LockCloseForAWhile()
    {
        popup._overlayBTN.Interactable = popup.Frame.Close.Interactable = false;
        yield return Wait.RealSeconds(CloseLockSeconds);
        // A payout takes 4.5 seconds (three steps of 1.5), so when this lock ends after 1.6 the
        // flag is still set and closing stays blocked.
        popup._overlayBTN.Interactable = popup.Frame.Close.Interactable = !isBonusWordRewardAnimationPlaying;
    }

    /// <summary>Lists the latest of the found words.</summary>
    private void TempMethod(List<string> found)
    {
        ResetSpawnedWord();
        // Of 12 found words the last ten are listed and numbered afresh, so the third one found
        // becomes 1.
        foreach (var (index, word) in found.TakeLast(popup._textObject.Count).Index())
        {
            var entry = popup._textObject[index];
            entry.Label.Text = $"{index + 1}. {word}";
            entry.Clicked += () => WordClickAction(word);
            entry.SetActive(true);
        }
    }

    private void ResetSpawnedWord()
    {
        // TempMethod adds a handler at each listing; if the old ones stayed, one tap would also
        // open words listed earlier.
        foreach (var entry in popup._textObject)
            entry.Hidden().Button.ClearClicked();
    }

    private void WordClickAction(string value)
    {
        // Further taps during the half-second fade would each open a dictionary page.
        if (!isBonusWordTapped)
            StartRoutine(FadeToMeaning(value));
    }

    private IEnumerator FadeToMeaning(string word)
    {
        isBonusWordTapped = true;
        yield return popup._popupFader.FadeTo(0, WordTapFadeSeconds);
        ClosePopup();
        DictionaryEnabler.Instance.ShowPageWithWord(word, isBonusTapped: true, isWordTapped: false);
        isBonusWordTapped = false;
    }
}
