namespace Corvantis.Lexorra.Daily;

/// <summary>One month of challenges as a grid of days: switches months, selects a day and plays it.</summary>
internal sealed class CalendarManager(CalendarLayout view) : ComponentSingleton<CalendarManager>
{
    private const string ReportName = "Calendar Popup";

    private CalendarMonth _month;
    private int? _shownCoins;

    public TextButton playBTN => view.Play;

    private static DailyChallengeManager Challenge => DailyChallengeManager.Instance;

    public void UpdateCalendar(CalendarMonth month)
    {
        _month = month;
        Logger.Log($"CUrrent Month: {month.Month}");
        view.MonthText.Text = $"{month.First:MMMM yyyy}";
        view.Next.Interactable = month.First < CalendarMonth.Of(DailyChallengeManager.Today).First;
        view.Previous.Interactable = month.First > Challenge.dailyChallengeLevelDatas.Start.Date;

        LoadSave();
        var playableDays = month.PlayableDays(DailyChallengeManager.Today);
        foreach (var (index, cell) in view.Days.Index())
            SetCalendarAsPerTheSavedData(cell, index - (int)month.First.DayOfWeek + 1, playableDays);
        HighlightTheLastSelectedDay();

        var completed = Challenge.GetTheMonthWiseData(month).Count;
        view.Play.SetActive(completed < playableDays);
        view.AllDone.SetActive(completed >= playableDays);
        view.Milestones.InitializeRewardSystem(month, completed);
    }

    /// <summary>Shows on the play button what the selected day costs: an ad, coins or nothing.</summary>
    public void ShowCost(bool isAd, int? coins)
    {
        view.Play.Icon.SetActive(isAd);
        view.Play.WithPrice($"{coins}");
        view.Play.Price.SetActive(!isAd && coins is not null);
        view.Play.PriceIcon.SetActive(!isAd && coins is not null);
    }

    protected override void OnWake()
    {
        base.OnWake();
        view.Next.Clicked += () => SwitchMonth(1);
        view.Previous.Clicked += () => SwitchMonth(-1);
        view.Play.Clicked += StartDailyChallenge;
        foreach (var cell in view.Days)
            cell.Button.Clicked += () => CheckSelectedDayState(cell);
    }

    // The shop and the milestones both change the balance while the calendar is open.
    protected override void OnUpdate()
    {
        if (_shownCoins != ProgressManager.Instance.Coins)
            view.Coins.Amount.Text = $"{_shownCoins = ProgressManager.Instance.Coins:N0}";
    }

    private static void LoadSave()
    {
        if (Challenge.SetDailyChallengeSaveProgress() is not null)
            return;
        var begun = new DayProgress
        {
            isInProgress = true,
            levelState = [],
            isBubbleShown = GiftBubbleItem.isBubbleShown,
        };
        Challenge.NewSavingSystemDCDates(Challenge.completedChallengeDate, begun);
        Challenge.SetDailyChallengeSaveProgress();
    }

    private void SetCalendarAsPerTheSavedData(Day cell, int day, int playableDays)
    {
        if (day < 1 || day > _month.Length)
        {
            cell.UpdateDay(0, ChallengeState.None);
            return;
        }

        var progress = Challenge.GetSelectedDayData(DateOf(day));
        var state = progress switch
        {
            _ when day > playableDays => ChallengeState.NotStarted,
            { isDailyChallengeCompleted: true } => ChallengeState.Completed,
            { isInProgress: true } or { levelProgress: > 0 } => ChallengeState.InProgress,
            _ => ChallengeState.NotCompleted,
        };
        cell.UpdateDay(day, state, progress);
    }

    private void HighlightTheLastSelectedDay()
    {
        foreach (var cell in view.Days)
            cell.Highlight(cell.dayNum == Challenge.completedChallengeDate.Day);
    }

    private DateTime DateOf(int day) => _month.First.AddDays(day - 1);

    private void SwitchMonth(int direction)
    {
        var (from, to) = (_month.First, _month.First.AddMonths(direction));
        Challenge.PlayWhenCalendarHasToBeLoaded(to, isRequired: true);
        AudioManager.Instance.PlaySound(AudioName.CalendarSwipe);
        var button = direction < 0 ? "Previous Month Switch Button" : "Next Month Switch Button";
        AnalyticsManager.Instance.LogButtonEvent(ReportName, button, $"{from:MMMM} To {to:MMMM}");
    }

    private void CheckSelectedDayState(Day cell)
    {
        var date = $"{DateOf(cell.dayNum):dd MMMM yyyy}";
        GameEvents.InvokeOnCalendarDateSelected(date, cell.Node);
        HighlightTheLastSelectedDay();
        AudioManager.Instance.PlaySound(AudioName.DateSelect);
        AnalyticsManager.Instance.LogButtonEvent(ReportName, date, "Date Selection Button Clicked");
    }

    private void StartDailyChallenge()
    {
        view.Popup.mCloseSource = "Calendar Play Button Clicked";
        AnalyticsManager.Instance.LogButtonEvent(
            "calendar Page",
            "Calendar Play Button",
            $"{Challenge.completedChallengeDate}"
        );
        GiftBubbleItem.isBubbleShown = false;
        Challenge.StartDailyChallenge(toGame: true);
    }
}
