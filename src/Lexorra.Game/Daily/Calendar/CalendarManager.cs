/*
 * Fills the calendar's cells for one month and answers its buttons. UpdateCalendar stores the
 * month that the helpers work from, then redraws title, arrows, days, action area and milestones.
 * Day records and the selected date live in DailyChallengeManager; completedChallengeDate serves
 * here as the selected day. Clicks on arrows and days go out to that manager or to GameEvents, and
 * the coin label is compared with the balance on every update.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>One month of challenges as a grid of days: switches months, selects a day and plays it.</summary>
internal sealed class CalendarManager(CalendarLayout view) : ComponentSingleton<CalendarManager>
{
    private const string ReportName = "Calendar Popup";

    private CalendarMonth _month;
    /// <summary>
    /// Null until the label is first written, which differs from any balance, so the first update
    /// fills it.
    /// </summary>
    private int? _shownCoins;

    public TextButton playBTN => view.playBTN;

    private static DailyChallengeManager Challenge => DailyChallengeManager.Instance;

    private int PlayableDays => _month.PlayableDays(DailyChallengeManager.Today);

    private int CompletedDays => Challenge.GetTheMonthWiseData(_month).Count;

    public void UpdateCalendar(CalendarMonth month)
    {
        // Must be set first: the arrow checks, the day cells and the completed count below all
        // read it.
        _month = month;
        Logger.Log($"CUrrent Month: {month.Month}");
        view.monthText.Text = $"{month.First:MMMM yyyy}";
        view.nextBTN.Interactable = !IsCurrentMonth();
        view.prevBTN.Interactable = AllowedToMoveToPreviousMonth();

        // Comes before the cells, so that a record begun here is already stored when they look up
        // their days.
        LoadSave();
        // Turns a cell's index into a day number. In a month that begins on a Wednesday (3), index
        // 0 gives -2 and stays blank, index 3 gives day 1.
        foreach (var (index, cell) in view.days.Index())
            SetCalendarAsPerTheSavedData(cell, index - GetMonthStartDay() + 1);
        HighlightTheLastSelectedDay();

        view.playBTN.SetActive(!IsAllChallengeCompleteOfTheMonth());
        view.AllDone.SetActive(IsAllChallengeCompleteOfTheMonth());
        view.Milestones.InitializeRewardSystem(month, CompletedDays);
    }

    /// <summary>Shows on the play button what the selected day costs: an ad, coins or nothing.</summary>
    public void ShowCost(bool isAd, int? coins)
    {
        view.playBTN.Icon.SetActive(isAd);
        view.playBTN.WithPrice($"{coins}");
        view.playBTN.Price.SetActive(!isAd && coins is not null);
        view.playBTN.PriceIcon.SetActive(!isAd && coins is not null);
    }

    protected override void OnWake()
    {
        base.OnWake();
        view.nextBTN.Clicked += () => SwitchMonth(1);
        view.prevBTN.Clicked += () => SwitchMonth(-1);
        view.playBTN.Clicked += StartDailyChallenge;
        // The loop variable is new in each pass, so each handler keeps its own cell.
        foreach (var cell in view.days)
            cell.Button.Clicked += () => CheckSelectedDayState(cell);
    }

    // The shop and the milestones both change the balance while the calendar is open.
    protected override void OnUpdate()
    {
        if (_shownCoins != ProgressManager.Instance.Coins)
            UpdateCalendarCoinsUI(view.Coins.Amount);
    }

    private void UpdateCalendarCoinsUI(Label coinsText)
    {
        _shownCoins = ProgressManager.Instance.Coins;
        coinsText.Text = $"{_shownCoins}";
    }

    /// <summary>
    /// When the selected date has no saved progress to load, stores a fresh record marked as in
    /// progress and asks again, so that the second call finds it.
    /// </summary>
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

    private void SetCalendarAsPerTheSavedData(Day cell, int dayToCheck)
    {
        if (dayToCheck < 1 || dayToCheck > _month.Length)
        {
            cell.UpdateDay(0);
            cell.UpdateDayState(ChallengeState.None);
            return;
        }

        var progress = Challenge.GetSelectedDayData(DateOf(dayToCheck));
        // The order of the arms matters. A day past the playable ones is NotStarted whatever its
        // record says, and a completed day is caught before its progress could make it InProgress.
        // A day without a record matches neither pattern and ends as NotCompleted.
        var state = progress switch
        {
            _ when dayToCheck > PlayableDays => ChallengeState.NotStarted,
            { isDailyChallengeCompleted: true } => ChallengeState.Completed,
            { isInProgress: true } or { levelProgress: > 0 } => ChallengeState.InProgress,
            _ => ChallengeState.NotCompleted,
        };
        cell.UpdateDay(dayToCheck);
        cell.UpdateDayState(state, progress);
    }

    private void HighlightTheLastSelectedDay()
    {
        foreach (var cell in view.days)
            cell.Highlight(cell.dayNum == Challenge.completedChallengeDate.Day);
    }

    private bool IsCurrentMonth() => _month == CalendarMonth.Of(DailyChallengeManager.Today);

    /// <summary>
    /// The comparison is strict: with a start on 10 March, April (1 April) may go back, but March
    /// (1 March) may not.
    /// </summary>
    private bool AllowedToMoveToPreviousMonth() => _month.First > Challenge.dailyChallengeLevelDatas.Start.Date;

    private bool IsAllChallengeCompleteOfTheMonth() => CompletedDays >= PlayableDays;

    private int GetMonthStartDay() => (int)_month.First.DayOfWeek;

    private DateTime DateOf(int day) => _month.First.AddDays(day - 1);

    private void SwitchMonth(int direction)
    {
        // AddMonths carries over the year, so December leads to January of the next. Both dates
        // are taken before the call below, so the report names the month being left even if that
        // call redraws the calendar.
        var (from, to) = (_month.First, _month.First.AddMonths(direction));
        Challenge.PlayWhenCalendarHasToBeLoaded(to, isRequired: true);
        AudioManager.Instance.PlaySound(AudioName.CalendarSwipe);
        var button = direction < 0 ? "Previous Month Switch Button" : "Next Month Switch Button";
        AnalyticsManager.Instance.LogButtonEvent(ReportName, button, $"{from:MMMM} To {to:MMMM}");
    }

    /// <summary>
    /// The highlight follows the event because it reads the selected date from Challenge, which
    /// this method does not set itself.
    /// </summary>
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
        // Cleared before the start because LoadSave copies this flag into the records it begins.
        GiftBubbleItem.isBubbleShown = false;
        Challenge.StartDailyChallenge(toGame: true);
    }
}
