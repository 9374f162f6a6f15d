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

    public bool IsBonusWordEmpty() => !popup.Entries.Any(entry => entry.Node.IsActive);

    protected override void OnOpened()
    {
        popup.Frame.Node.BringToFront();
        popup.Hint.Text = HintFor(Bar.Count);
        GameEvents.InvokeOnBonusWordOpened(IsBonusWordEmpty());
        AudioManager.Instance.PlaySound(AudioName.Popups);
        ShowCount(Bar.Count);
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
        popup.Overlay.Interactable = popup.Frame.Close.Interactable = false;
        yield return Wait.RealSeconds(CloseLockSeconds);
        popup.Overlay.Interactable = popup.Frame.Close.Interactable = !isBonusWordRewardAnimationPlaying;
    }

    private void ListFoundWords()
    {
        var words = _store.GetLevelBonusWordsList(LevelId).TakeLast(popup.Entries.Count).ToList();
        foreach (var (index, entry) in popup.Entries.Index())
        {
            entry.Button.ClearClicked();
            entry.SetActive(index < words.Count);
            if (index >= words.Count)
                continue;
            entry.Label.Text = $"{index + 1}. {words[index]}";
            entry.Clicked += () => WordClickAction(words[index]);
        }
    }

    private void WordClickAction(string value)
    {
        if (!isBonusWordTapped)
            StartRoutine(FadeToMeaning(value));
    }

    private IEnumerator FadeToMeaning(string word)
    {
        isBonusWordTapped = true;
        yield return popup.Fader.FadeTo(0, WordTapFadeSeconds);
        ClosePopup();
        DictionaryEnabler.Instance.ShowPageWithWord(word, isBonusTapped: true, isWordTapped: false);
        isBonusWordTapped = false;
    }
}
