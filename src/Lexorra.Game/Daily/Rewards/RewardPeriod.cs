namespace Corvantis.Lexorra.Daily;

/// <summary>The repeating span of time within which claims count towards the milestones.</summary>
public static class RewardPeriod
{
    private const TimerTypeEnum Timer = TimerTypeEnum.DAILY_REWARD_EVENT_TIMER;

    /// <summary>The count and the milestones have been wiped; the next period starts when a panel registers it.</summary>
    public static event Action? Ended;

    public static int Claims => DailyRewardManager.CurrentRewardDayProgress - 1;

    public static List<MilestoneDay> Milestones => GameManager.GetConfig.MilestoneDays ?? [];

    /// <summary>Null while no period runs.</summary>
    public static string? TimeLeft => TimerService.Instance.GetTimer(Timer);

    /// <summary>The index of the first milestone that has not been paid.</summary>
    public static int NextMilestone => SaveManager.Instance.LoadDailyRewardMileStoneData() + 1;

    /// <summary>Starts a period, or joins the one that runs.</summary>
    public static void RegisterEventTimer()
    {
        var hours = GameManager.GetConfig.DailyRewardEventDuration;
        if (hours <= 0)
            return;

        // Waiting for the timer's next tick would let a quick claim count towards a period that is over.
        if (TimerService.Instance.IsExpired(Timer))
            Wipe();

        var elapsed = DailyRewardManager.Now - StartDate();
        var left = hours - elapsed.TotalHours % hours;
        TimerService.Instance.RegisterTimer(Timer, left.ToString(), true, ResetDailyRewardEventData);
    }

    private static DateTime StartDate()
    {
        if (Device.Prefs.GetDate(PlayerPrefKeys.DAILY_REWARD_START_DATE) is { } start)
            return start;
        Device.Prefs.SetString(PlayerPrefKeys.DAILY_REWARD_START_DATE, DailyRewardManager.NowText);
        return DailyRewardManager.Now;
    }

    private static void ResetDailyRewardEventData()
    {
        Wipe();
        Ended.Raise();
    }

    private static void Wipe()
    {
        Log.Info("Reset Daily Reward Event");
        TimerService.Instance.DeRegisterTimer(Timer);
        Device.Prefs.DeleteKey(SaveNameStrings.DailyRewardProgress);
        Device.Prefs.DeleteKey(PlayerPrefKeys.DAILY_REWARD_START_DATE);
        Device.Prefs.DeleteKey(PlayerPrefKeys.DAILY_REWARD_MILESTONE_ACHIEVED);
    }
}
