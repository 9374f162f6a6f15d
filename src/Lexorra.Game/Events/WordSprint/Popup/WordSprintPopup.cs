namespace Corvantis.Lexorra.Events;

/// <summary>The day's path of rewards. It is awake all run and counts answers while its panel is hidden.</summary>
public sealed partial class WordSprintPopup : StackedPopup
{
    private readonly WordSprintLayout _view;
    private readonly LevelCompletePopup _levelComplete;

    internal WordSprintPopup(WordSprintLayout view, LevelCompletePopup levelComplete)
        : base(panel: view.Panel) => (_view, _levelComplete) = (view, levelComplete);

    protected override PopupMotion Motion => PopupMotion.Zoom(0.3f);

    private static IPreferences Prefs => Device.Prefs;

    protected override void OnStart()
    {
        if (WordSprintHandler._wordSprintData is null)
            return;

        GameEvents.OnValidAnswer += IncreaseWPD;
        GameEvents.OnInitializeWordSprintLocalVariables += InitializeLocalVariables;
        GameEvents.OnShowWordSprintFtue += ShowFtue;
        TimerService.OnTimersUpdated += UpdateTimerText;
        _view.InfoButton.Clicked += _view.Info.ShowInfoPopup;
        _view.Panel.Close.Clicked += UiManager.Instance.CloseWordSprint;
        _view.PlayButton.Clicked += OnPlayBtnClicked;
        RegisterTimer();
        ResumeMultiplier();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnValidAnswer -= IncreaseWPD;
        GameEvents.OnInitializeWordSprintLocalVariables -= InitializeLocalVariables;
        GameEvents.OnShowWordSprintFtue -= ShowFtue;
        TimerService.OnTimersUpdated -= UpdateTimerText;
    }

    protected override void OnOpened()
    {
        _isWordSprintClaimable = false;
        UpdateTimerText();
        ShowPathAsPaid();
        if (IsIntroductionDone)
            UpdateWordSprint();
    }

    protected override void OnClosing()
    {
        PayReachedNodesAtOnce();
        HideFtue();
        _view.Info.HideInfoPopup();
        GameEvents.InvokeOnWordSprintPopupClosed();
    }

    private void OnPlayBtnClicked()
    {
        ClosePopup();
        var isLevelOpen = UiManager.Instance.CurrentPage == PageName.LevelPage;
        if (isLevelOpen || MainMenu.IsEveryLevelFinished)
            return;

        if (_levelComplete.IsRunning)
        {
            _levelComplete.LoadLevel();
        }
        else
        {
            StaticData.IsPreviousLevel = false;
            LevelManager.Instance.LoadLevel(PageName.LevelPage);
        }
        GameEvents.InvokeOnLevelPageFromHome();
        QuestCenterService.Instance.PrepareForPlay("word sprint", "wordsprint");
    }

    private void UpdateHeadingText() =>
        (_view.Heading.Text, _view.PlayButton.Text) = Progress.IsFinished
            ? ("Great Job! Come back tomorrow for more rewards!", "Continue")
            : ($"Make {Progress.Required - Progress.Words} more words to get this reward", "Play Now");

    private void UpdateTimerText()
    {
        if (!IsOpen)
            return;
        _view.Countdown.Text = TimerService.Instance.RemoveZerosAndGetTimer() ?? "";
        if (IsMultiplierRunning)
            _view.MultiplierCountdown.Text = TimerService.Instance.RemoveZerosAndGetTimer(MultiplierTimer) ?? "";
    }
}
