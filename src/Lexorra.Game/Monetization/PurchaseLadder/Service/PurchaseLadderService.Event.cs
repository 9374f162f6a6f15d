/*
 * Ends an event and starts the next one. Two measures can end it: the timer, which runs from a
 * stored start date, and the age of the theme in UTC, which SetupService tests through
 * IsThemeOverdue. Both lead to CheckAndHandleEventRotation, which moves to the next theme, resets
 * the progress and deals a new ladder before it tells the listeners. The record must have been
 * read before any of this runs.
 */
namespace Corvantis.Lexorra.Monetization;

// The timer of an event, and the change to the next theme.
public sealed partial class PurchaseLadderService
{
    private const TimerTypeEnum Timer = TimerTypeEnum.PURCHASE_LADDER_EVENT_TIMER;
    private const int ThemeDays = 7;

    public PLEventEnums currentPLEvent => (PLEventEnums)progress.activeEventIndex;

    private static DateTime DeviceNow => ServerTimeService.Instance.GetCurrentTime(true);

    private bool IsThemeOverdue => Time.UtcNow.Ticks - progress.eventStartTimeTicks >= ThemeDays * TimeSpan.TicksPerDay;

    public PLEventSO GetCurrentTheme() => PLEventSO.Of(currentPLEvent);

    /// <summary>The time left; empty while no timer runs.</summary>
    public string GetMilestoneTimer() => TimerService.Instance.GetQuestTimer(Timer) ?? "";

    private void StartMilestoneTimer()
    {
        var now = DeviceNow;
        if (Player.MilestonePLTimerStartDate is not { } start)
        {
            CloudServicesManager.Log("PL Timer was NULL. Initializing now.");
            Player.UpdatePurchaseLadderMilestoneTimerStartDate(start = now);
        }

        // Counts from midnight: with a length of 48 hours and a start at 18:00, 30 hours are left
        // at first.
        var left = purchaseLadderData!.EventLength - (now - start.Date);
        if (left > TimeSpan.Zero)
        {
            TimerService.Instance.RegisterTimer(
                Timer,
                left.TotalHours.ToString(),
                true,
                OnMilestoneTimerFinishCallback
            );
            return;
        }
        Logger.Log("PL Timer already expired. Triggering callback.");
        OnMilestoneTimerFinishCallback();
    }

    private void OnMilestoneTimerFinishCallback()
    {
        TimerService.Instance.DeRegisterTimer(Timer);
        Player.ResetPurchaseLadderSession();
        Device.Prefs.DeleteKey(PlayerPrefKeys.MILESTONE_PURCHASE_LADDER_TIMER_START_KEY);
        Device.Prefs.Flush();
        // Rotation comes before the new timer. StartMilestoneTimer takes a fresh start only if the
        // stored date is gone by then; an old date would count as expired and call back here.
        CheckAndHandleEventRotation();
        StartMilestoneTimer();
    }

    private void CheckAndHandleEventRotation()
    {
        // Wraps round: after Sheep, (2 + 1) % 3 gives 0, which is Toucan.
        progress.activeEventIndex = (progress.activeEventIndex + 1) % Enum.GetValues<PLEventEnums>().Length;
        ResetForNewEvent();
        Logger.Log($"Event Rotated! New Event: {currentPLEvent}");
        OnEventRotated.Raise();
        InvokeOnLadderUpdated();
    }

    private void ResetForNewEvent()
    {
        progress.milestoneProgress = progress.currentStepIndex = 0;
        progress.claimedMilestones.Clear();
        progress.eventStartTimeTicks = Time.UtcNow.Ticks;
        // Emptied first, so that FitSteps makes each step anew, with the first open and the rest
        // locked.
        progress.steps.Clear();
        progress.FitSteps(purchaseLadderData!.Steps.Count);
        BuildPurchaseLadder();
        Player.SavePurchaseLadderProgress();
    }
}
