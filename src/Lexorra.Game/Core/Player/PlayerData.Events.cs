/*
 * Holds the player's standing in the leaderboard, ticket and quest features, along with their
 * introduction flags and dates. LoadEvents fills it during Init. Most flag methods set memory and
 * preference together, but ticket progress, quest progress and the daily task date are written to
 * the preference alone. For those, the property goes on showing what was last loaded, so code that
 * needs the new value at once cannot take it from here.
 */
using static Corvantis.Lexorra.Constants.PlayerPrefKeys;

namespace Corvantis.Lexorra.Player;

public sealed partial class PlayerData
{
    public bool IsLeaderboardIntroduced { get; private set; }

    public TicketProgressVO? TicketProgressData { get; private set; }
    public int TicketsCollectedPerLevel { get; private set; }
    public bool IsTicketEventIntroDisplayed { get; private set; }
    public bool IsFirstTicketRewardDisplayed { get; private set; }
    public bool IsFirstTicketRewardDisplayed_AutoScrollDone { get; private set; }
    public bool IsFirstTicketRewardClaimed { get; private set; }

    public QuestInventoryVO? QuestProgress { get; private set; }
    public DateTime? LastDailyTaskCompletedDate { get; private set; }
    public DateTime? MilestoneTimerStartDate { get; private set; }

    public void LeaderBoardIntroduced() => IsLeaderboardIntroduced = Store(IS_LEADERBOARD_INTRODUCED_KEY, true);

    /// <summary>Shows in <see cref="TicketProgressData"/> from the next start.</summary>
    public void UpdateTicketProgress(TicketProgressVO progress) => StoreJson(TICKET_PROGRESS_KEY, progress);

    /// <summary>
    /// One-way: it can only set the flag to true, so calling it again changes nothing.
    /// </summary>
    public void TicketEventIntroDisplayed() =>
        IsTicketEventIntroDisplayed = Store(TICKET_EVENT_INTRO_DISPLAYED_KEY, true);

    public void FirstTicketRewardDisplayed() =>
        IsFirstTicketRewardDisplayed = Store(IS_FIRST_TICKET_REWARD_DISPLAYED_KEY, true);

    public void TicketEventPopupAfterAutoScrollDisplayed() =>
        IsFirstTicketRewardDisplayed_AutoScrollDone = Store(
            IS_FIRST_TICKET_REWARD_DISPLAYED_AUTO_SCROLL_DONE_KEY,
            true
        );

    public void FirstTicketRewardClaimed() =>
        IsFirstTicketRewardClaimed = Store(IS_FIRST_TICKET_REWARD_CLAIMED_KEY, true);

    /// <summary>Shows in <see cref="QuestProgress"/> from the next start.</summary>
    public void UpdateQuestProgress(string? json)
    {
        // The text is stored exactly as given, without being parsed, so malformed JSON only shows
        // up as a complaint at the next load. Null or empty input is ignored and leaves the
        // earlier record in place.
        if (!string.IsNullOrEmpty(json))
            Store(QUEST_PROGRESS_KEY, json);
    }

    /// <summary>Shows in <see cref="LastDailyTaskCompletedDate"/> after <see cref="GetQCTaskDate"/>.</summary>
    public void UpdateLastDailyTaskCompletedDate(DateTime date)
    {
        Logger.Log(date);
        StoreJson(LAST_QC_TASK_COMPLETE_DATE_KEY, date);
    }

    /// <summary>
    /// Returns nothing in spite of its name: it reads the stored date again and puts it in
    /// LastDailyTaskCompletedDate. Call it after UpdateLastDailyTaskCompletedDate when the new date
    /// is needed in the same run.
    /// </summary>
    public void GetQCTaskDate() =>
        LastDailyTaskCompletedDate = Load<DateTime?>(LAST_QC_TASK_COMPLETE_DATE_KEY, ErrorReport.Send);

    /// <summary>
    /// Sets memory and preference together, so the new start date can be read straight away.
    /// </summary>
    public void UpdateMilestoneTimerStartDate(DateTime date) =>
        MilestoneTimerStartDate = StoreJson(MILESTONE_TIMER_START_KEY, date);

    public void ClearMilestoneTimerStartDate()
    {
        // Both copies have to go: with only the property cleared, the next LoadEvents would bring
        // the old date back.
        MilestoneTimerStartDate = null;
        Prefs.DeleteKey(MILESTONE_TIMER_START_KEY);
    }

    private void LoadEvents()
    {
        IsLeaderboardIntroduced = Prefs.GetFlag(IS_LEADERBOARD_INTRODUCED_KEY);

        TicketProgressData = Load<TicketProgressVO>(TICKET_PROGRESS_KEY, ErrorReport.Send);
        TicketsCollectedPerLevel = Prefs.GetInt(TICKETS_COLLECTED_PER_LEVEL_KEY);
        IsTicketEventIntroDisplayed = Prefs.GetFlag(TICKET_EVENT_INTRO_DISPLAYED_KEY);
        IsFirstTicketRewardDisplayed = Prefs.GetFlag(IS_FIRST_TICKET_REWARD_DISPLAYED_KEY);
        IsFirstTicketRewardDisplayed_AutoScrollDone = Prefs.GetFlag(
            IS_FIRST_TICKET_REWARD_DISPLAYED_AUTO_SCROLL_DONE_KEY
        );
        IsFirstTicketRewardClaimed = Prefs.GetFlag(IS_FIRST_TICKET_REWARD_CLAIMED_KEY);

        QuestProgress = Load<QuestInventoryVO>(QUEST_PROGRESS_KEY, ErrorReport.Send);
        MilestoneTimerStartDate = Load<DateTime?>(MILESTONE_TIMER_START_KEY, ErrorReport.Send);
        // Shares the reading code with later refreshes, so the date is loaded the same way at
        // start and on demand.
        GetQCTaskDate();
    }
}
