/*
 * Keeps the purchase ladder's progress, daily state and timer start date. LoadPurchaseLadder
 * restores all three during Init, replacing unreadable records with fresh objects. The progress
 * and state objects can be changed in place by their users, and such changes last beyond this run
 * only after SavePurchaseLadderProgress or SavePurchaseLadderState is called.
 */
using static Corvantis.Lexorra.Constants.PlayerPrefKeys;

namespace Corvantis.Lexorra.Player;

public sealed partial class PlayerData
{
    public PurchaseLadderProgress? purchaseLadderProgress;

    public PurchaseLadderPlayerState purchaseLadderState { get; private set; } = new();
    public DateTime? MilestonePLTimerStartDate { get; private set; }

    /// <summary>Holds for one run: every start sets it to true again.</summary>
    public bool IsFirstPurchaseLadderEvent { get; private set; } = true;

    public void SetFirstPurchaseLadderEvent(bool isFirst) =>
        IsFirstPurchaseLadderEvent = Store(PURCHASE_LADDER_FTUE_KEY, isFirst);

    public void UpdatePurchaseLadderMilestoneTimerStartDate(DateTime date)
    {
        MilestonePLTimerStartDate = StoreJson(MILESTONE_PURCHASE_LADDER_TIMER_START_KEY, date);
        Prefs.Flush();
        Log.Info($"PL Start Date Set: {date}");
    }

    /// <summary>
    /// Saves the timer date together with the state, then flushes once for both writes. Store
    /// returns the JSON it wrote, which is what gets logged.
    /// </summary>
    public void SavePurchaseLadderState()
    {
        var date = Store(MILESTONE_PURCHASE_LADDER_TIMER_START_KEY, MilestonePLTimerStartDate.ToJson());
        Logger.Log($"Purchase Ladder Start date is Saved {date}");
        var state = Store(PURCHASE_LADDER_STATE_KEY, purchaseLadderState.ToJson());
        Logger.Log($"Purchase Ladder state is Saved {state}");
        Prefs.Flush();
    }

    public void SavePurchaseLadderProgress()
    {
        // Loading never leaves this null, but the field is public and can be set to null from
        // outside. In that case the stored progress is left as it was.
        if (purchaseLadderProgress is null)
        {
            Logger.LogWarning("SavePurchaseLadderProgress called, but purchaseLadderProgress is null.");
            return;
        }

        var json = Store(PURCHASE_LADDER_PROGRESS_KEY, purchaseLadderProgress.ToJson());
        Prefs.Flush();
        Logger.Log($"Purchase Ladder progress saved successfully: {json}");
    }

    /// <summary>Begins a new ladder day.</summary>
    public void ResetPurchaseLadderSession()
    {
        // Only the daily values change: currentEventDay, ftuePopupShown and lastSessionDay keep
        // theirs, and so does the separate progress record.
        purchaseLadderState.sessionCountToday = 0;
        purchaseLadderState.jewelNotifShownToday = false;
        purchaseLadderState.hasSkippedInitialEvent = true;
        MilestonePLTimerStartDate = null;
        SavePurchaseLadderState();
    }

    private void LoadPurchaseLadder()
    {
        MilestonePLTimerStartDate = Load<DateTime?>(
            MILESTONE_PURCHASE_LADDER_TIMER_START_KEY,
            problem => Logger.LogError($"Invalid PL Timer date. Resetting. Error: {problem}")
        );
        // An unreadable state becomes a new one, which starts at event day 1 with a last session
        // day of -1.
        purchaseLadderState = Load<PurchaseLadderPlayerState>(PURCHASE_LADDER_STATE_KEY, Logger.LogError) ?? new();
        purchaseLadderProgress =
            Load<PurchaseLadderProgress>(
                PURCHASE_LADDER_PROGRESS_KEY,
                problem => Logger.LogError($"[PurchaseLadder] JSON Reset: {problem}")
            ) ?? new();
    }
}
