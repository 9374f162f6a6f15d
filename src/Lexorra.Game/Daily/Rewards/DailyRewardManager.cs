namespace Corvantis.Lexorra.Daily;

/// <summary>The saved state of the daily reward: one claim per day of the device's calendar.</summary>
public static class DailyRewardManager
{
    public const int DaysInWeek = 7;

    public static bool isShowingDailyRewardPopup;

    /// <summary>The day of the week's cycle that the next claim belongs to, from 1.</summary>
    public static int CurrentRewardDay
    {
        get => Device.Prefs.GetInt(SaveNameStrings.DailyReward, 1);
        set => Device.Prefs.SetInt(SaveNameStrings.DailyReward, value > DaysInWeek ? 1 : value);
    }

    /// <summary>The claims of this milestone period, plus one.</summary>
    public static int CurrentRewardDayProgress
    {
        get => Device.Prefs.GetInt(SaveNameStrings.DailyRewardProgress, 1);
        set => Device.Prefs.SetInt(SaveNameStrings.DailyRewardProgress, value);
    }

    /// <summary>All claims ever, plus one. Skipped days do not reset it.</summary>
    public static int RewardDayStreakProgress
    {
        get => Device.Prefs.GetInt(SaveNameStrings.DailyRewardStreakProgress, 1);
        set => Device.Prefs.SetInt(SaveNameStrings.DailyRewardStreakProgress, value);
    }

    public static string LastCollectedReward
    {
        get => Device.Prefs.GetString(SaveNameStrings.DailyRewardTime);
        set => Device.Prefs.SetString(SaveNameStrings.DailyRewardTime, value);
    }

    public static int LastRewardAmount
    {
        set => Device.Prefs.SetInt(SaveNameStrings.LastDailyRewardAmount, value);
    }

    public static bool HasJustCollectedLastReward => CurrentRewardDay > DaysInWeek;

    public static bool IsRewardReady
    {
        get
        {
            var isReady = IsTodayUnclaimed;
            var today = ServerTimeService.Instance.GetCurrentTime().Date;
            Logger.Log(
                LastClaim is not { } last ? "Daily Reward is available because last collect reward time is null"
                : isReady ? $"Daily reward is available because current date is {today} and last date was {last.Date}"
                : $"Daily reward is NOT available because current date is {today} and last date was {last.Date}"
            );
            return isReady;
        }
    }

    /// <summary><see cref="IsRewardReady"/> without its log line, for whoever asks every second.</summary>
    internal static bool IsTodayUnclaimed => LastClaim is not { } last || last.Date < Now.Date;

    internal static DateTime Now => ServerTimeService.Instance.GetCurrentTime(true);

    /// <summary>The device's time as it is stored: without a zone, so that it reads back as the same wall-clock time.</summary>
    internal static string NowText => Now.ToString("O");

    private static DateTime? LastClaim
    {
        get
        {
            var text = LastCollectedReward;
            if (string.IsNullOrEmpty(text))
                return null;
            var prefix = ErrorReport.Quoting("::DailyRewardManager::IsRewardReady::", text);
            if (ErrorReport.Guard<DateTime?>(prefix, () => DateTime.Parse(text)) is { } time)
                return time;

            // An unreadable time would otherwise count as today on every day to come.
            LastCollectedReward = NowText;
            return Now;
        }
    }

    public static DailyRewards? GetRewardAmount(int Day) =>
        GameManager.GetConfig.DailyRewards?.ElementAtOrDefault(RowOf(Day));

    public static DailyRewardsSecondPhase? GetRewardAmountForSecondPhase(int Day) =>
        GameManager.GetConfig.DailyRewardsSecondPhase?.ElementAtOrDefault(RowOf(Day));

    /// <summary>What a day of the streak pays: the first week has a table of its own.</summary>
    public static List<RewardVO> RewardsOf(int day) =>
        (day > DaysInWeek ? GetRewardAmountForSecondPhase(day) : GetRewardAmount(day))?.rewards ?? [];

    /// <summary>A day's row in a reward table, which is also the place of its card.</summary>
    public static int RowOf(int day) => day % DaysInWeek is > 0 and var rest ? rest - 1 : DaysInWeek - 1;

    public static TimeSpan GetNextRewardTime() => Now.Date.AddDays(1) - Now;

    internal static void RecordClaim()
    {
        CurrentRewardDay++;
        LastCollectedReward = NowText;
        CurrentRewardDayProgress++;
        RewardDayStreakProgress++;
    }
}
