namespace Corvantis.Lexorra.Events;

/// <summary>All that the game knows of the weekly leaderboard. None of it is saved: each run asks the server.</summary>
public sealed partial class LeaderboardService : BaseSingleton<LeaderboardService>
{
    /// <summary>Null while the leaderboard is switched off.</summary>
    public LeaderboardConfigVO? leaderboardConfig;

    /// <summary>Null until the server has named its events.</summary>
    public LeaderboardEventsData? leaderboardEventsData;

    public List<LeaderboardDataVO>? leaderboardData;
    public List<LeaderboardDataVO>? lastEventLeaderboardData;

    /// <summary>The player's last known rank in the current event; 0 before there has been one.</summary>
    public int myRank;

    internal bool isFirstFetch = true;

    private readonly LeaderboardSystems _systems = new();
    private readonly ILeaderboardData _lists;
    private readonly ILeaderboardEvent _tracking;
    private readonly ILeaderboardApi _api;

    private LeaderboardService()
    {
        _lists = _systems.Register<ILeaderboardData>(new LeaderboardDataSystem());
        _tracking = _systems.Register<ILeaderboardEvent>(new LeaderboardEventSystem());
        _api = _systems.Register<ILeaderboardApi>(new LeaderboardApiSystem(this, _lists));
    }

    public static event Action? OnLeaderboardFetchInitiated;

    /// <summary>Raised after every reply with ranks, good or bad.</summary>
    public static event Action? OnLeaderboardFetchEnded;
    public static event Action? OnLeaderboardFetchedSuccessfully;

    /// <summary>The player's id and the experience gained.</summary>
    public static event Action<string, int>? OnLevelCompleted;
    public static event Action<VariableEventData>? OnLeaderboardMonitoring;

    /// <summary>The player's id as the rank lists carry it.</summary>
    public static string PlayerId => $"{ProgressManager.Instance.PlayerId}";

    /// <summary>The leaderboard is switched on and the player has reached its level.</summary>
    public bool IsUnlocked => ProgressManager.Instance.CurrentLevelId >= leaderboardConfig?.IntroLevel;

    public bool HasCurrentEvent => leaderboardEventsData?.CurrentEvent is not null;

    /// <summary>The ranks that the screens show: the last event's once the current one has ended.</summary>
    public List<LeaderboardDataVO>? ShownRanks => IsLeaderboardResetDone ? lastEventLeaderboardData : leaderboardData;

    public static bool IsPlayer(LeaderboardDataVO row) => row.BelongsTo(PlayerId);

    public static void InvokeOnLeaderboardMonitoring(VariableEventData data) => OnLeaderboardMonitoring.Raise(data);

    public void Init()
    {
        Initialize();
        _systems.Initialize();
        GameManager.OnRemoteSetupComplete += FetchConfigData;
        UiManager.OnGetLeaderboardDataFromServer += RequestLeaderboardEventsData;
        OnLevelCompleted += UpdateExcellenceToServerForLeaderBoard;
        OnLeaderboardMonitoring += SendCustomEventsToDB;
    }

    public void Shutdown()
    {
        GameManager.OnRemoteSetupComplete -= FetchConfigData;
        UiManager.OnGetLeaderboardDataFromServer -= RequestLeaderboardEventsData;
        OnLevelCompleted -= UpdateExcellenceToServerForLeaderBoard;
        OnLeaderboardMonitoring -= SendCustomEventsToDB;
        _systems.Shutdown();
    }

    public void RequestLeaderboardEventsData() => _api.RequestLeaderboardEventsData();

    public void RequestLeaderboardData() => _api.RequestLeaderboardData();

    public void RequestLastEventLeaderboardData() => _api.RequestLastEventLeaderboardData();

    /// <summary>Asks for the profile and the events if an earlier request has not brought them.</summary>
    public void RequestWhatIsMissing()
    {
        if (ProgressManager.Instance.userProfileData is null)
            ProgressManager.Instance.GetUserProfileData();
        if (leaderboardEventsData is null)
            RequestLeaderboardEventsData();
    }

    /// <summary>Counts the experience of the puzzle just solved toward the running event.</summary>
    public void ReportSolvedPuzzle()
    {
        RequestWhatIsMissing();
        OnLevelCompleted.Raise(PlayerId, StaticData.LevelGainedExperience);
    }

    public LeaderboardDataVO? GetPlayerCurrentData() => _lists.GetPlayerCurrentData(PlayerId);

    internal static void InvokeOnLeaderboardFetchInitiated() => OnLeaderboardFetchInitiated.Raise();

    internal static void InvokeOnLeaderboardFetchEnded() => OnLeaderboardFetchEnded.Raise();

    internal static void InvokeOnLeaderboardFetchedSuccessfully() => OnLeaderboardFetchedSuccessfully.Raise();

    internal void SyncCurrentLeaderboardDataFromSystem()
    {
        leaderboardData = _lists.CurrentData;
        myRank = GetPlayerCurrentData()?.Rank ?? myRank;
    }

    internal void SyncLastLeaderboardDataFromSystem() => lastEventLeaderboardData = _lists.LastEventData;

    private void FetchConfigData()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.LEADERBOARD_DATA);
        leaderboardConfig =
            text.ReadOrReportQuoting<LeaderboardConfigVO>("::LeaderboardService::FetchConfigData::")
            ?? leaderboardConfig;
    }

    private void UpdateExcellenceToServerForLeaderBoard(string id, int score)
    {
        if (!IsUnlocked || IsLeaderboardResetDone)
            return;
        var isTooLateToJoin = IsLastAmountOfLeaderboardTimer() && leaderboardData?.Exists(IsPlayer) == false;
        if (!isTooLateToJoin)
            _api.SendUserScore(id, score);
    }

    private void SendCustomEventsToDB(VariableEventData data) => _tracking.AddToBatchedEvent(data);
}
