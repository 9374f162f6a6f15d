/*
 * Takes one daily claim and then closes the panel. The claim button, a tap on a card and a
 * finished ad lead to OnRewardClick, while the close button claims the plain reward by its own
 * path; both go through Claim, which sets _isAnswered so that no second claim can follow. A
 * routine then checks for a reached milestone, and OnBackButtonClick plays the exit, clears the
 * shared flags and destroys the node.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>A week of daily rewards. It is made for one claim, and destroys itself after it.</summary>
public sealed partial class DailyRewardPanel : Component
{
    private const string PopupName = "Daily Reward Popup";
    private const int DaysBeforeDoubling = 3;
    private const float Overshoot = 1.15f;
    private const float RedrawDelay = 0.2f;

    private float _delayForClose;
    private int currentDay;
    private bool _isAnswered;

    public required Group _canvasGroup { private get; init; }
    public required Node _popup { private get; init; }
    public required DailyRewardButton[] _dailyRewardButtons { private get; init; }
    public required Button _claimBtn { private get; init; }
    public required Button _doubleClaimBtn { private get; init; }
    public required Button _closeBtn { private get; init; }
    public required Node _timerArea { private get; init; }
    public required Label _nextRewardTimerText { private get; init; }

    private static int Streak => DailyRewardManager.RewardDayStreakProgress;

    /// <summary>
    /// Looked up afresh from the stored streak on each use, so it moves to another card once the
    /// streak grows: 7 gives the last card, 8 the first.
    /// </summary>
    private DailyRewardButton NextCard => _dailyRewardButtons[DailyRewardManager.RowOf(Streak)];

    // An ad's reward can arrive after the day has been claimed in another way.
    private bool CanClaim => !_isAnswered && DailyRewardManager.IsRewardReady;

    public void OnRewardClick(bool canDoubleReward)
    {
        if (!CanClaim)
            return;
        Claim(canDoubleReward);
        _nextRewardTimerText.Text = TimerService.Instance.GetTimerFromSpan(DailyRewardManager.GetNextRewardTime());
        _timerArea.SetActive(true);
        StartRoutine(AfterClaimBehaviour());
    }

    public void SetCloseDelay(float delay) => _delayForClose = delay;

    protected override void OnWake()
    {
        _claimBtn.Clicked += () => OnRewardClick(false);
        _doubleClaimBtn.Clicked += ShowRewardedAds;
        _closeBtn.Clicked += OnCloseBtnClicked;
        // A tap on any card claims the day that is due, whichever card was tapped.
        foreach (var card in _dailyRewardButtons)
            card.Tapped += () => OnRewardClick(false);
        BindMilestones();
    }

    protected override void OnEnable()
    {
        GameEvents.OnDailyRewardProgressUpdated += UpdateNextDayStatus;
        GameEvents.OnDailyRewardMileStoneAnimDone += CloseAndPlay;
        RewardPeriod.Ended += StartNextPeriod;
        DailyRewardManager.isShowingDailyRewardPopup = true;

        // Registering comes first because it may wipe an expired period's count, and the bars need
        // their ranges before a value is compared with them.
        RewardPeriod.RegisterEventTimer();
        UpdatePlayerDailyProgress();
        SetTheProgressOnUI();
        SetupRewardText();
        // The streak is the number of claims plus one, so doubling is first offered on the fourth
        // claim.
        _doubleClaimBtn.SetActive(Streak > DaysBeforeDoubling && AdManager.OffersRewardedAds);
        AnimateIn();
        UiReport.Opened(PopupName, $"Daily Reward Available For Day {currentDay}");
    }

    /// <summary>
    /// These events outlive the panel, so a handler left attached would keep calling into one that
    /// is gone.
    /// </summary>
    protected override void OnDisable()
    {
        GameEvents.OnDailyRewardProgressUpdated -= UpdateNextDayStatus;
        GameEvents.OnDailyRewardMileStoneAnimDone -= CloseAndPlay;
        RewardPeriod.Ended -= StartNextPeriod;
        Logger.Log("Disabling Daily Rewards");
    }

    private void AnimateIn()
    {
        _canvasGroup.FadeTo(1, 0.2f).Ease(Ease.InSine);
        _popup.ScaleTo(Overshoot, 0.3f).Ease(Ease.InSine).OnComplete(() => _popup.ScaleTo(1, 0.1f).Ease(Ease.InSine));
    }

    private void SetupRewardText()
    {
        // At a streak of 10 the row is 2, so the cards run from day 8 to day 14.
        var firstDay = Streak - DailyRewardManager.RowOf(Streak);
        foreach (var (index, card) in _dailyRewardButtons.Index())
            card.SetDayText(firstDay + index);
    }

    private void UpdateNextDayStatus()
    {
        if (NextCard == _dailyRewardButtons[0])
            SetupRewardText();
        NextCard.UpdateRewardState();
    }

    private void ShowRewardedAds() =>
        AdManager.Instance.ShowRewardedVideo(
            RewardedAdLocationType.DoubleRewardWatch,
            "2x_claimBTN",
            () => OnRewardClick(true)
        );

    private void OnCloseBtnClicked()
    {
        if (CanClaim)
        {
            Claim(canDoubleReward: false);
            StartRoutine(AfterClaimByClosing());
        }
        else if (!_isAnswered)
        {
            // The clock has been set back under the open panel: there is nothing to claim, but it must not trap the player.
            _isAnswered = true;
            StartRoutine(OnBackButtonClick());
        }
    }

    private void Claim(bool canDoubleReward)
    {
        _isAnswered = true;
        // The delay is read before the card handles the click, since NextCard depends on the
        // streak at the moment it is read.
        SetCloseDelay(NextCard.delay);
        NextCard.OnRewardButtonClick(canDoubleReward);
        GameEvents.InvokeOnLeaderboardTutorialComplete(true, true);
        _claimBtn.SetActive(false);
        _doubleClaimBtn.SetActive(false);
        Tween.After(RedrawDelay, SetTheProgressOnUI).For(this);
    }

    private IEnumerator AfterClaimBehaviour()
    {
        // Longer than the redraw delay and the bar's one-second fill, 1.2 seconds together, so the
        // bar has filled before a gift box appears.
        yield return Wait.Seconds(1.5f);
        if (IsMileStoneAchieved() is { } milestone)
        {
            _giftBox.SetupRewards(milestone.rewards);
            _giftBox.AnimateToScale();
            // The gift box takes over: its Granted event saves the milestone, and
            // OnDailyRewardMileStoneAnimDone closes the panel.
            yield break;
        }
        yield return Wait.Seconds(0.1f);
        CloseAndPlay();
    }

    private IEnumerator AfterClaimByClosing()
    {
        yield return Wait.Seconds(1);
        var milestone = IsMileStoneAchieved();
        yield return Wait.Seconds(1);
        if (milestone is not null)
            GrantWithoutGiftBox(milestone);
        CloseAndPlay();
    }

    private void CloseAndPlay()
    {
        StartRoutine(OnBackButtonClick());
        if (Device.Prefs.GetInt(PlayerPrefKeys.APP_OPEN_COUNT, 1) != 1)
            GameEvents.InvokeOnDailyRewardClaimBtnClick();
    }

    private IEnumerator OnBackButtonClick()
    {
        yield return Wait.Seconds(_delayForClose);
        yield return _popup.ScaleTo(Overshoot, 0.1f).Ease(Ease.InSine);
        _canvasGroup.FadeTo(0, 0.2f).Ease(Ease.InSine);
        yield return _popup.ScaleTo(0, 0.2f).Ease(Ease.InSine);

        // While _isDailyRewardShown is true the gate opens no second panel and the welcome bonus
        // holds back, so the flags are cleared only once the exit has played.
        MainMenu._isDailyRewardShown = DailyRewardManager.isShowingDailyRewardPopup = false;
        UiReport.Closed(PopupName, $"Day {currentDay} Reward Claimed");
        Node.Destroy();
    }
}
