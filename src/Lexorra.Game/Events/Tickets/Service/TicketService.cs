namespace Corvantis.Lexorra.Events;

/// <summary>Runs the ticket event: its clock and themes, the tickets on the boards and the ladder of rewards.</summary>
public sealed partial class TicketService : BaseSingleton<TicketService>
{
    private const string StartKey = "TicketEventFirstDay";
    private const string ThemeKey = "CurrentEvent";

    /// <summary>Set while the introduction is coming or showing; other offers wait for it.</summary>
    public static bool isTicketIntroEnabled;

    /// <summary>The event's time is up, and it waits for its last rewards to be claimed.</summary>
    public static bool isTicketEventFinished;

    private Func<Node> _ticketTemplate = null!;

    public static event Action<bool>? OnTicketDataFetched;

    /// <summary>Null while the event is off.</summary>
    public TicketDataVO? mTicketData { get; private set; }

    public TicketProgressVO Progress { get; private set; } = new();
    public TicketEventType ticketEventType { get; private set; }
    public int mTicketsCount => ProgressManager.Instance.TicketsCount;

    /// <summary>The event is on, and the player has come to the level of its introduction.</summary>
    public bool IsReached => CurrentLevel >= mTicketData?.IntroLevel;

    private static int CurrentLevel => ProgressManager.Instance.CurrentLevelId;
    private static PlayerData Player => GameManager.Instance.PlayerData;
    private static DateTime Now => ServerTimeService.Instance.GetCurrentTime(isLocalTimeDependent: true);
    private static DateTime? Start => Device.Prefs.GetDate(StartKey);

    private TicketDataVO Data => mTicketData ?? throw new InvalidOperationException("The ticket event is off.");

    public static bool IsfirstDayofTicketEvent() => Start is { } start && TicketCalendar.IsFirstDay(start, Now);

    public static TicketEventType GetNextEvent(TicketEventType current) => ThemeOf((int)current + 1);

    public void Init(Func<Node> ticketTemplate)
    {
        Initialize();
        _ticketTemplate = ticketTemplate;
        UiManager.OnMainSceneLoaded += SetupService;
        GameEvents.OnTicketEventResetAfterRewardClaim += ResetTicketEvent;
    }

    public bool CanShowTicketEvent() => IsReached && Player.IsTicketEventIntroDisplayed;

    /// <summary>Starts the event if it has no start yet, and sets its clock.</summary>
    public void SetupEventTimer()
    {
        if (!IsReached)
            return;
        if (Start is { } start)
        {
            var hours = TicketCalendar.HoursLeft(start, Now, Data.Duration);
            TimerService.Instance.RegisterTimer(TimerTypeEnum.TICKET_EVENT, hours.ToString(), true, ResetTicketData);
            return;
        }

        // The rebuild comes back here for the clock.
        Device.Prefs.SetDate(StartKey, Data is { push_to_server: true, StartDate: { } common } ? common : Now);
        Device.Prefs.Flush();
        ResetTicketEvent(canDelete: false);
    }

    public void AdvanceToNextEvent()
    {
        StoreTheme(GetNextEvent(ticketEventType));
        Device.Prefs.Flush();
        Log.Info($"Advanced to Event: {ticketEventType}");
        AnnounceTheme();
    }

    /// <summary>Has the event's buttons and popup repaint themselves.</summary>
    public void AnnounceTheme() => GameEvents.InvokeOnSwitchEventType(ticketEventType);

    private static TicketEventType ThemeOf(int number) =>
        Enum.IsDefined((TicketEventType)number) ? (TicketEventType)number : TicketEventType.Compass;

    private static TicketDataVO? FetchTicketsData(string? text) =>
        text.ReadOrReport<TicketDataVO>(
            $"::TicketService::FetchTicketsData::Unable to Type Cast to TicketDataVO\nData: {text}\nError: "
        );

    private void SetupService()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.TICKETS_DATA);
        var data = FetchTicketsData(text);
        if (data is { CanRun: true })
        {
            InitializeData(data);
            return;
        }

        // A garbled text does not say that the event is over, so its tickets wait for a start that can read one.
        if (data is null && !string.IsNullOrWhiteSpace(text))
            return;
        Device.Prefs.DeleteKey(PlayerPrefKeys.TICKET_PROGRESS_KEY);
        ForgetDayTables();
    }

    private void InitializeData(TicketDataVO data)
    {
        mTicketData = data;
        data.ProgressionRewards = [.. data.ProgressionRewards.OrderBy(step => step.RequiredTickets)];
        _pool = new TicketPool(_ticketTemplate, UiManager.Instance.Node, data.MaxTicketsPerSegment + 1);
        SetupTicketsProgress(setNew: false);
        GameEvents.OnWordsSpawned += SetupGridTickets;
        GameEvents.OnLevelComplete += ResetTicketCollected;
        OnTicketDataFetched.Raise(CanShowTicketEvent());
    }

    private void SetupTicketsProgress(bool setNew)
    {
        Progress = (setNew ? null : Player.TicketProgressData) ?? BeginProgress();
        SetRewards();
        SaveProgress();
        SetupEventTimer();
        ticketEventType = ThemeOf(Device.Prefs.GetInt(ThemeKey));
        AnnounceTheme();
    }

    private TicketProgressVO BeginProgress()
    {
        var progress = new TicketProgressVO
        {
            TicketAvailableInSegment = Data.TicketsOfDay(IsfirstDayofTicketEvent()),
            TotalTicketsRemaining = Data.total_tickets - mTicketsCount,
            LevelsRemaining = Data.TotalLevels,
            RefillTime = ServerTimeService.Instance.GetCurrentTime(),
        };
        ProgressManager.Instance.UpdateTickets(0, replace: true, push: false);
        return progress;
    }

    private void ResetTicketData()
    {
        isTicketEventFinished = true;
        if (NextReward is null)
            ResetTicketEvent(canDelete: true);
        else
            GameEvents.InvokeOnTicketEventReset();
    }

    /// <param name="canDelete">Whether a new event begins, with a new start and the next theme.</param>
    private void ResetTicketEvent(bool canDelete)
    {
        isTicketEventFinished = false;
        TimerService.Instance.DeRegisterTimer(TimerTypeEnum.TICKET_EVENT);
        if (canDelete)
        {
            Device.Prefs.DeleteKey(StartKey);
            AdvanceToNextEvent();
        }
        ForgetDayTables();
        SetupTicketsProgress(setNew: true);
    }

    private void StoreTheme(TicketEventType theme)
    {
        ticketEventType = theme;
        Device.Prefs.SetInt(ThemeKey, (int)theme);
    }

    private void SaveProgress() => Player.UpdateTicketProgress(Progress);
}
