/*
 * Ties the popup to the game's events, its buttons and the timers. OnStart subscribes once and
 * starts the day's timer, so the sprint runs on while the panel is hidden. Opening shows the path
 * as already paid and then plays it forward; closing pays at once whatever the animation had not
 * reached. The timer texts are refreshed by the timer service's event, but only while the popup is
 * open.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The day's path of rewards. It is awake all run and counts answers while its panel is hidden.</summary>
public sealed partial class WordSprintPopup(
    Node _holder,
    Label _headingTargetText,
    Pill _countdownTimerText,
    Node _2xRewardTag,
    Label _2xRewardCountdownTimerText,
    IReadOnlyList<WordSprintRewardUI> _rewards,
    IReadOnlyList<WordSprintArrowUI> _arrows,
    Button _infoBtn,
    Button _closeBtn,
    TextButton _playBtn,
    WordSprintFtue _Ftue,
    WordSprintInfoPopup _wordSprintInfoPopup,
    LevelCompletePopup levelComplete
) : StackedPopup(panel: _holder)
{
    protected override PopupMotion Motion => PopupMotion.Zoom(0.3f);

    private static IPreferences Prefs => Device.Prefs;

    protected override void OnStart()
    {
        // Without sprint data no event is heard and no timer runs. ShiftHistory relies on this,
        // since it reads the data without a null check and is reached only through the timer
        // registered below.
        if (WordSprintHandler._wordSprintData is null)
            return;

        GameEvents.OnValidAnswer += IncreaseWPD;
        GameEvents.OnInitializeWordSprintLocalVariables += InitializeLocalVariables;
        GameEvents.OnShowWordSprintFtue += ShowFtue;
        TimerService.OnTimersUpdated += UpdateTimerText;
        _infoBtn.Clicked += OnInfoBtnClicked;
        _closeBtn.Clicked += UiManager.Instance.CloseWordSprint;
        _playBtn.Clicked += OnPlayBtnClicked;
        RegisterTimer();
        ResumeMultiplier();
    }

    protected override void OnDestroy()
    {
        // These events are static and would keep a destroyed popup alive and called. If OnStart
        // returned early, removing handlers that were never added does nothing.
        GameEvents.OnValidAnswer -= IncreaseWPD;
        GameEvents.OnInitializeWordSprintLocalVariables -= InitializeLocalVariables;
        GameEvents.OnShowWordSprintFtue -= ShowFtue;
        TimerService.OnTimersUpdated -= UpdateTimerText;
    }

    protected override void OnOpened()
    {
        _isWordSprintClaimable = false;
        UpdateTimerText();
        // The path starts from what is paid, so that nodes reached since then can be seen filling.
        ShowPathAsPaid();
        // On the first opening Introduce makes this call itself, once the introduction has been on
        // show for a few seconds.
        if (IsIntroductionDone)
            UpdateWordSprint();
    }

    protected override void OnClosing()
    {
        // Closing stops the animation, so reached nodes are paid here rather than left until the
        // next opening.
        PayReachedNodesAtOnce();
        // This also marks the introduction as done, so closing the popup in the middle of it
        // counts as having seen it.
        HideFtue();
        _wordSprintInfoPopup.HideInfoPopup();
        GameEvents.InvokeOnWordSprintPopupClosed();
    }

    private void OnInfoBtnClicked() => _wordSprintInfoPopup.ShowInfoPopup();

    private void OnPlayBtnClicked()
    {
        ClosePopup();
        var isLevelOpen = UiManager.Instance.CurrentPage == PageName.LevelPage;
        // Over an open level the button only closes the popup, and the player carries on with that
        // level.
        if (isLevelOpen || !MainMenu.HasLevelToPlay)
            return;

        // A running level-complete popup loads the level itself; otherwise the level page is
        // loaded directly from here.
        if (levelComplete.IsRunning)
        {
            levelComplete.LoadLevel();
        }
        else
        {
            StaticData.IsPreviousLevel = false;
            LevelManager.Instance.LoadLevel(PageName.LevelPage);
        }
        GameEvents.InvokeOnLevelPageFromHome();
        QuestCenterService.Instance.PrepareForPlay("word sprint", "wordsprint");
    }

    private void UpdateHeadingText(int wordsLeft) =>
        (_headingTargetText.Text, _playBtn.Text) = ($"Make {wordsLeft} more words to get this reward", "Play Now");

    private void SetHeadingTextComplete() =>
        (_headingTargetText.Text, _playBtn.Text) = ("Great Job! Come back tomorrow for more rewards!", "Continue");

    private void UpdateTimerText()
    {
        // OnOpened calls this as well, so the texts need not be kept up to date while the popup is
        // closed.
        if (!IsOpen)
            return;
        _countdownTimerText.Text = TimerService.Instance.RemoveZerosAndGetTimer() ?? "";
        if (IsMultiplierRunning)
            _2xRewardCountdownTimerText.Text = TimerService.Instance.RemoveZerosAndGetTimer(MultiplierTimer) ?? "";
    }
}
