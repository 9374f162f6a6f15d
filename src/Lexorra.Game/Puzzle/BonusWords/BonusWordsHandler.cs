/*
 * Checks a word against the level's stored words and the shared Bar, then either flies it to the
 * button or shows a toast. SpawnWord goes to Collect while the bar has room and to OverflowBar
 * once it is full; Collect passes a new word to ProgressManager and lets FillProgressBar start the
 * payout at ten. OnEnable restores the list and the bar, and OnDisable clears the flags and tweens
 * that an interrupted payout would leave behind.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Collects bonus words into a bar of ten, which pays out fireflies, and shows them in a popup.</summary>
public sealed partial class BonusWordsHandler(
    BonusButton button,
    BonusPopup popup,
    FlyingBonusWord flyingWord,
    BonusWordFireflies fireFlyHandler
) : StackedPopup("Travel Pouch Popup", popup.Frame)
{
    public const int BarSize = 10;

    private const string AlreadyFoundText = "This bonus word already found!";

    private readonly BonusWordStore _store = new();

    private static List<string> Bar => ProgressManager.Instance.BonusList;

    private static int LevelId =>
        LevelManager.IsDailyChallenge
            ? GameManager.Instance.PlayerData.DailyChallengeLevelIndex
            : ProgressManager.Instance.CurrentLevelId;

    /// <summary>
    /// While the level has no words this is a fresh list that the store does not hold, so add words
    /// through the store and not here.
    /// </summary>
    private List<string> m_LevelBonusWords => _store.GetLevelBonusWordsList(LevelId);

    /// <summary>Takes a word that the tray has judged a bonus word.</summary>
    public void SpawnWord(string value)
    {
        _store.LoadBonusDictionary(LevelId);
        // Has to be asked before AddBonusWord, after which the level knows the word in any case.
        var isKnownInLevel = m_LevelBonusWords.Contains(value, StringComparer.OrdinalIgnoreCase);
        var isInBar = Bar.Contains(value, StringComparer.OrdinalIgnoreCase);
        _store.AddBonusWord(LevelId, value);

        var isTaken = Bar.Count >= BarSize ? OverflowBar(isInBar) : Collect(value, isInBar, isKnownInLevel);
        if (!isTaken)
        {
            UiManager.Instance.ShowToasterText(AlreadyFoundText);
            return;
        }
        flyingWord.AnimateWord(value, button._rippleEffect.PlayRipple);
        TempMethod(m_LevelBonusWords);
    }

    protected override void OnWake()
    {
        button.Icon.Clicked += OpenPopup;
        popup.Frame.Close.Clicked += () => ClosePopup();
        popup._overlayBTN.Clicked += () => ClosePopup();
        closePopupSource = "Close Button Tapped";
    }

    protected override void OnEnable()
    {
        _store.LoadBonusDictionary(LevelId);
        TempMethod(m_LevelBonusWords);
        FillProgressBar();
    }

    protected override void OnDisable()
    {
        isBonusWordTapped = isBonusWordRewardAnimationPlaying = false;
        FireFlyMovement.isFireflyAnimationPlaying = false;
        popup._progressBarFill.Slider.KillTweens();
        if (IsOpen)
            ClosePopup();
    }

    private bool Collect(string word, bool isInBar, bool isKnownInLevel)
    {
        GameManager.Instance.SendWordEventData(isInBar ? "r_clear" : "w_clear", "bonus", word);
        // A word that is in the bar but new to this level counts for the quest, except in a daily
        // challenge.
        if (!isKnownInLevel && !(isInBar && LevelManager.IsDailyChallenge))
            QuestTracker.Report(QuestTaskEnum.CreateBonusWord);
        // A paid-out word has left the bar but stays in the level's list, so it cannot be
        // collected again in the same level.
        if (isInBar || isKnownInLevel)
            return false;
        ProgressManager.Instance.UpdateBonusWords(word, push: true);
        FillProgressBar();
        return true;
    }

    private static bool OverflowBar(bool isInBar)
    {
        if (!isInBar)
            RemoveBonusWordFromDictionary();
        return !isInBar;
    }
}
