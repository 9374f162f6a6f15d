namespace Corvantis.Lexorra.Events;

// The daily reset and the end of a milestone period.
public sealed partial class QuestCenterService
{
    private const double HoursPerDay = 24;

    // The end that has just fired can seem a moment away still, when the timer runs on the server's clock.
    private const double ShortestWaitHours = 2.0 / 3600;

    public static string GetDailyTimer() =>
        TimerService.Instance.GetQuestDailyTaskTimer(TimerTypeEnum.QUEST_CENTER) ?? "";

    public static string GetMilestoneTimer() =>
        TimerService.Instance.GetQuestTimer(TimerTypeEnum.MILESTONE_RESET) ?? "";

    /// <summary>The hours until that long after today's midnight or, if that is past, until the same hour comes round.</summary>
    internal static double HoursUntil(double hoursAfterMidnight, DateTime now)
    {
        var left = hoursAfterMidnight - now.TimeOfDay.TotalHours;
        return left > ShortestWaitHours
            ? left
            : left + HoursPerDay * (Math.Floor((ShortestWaitHours - left) / HoursPerDay) + 1);
    }

    private void RegisterTimer()
    {
        var now = ServerTimeService.Instance.GetCurrentTime(isLocalTimeDependent: true);
        StartTimer(TimerTypeEnum.QUEST_CENTER, HoursUntil(Config.ResetDuration, now), ResetDailyQuests);
    }

    private void ResetDailyQuests()
    {
        TimerService.Instance.DeRegisterTimer(TimerTypeEnum.QUEST_CENTER);
        activeQuestsList.RemoveAll(quest => quest.Category == QuestCategoryEnum.DAILY);
        DealDailyQuests(dailyRewardsDictionary.Keys);
        SaveUserQuestsData();
        RegisterTimer();
        if (FilledPopup is not null)
            SetupQuestPopup();
    }

    private void StartMilestoneTimer()
    {
        var now = ServerTimeService.Instance.GetCurrentTime(Config.IsLocalTime);
        var hours = HoursUntil(Config.MilestonesResetDuration, now);
        if (PlayerData.MilestoneTimerStartDate is { } start)
            hours = Config.MilestonesResetDuration - (now - start.Date).TotalHours;
        else
            PlayerData.UpdateMilestoneTimerStartDate(now);
        StartTimer(TimerTypeEnum.MILESTONE_RESET, hours, OnMilestoneTimerFinishCallback);
    }

    private void OnMilestoneTimerFinishCallback()
    {
        TimerService.Instance.DeRegisterTimer(TimerTypeEnum.MILESTONE_RESET);
        PlayerData.ClearMilestoneTimerStartDate();
        SetupMilestoneRewards();
        StartMilestoneTimer();
        ResetDailyQuests();
    }

    private void StartTimer(TimerTypeEnum type, double hours, Action onEnd) =>
        TimerService.Instance.RegisterTimer(type, hours.ToString(), Config.IsLocalTime, onEnd);
}
