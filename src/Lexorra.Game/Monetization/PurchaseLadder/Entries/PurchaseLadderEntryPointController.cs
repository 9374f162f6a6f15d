/*
 * Chooses between opening the ladder popup, queueing the jewel and animating the icon. Init stores
 * the player's state and must come before OnSessionStarted, which does nothing without it. Both
 * first bring the event day up to date, which resets the daily values when the day has changed.
 * EvaluateEntryPoints then handles a player's first event itself or hands over to FollowSchedule,
 * and saves the state.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Decides by the event's day and session whether the ladder opens, shows its jewel or only glows.</summary>
public sealed class PurchaseLadderEntryPointController : BaseSingleton<PurchaseLadderEntryPointController>
{
    private const int LastDay = 7;

    private PurchaseLadderPlayerState? _state;

    public event Action? OnPlayIconAnimation;
    public static event Action? OnShowJewelNotif;

    private static PlayerData Player => GameManager.Instance.PlayerData;

    public static void InvokeOnShowJewelNotif() => OnShowJewelNotif.Raise();

    public void Init(PurchaseLadderPlayerState state)
    {
        _state = state;
        UpdateSession(state);
        if (!PurchaseLadderBootstrapper.IsEligible)
            PurchaseLadderBootstrapper.InvokePurchaseLadderInit();
        if (!state.ftuePopupShown)
            EvaluateEntryPoints(state);
    }

    public void OnSessionStarted()
    {
        if (_state is null)
            return;
        UpdateSession(_state);
        // Counted after UpdateSession, whose reset on a new day would otherwise wipe it, so a
        // day's first session has the count 1.
        _state.sessionCountToday++;
        EvaluateEntryPoints(_state);
    }

    private static int GetEventDay()
    {
        var now = ServerTimeService.Instance.GetCurrentTime(true);
        // Days follow calendar dates, not spans of 24 hours: a start at 23:00 gives day 2 at 01:00
        // that night. The clamp keeps the result within 1 to 7, even if the clock stands before
        // the start.
        if (Player.MilestonePLTimerStartDate is { } start)
            return Math.Clamp((now.Date - start.Date).Days + 1, 1, LastDay);

        Logger.Log("PL Timer NULL in GetEventDay → initializing");
        Player.UpdatePurchaseLadderMilestoneTimerStartDate(now);
        return 1;
    }

    private static void UpdateSession(PurchaseLadderPlayerState state)
    {
        state.currentEventDay = GetEventDay();
        if (state.currentEventDay == state.lastSessionDay)
            return;
        state.sessionCountToday = 0;
        state.jewelNotifShownToday = false;
        state.lastSessionDay = state.currentEventDay;
    }

    private static void QueueJewel(PurchaseLadderPlayerState state)
    {
        GameEvents.InvokeOnEnqueuePendingTutorial(HomePageTutorials.PL_NOTIF);
        state.jewelNotifShownToday = true;
        GameEvents.InvokeOnBackToHomeFromLevel();
    }

    private void EvaluateEntryPoints(PurchaseLadderPlayerState state)
    {
        if (!PurchaseLadderService.Instance.Check_IsEligibileForIconDisplay())
            return;

        if (Player.IsFirstPurchaseLadderEvent && !state.ftuePopupShown)
        {
            UiManager.Instance.DisplayPurchaseLadderPopup();
            state.ftuePopupShown = true;
            Player.SetFirstPurchaseLadderEvent(false);
        }
        else
        {
            FollowSchedule(state);
        }
        Player.SavePurchaseLadderState();
    }

    private void FollowSchedule(PurchaseLadderPlayerState state)
    {
        // The first matching case wins. With hasSkippedInitialEvent set, day 2 queues the jewel in
        // any session, while day 4 opens the popup only in its second. Day 6 opens it in the first
        // session, whatever the flag says.
        switch (state)
        {
            case { hasSkippedInitialEvent: true, currentEventDay: 2 or 3 or 5 or 7 }:
                QueueJewel(state);
                OnPlayIconAnimation.Raise();
                break;
            case { hasSkippedInitialEvent: true, currentEventDay: 1 or 4, sessionCountToday: 2 }:
                UiManager.Instance.DisplayPurchaseLadderPopup();
                GameEvents.InvokeOnBackToHomeFromLevel();
                break;
            case { currentEventDay: 6, sessionCountToday: 1 }:
                UiManager.Instance.DisplayPurchaseLadderPopup();
                break;
            default:
                OnPlayIconAnimation.Raise();
                break;
        }
    }
}
