namespace Corvantis.Lexorra.Daily;

// The saved progress of each day.
public sealed partial class DailyChallengeManager
{
    /// <summary>The copy that was loaded last; a write does not change it.</summary>
    public DailyChallengeSaveProgress? dailyChallengeSaveProgress;

    public DailyChallengeSaveProgress? SetDailyChallengeSaveProgress() =>
        dailyChallengeSaveProgress = SaveManager.Instance.LoadNewDailyChallengeCallendarData();

    public DayProgress? GetSelectedDayData(DateTime date) => dailyChallengeSaveProgress?.Day(date);

    /// <summary>The date texts of a month's completed days.</summary>
    public List<string> GetTheMonthWiseData(CalendarMonth month) =>
        [
            .. (dailyChallengeSaveProgress?.Month(month.Year, month.Month) ?? [])
                .Where(day => day.isDailyChallengeCompleted)
                .Select(day => day.date),
        ];

    /// <summary>True also while today's challenge is only begun.</summary>
    public bool CheckTheTodayChallengeIsCompleted() => GetSelectedDayData(Today) is { IsTouched: true };

    public DateTime GetTheLastUnCompletedDay(DateTime date) =>
        (dailyChallengeSaveProgress ?? new()).OpenDay(date, Today);

    /// <summary>Whether completing this day reached a milestone; in the current month only with no day missed.</summary>
    public bool IsLastDayofMonth(DateTime date)
    {
        var month = CalendarMonth.Of(date);
        var completed = GetTheMonthWiseData(month).Count;
        return month.milestoneDays.Contains(completed) && (month != CalendarMonth.Of(Today) || completed == Today.Day);
    }

    public bool IsAllTheDailyChallengeComplete()
    {
        try
        {
            return SaveManager.Instance.LoadDailyChallengeData()?.CoversThreeMonths(Today) ?? false;
        }
        catch (Exception error) when (error is FormatException or ArgumentNullException)
        {
            Logger.LogError("Error checking dates: " + error.Message);
            return false;
        }
    }

    /// <summary>Saves the board of the day in play, with its moves, experience and gift bubble.</summary>
    public void SaveDayInProgress(List<string>? levelState) =>
        NewSavingSystemDCDates(
            completedChallengeDate,
            new DayProgress
            {
                isInProgress = true,
                levelState = levelState,
                movesUsed = MoveCount,
                isBubbleShown = GiftBubbleItem.isBubbleShown,
                excellenceCollected = StaticData.LevelGainedExperience,
            }
        );

    public void NewSavingSystemDCDates(DateTime date, DayProgress progress)
    {
        var save = SaveManager.Instance.LoadNewDailyChallengeCallendarData();
        var isUnreadable = save is null && Device.Prefs.GetString(PlayerPrefKeys.DC_CALENDAR_STATE_NEW_SAVE_KEY) != "";

        // A save of the board that comes after the last word must not reopen the day.
        if (isUnreadable || save?.Day(date) is { isDailyChallengeCompleted: true })
            return;

        save ??= new();
        progress.levelProgress = DayProgress.RevealedShare(Player.DailyChallengeLevelState);
        save.SetDay(date, progress);
        SaveManager.Instance.SaveDailyChallengeNewCalendarData(save);
    }

    private void AssignTheDCLevelState(DateTime date)
    {
        var day = GetSelectedDayData(date);
        Player.DailyChallengeLevelState = day?.levelState;
        MoveCount = day?.movesUsed ?? 0;
    }
}
