/*
 * Decides how many tickets a board gets and keeps the counters as they are collected. When words
 * spawn, SetupGridTickets draws a number from the day's table, takes that many nodes from the pool
 * and hands them to the words. OnTicketCollected then books one ticket at a time, and
 * ResetTicketCollected closes the level. The first board of a new day renews the allowance and
 * rebuilds the tables from the remote record.
 */
namespace Corvantis.Lexorra.Events;

// The tickets that lie on the boards.
public sealed partial class TicketService
{
    private const string LastDayKey = "LastDay";
    private const string DayTablesKey = PlayerPrefKeys.TICKET_EVENT_TICKETS_USED_SAVED_DATA;
    private const int IntroBoardTickets = 5;

    private TicketPool? _pool;

    /// <summary>Read anew for each board and saved when it is solved, so a board that is left uses up no draw.</summary>
    private TicketsData? _dayTables;

    public void ReturnGridTickets(List<Node> tickets) => tickets.ForEach(ticket => _pool?.Release(ticket));

    public void OnTicketCollected()
    {
        // The count has to rise first, because UpdateRewardsStatus compares it with the steps to
        // unlock them.
        ProgressManager.Instance.UpdateTickets(1, replace: false, push: false);
        QuestTracker.Report(QuestTaskEnum.CollectTicket);
        UpdateRewardsStatus();
        Progress.TicketAvailableInSegment--;
        Progress.TicketsCollectedInLevel++;
        Progress.TicketsCollectedInSegment++;
        CanHighlightLevelScreenTicketEventButton();
        SaveProgress();
    }

    private void SetupGridTickets()
    {
        Logger.Log($"TICKET_______BOOL: {CanShowTicketEvent()}");
        // IsReached is false while there is no remote record, so Data cannot throw further down.
        if (!IsReached || StaticData.IsPreviousLevel || Progress.LevelsRemaining <= 0)
            return;
        if (!Player.IsTicketEventIntroDisplayed)
        {
            isTicketIntroEnabled = true;
            StoreTheme(TicketEventType.Compass);
            UiManager.Instance.DisplayTicketIntroPopup();
        }
        WordsContainer.Instance.SetupItems(_pool?.Take(GetAvailableTicketCount()));
    }

    private void ResetTicketCollected()
    {
        if (LevelManager.IsDailyChallenge || !IsReached)
            return;
        Progress.TicketsCollectedInLevel = 0;
        Progress.LevelsRemaining--;
        SaveDayTables();
        SaveProgress();
    }

    private int GetAvailableTicketCount()
    {
        if (Start is not { } start)
            return 0;
        var day = TicketCalendar.GetTheCurrentDayOfTicketEvent(start, Now);
        // If the saved day is 2 and today is 3, BeginDay runs; later boards on day 3 load what is
        // left of the tables.
        var tables = day == Device.Prefs.GetInt(LastDayKey) ? LoadDayTables() : BeginDay(day);
        var available = Progress.TicketAvailableInSegment;
        Logger.Log($"TicketAvailableInSegment: {available}");
        // With nothing available no draw is made. With 3 available and a draw of 5 the board gets
        // 3, yet the table still loses one of its boards of 5.
        return available <= 0 ? 0 : Math.Min(available, GetTheRandomNumOfTicketsForGrid(tables));
    }

    private int GetTheRandomNumOfTicketsForGrid(TicketsData tables)
    {
        var isFirstDay = IsfirstDayofTicketEvent();
        var table = isFirstDay ? tables.ticketsPerLevelDataFirstDay : tables.ticketsPerLevelDataRemainingDay;
        if (table.Count == 0)
            return 0;
        var isIntroBoard = isFirstDay && CurrentLevel == Data.IntroLevel;
        // Keys of 2 and 4 allow a roll of 3, which has no entry and so gives a board without
        // tickets. The added 1 lets the highest key be drawn.
        return TicketsData.Take(
            table,
            isIntroBoard ? IntroBoardTickets : Chance.Range(table.Keys.Min(), table.Keys.Max() + 1)
        );
    }

    private TicketsData BeginDay(int day)
    {
        Logger.Log($"Day Changed to {day}");
        Device.Prefs.SetInt(LastDayKey, day);
        // Assigned, not added, so tickets left over from the day before are lost.
        Progress.TicketAvailableInSegment = Data.TicketsOfDay(isFirstDay: day <= 1);
        SaveProgress();
        return SetTicketDataFromJson();
    }

    private TicketsData LoadDayTables()
    {
        var text = Device.Prefs.GetString(DayTablesKey);
        _dayTables = text.ReadOrReportQuoting<TicketsData>("::TicketService::LoadDayTables::");
        // Saved text that cannot be read is replaced by full tables from the remote record.
        if (_dayTables is null)
            return SetTicketDataFromJson();
        Log.Info("Data loaded successfully.");
        return _dayTables;
    }

    private TicketsData SetTicketDataFromJson()
    {
        _dayTables = TicketsData.From(Data);
        SaveDayTables();
        return _dayTables;
    }

    private void SaveDayTables()
    {
        // Null until a board has asked for the tables, and then the saved text stays as it is.
        if (_dayTables is not null)
            Device.Prefs.SetString(DayTablesKey, _dayTables.ToJson());
    }

    /// <summary>
    /// Both copies must go: one left in memory would be written back when the next level is
    /// completed.
    /// </summary>
    private void ForgetDayTables()
    {
        _dayTables = null;
        Device.Prefs.DeleteKey(DayTablesKey);
    }
}
