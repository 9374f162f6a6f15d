namespace Corvantis.Lexorra.Events;

// The countdowns, and the turn from one event to the next.
public sealed partial class LeaderboardService
{
    /// <summary>The share of an event, at its end, in which nobody new may join.</summary>
    private const double LastPart = 0.03;

    private int _endWaits;

    /// <summary>The current event has ended, or none runs.</summary>
    public bool IsLeaderboardResetDone { get; private set; }

    private static DateTime Now => ServerTimeService.Instance.GetCurrentTime();

    private (DateTime Start, DateTime End)? CurrentWindow =>
        leaderboardEventsData?.CurrentEvent is { StartsAt: { } start, EndsAt: { } end }
            ? (start.UtcDateTime, end.UtcDateTime)
            : null;

    public static void SetText(TimeSpan left, Label label) => label.Text = TimerText.Unpadded(left);

    public TimeSpan GetCurrentLeaderboardTimer() => Until(CurrentWindow?.End);

    /// <summary>The time until the next event. The screens poll it, and the first poll after that time starts the event.</summary>
    public TimeSpan GetUpcomingEventTime()
    {
        if (leaderboardEventsData?.UpcomingEvent is not { } upcoming)
            return TimeSpan.Zero;

        var left = Until(upcoming.StartsAt?.UtcDateTime);
        if (left == TimeSpan.Zero && IsLeaderboardResetDone)
        {
            GameEvents.InvokeOnUpcomingLeaderboardStart();
            IsLeaderboardResetDone = false;
            RequestLeaderboardEventsData();
        }
        return left;
    }

    public bool IsLastAmountOfLeaderboardTimer()
    {
        if (CurrentWindow is not var (start, end))
            return true;
        var totalDuration = (end - start).TotalHours;
        var (remaining, lastPart) = (GetCurrentLeaderboardTimer().TotalHours, totalDuration * LastPart);
        Logger.Log($"totalRemainingTime: {remaining} : LastPartOfTimer: {lastPart}");
        return remaining <= lastPart;
    }

    internal void SetLeaderboardResetDone(bool isDone) => IsLeaderboardResetDone = isDone;

    internal void CheckAndSetLeaderboardTimer()
    {
        // Only the newest wait counts: an older one that runs out late would end the following event.
        var wait = ++_endWaits;
        if ((CurrentWindow?.End ?? leaderboardEventsData?.LastEvent?.EndsAt?.UtcDateTime) is not { } end)
            return;

        if (Now > end)
        {
            Logger.Log(":::::::::LEADERBOARD TIMER RESET NOT REALTIME:::::::::");
            OnLeaderboardTimerEnds(isRealtime: false);
            return;
        }

        Logger.Log(":::::::::LEADERBOARD TIMER RESET REALTIME:::::::::");
        GameManager.Instance.WaitTillLeaderboardTimerEnds(
            end,
            () =>
            {
                if (wait == _endWaits)
                    OnLeaderboardTimerEnds(isRealtime: true);
            }
        );
    }

    private static TimeSpan Until(DateTime? time) => time > Now ? time.Value - Now : TimeSpan.Zero;

    private void OnLeaderboardTimerEnds(bool isRealtime)
    {
        if (IsLeaderboardResetDone)
            return;
        Logger.Log(":::::::::LEADERBOARD TIMER RESET:::::::::" + isRealtime);
        IsLeaderboardResetDone = true;
        GameEvents.InvokeOnLeaderboardReset(true);
        RequestLastEventLeaderboardData();
    }
}
