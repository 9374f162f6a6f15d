namespace Corvantis.Lexorra.Puzzle;

/// <summary>The meanings popup. It comes in two variants: with the word-of-the-day panel, and without.</summary>
public sealed class DictionaryEnabler(Node m_popup, Node dict_without_wod_popup, WordOfDayHandler wordOfDayHandler)
    : ComponentSingleton<DictionaryEnabler>,
        IPopup
{
    private const string PopupName = "Dictionary Popup";
    private const int LastLevelWithPlainEnding = 2;

    private PopupPanel? currentDictionary;

    /// <summary>The word whose page is wanted; empty for none.</summary>
    public string Word { get; private set; } = "";

    public bool BonusTapped { get; private set; }

    public bool IsShowingWordOfTheDay => wordOfDayHandler.Node.IsActiveInTree;

    private PopupPanel WithPanel => field ??= new(m_popup);

    private PopupPanel WithoutPanel => field ??= new(dict_without_wod_popup);

    private static bool IsPanelDue =>
        WordOfDayHandler.EntryOnShow is not null
        && !(
            UiManager.Instance.CurrentPage == PageName.PseudoHomePage
            && ProgressManager.Instance.CurrentLevelId <= LastLevelWithPlainEnding
        );

    /// <summary>False when the popup may not open now.</summary>
    public bool ShowPageWithWord(string answer, bool isBonusTapped, bool isWordTapped)
    {
        if (StaticData.IsInteracting || Tutorial.Instance.IsDisplayingTutorial)
            return false;
        (Word, BonusTapped) = (answer.ToUpperInvariant(), isBonusTapped);
        UiManager.Instance.OpenPopup(this);
        UiReport.Opened(
            PopupName,
            isBonusTapped ? "Bonus Word Tapped"
                : isWordTapped ? "Word Tapped in Grid"
                : "Dictionary Button Tapped"
        );
        QuestTracker.Report(QuestTaskEnum.OpenDictionary);
        return true;
    }

    public bool OpenPopup()
    {
        var hasOpened = ShowPageWithWord("", isBonusTapped: false, isWordTapped: false);
        GameManager.Instance.SendPageViewEventData(UiManager.Instance.CurrentPage.ToString(), "dictionary", "");
        return hasOpened;
    }

    public void ClosePopup() => UiManager.Instance.ClosePopup(this);

    /// <summary>Closes the popup at once, and without a sound or a report.</summary>
    public void ForceClose()
    {
        if (currentDictionary is null)
            return;
        HideVariants();
        ClosePopup();
    }

    void IPopup.ShowPopup()
    {
        // A variant builds its pages when it is switched on, so one that is still fading out must go off first.
        HideVariants();
        Node.BringToFront();
        currentDictionary = IsPanelDue ? WithPanel : WithoutPanel;
        currentDictionary.Show();
    }

    void IPopup.OnBackClicked()
    {
        if (currentDictionary is null)
            return;
        UiReport.Closed(PopupName, "Close Button Tapped");
        AudioManager.Instance.PlaySound(AudioName.Popups);
        currentDictionary.Hide();
        currentDictionary = null;
    }

    private void HideVariants()
    {
        m_popup.SetActive(false);
        dict_without_wod_popup.SetActive(false);
        currentDictionary = null;
    }
}
