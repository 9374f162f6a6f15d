namespace Corvantis.Lexorra.Daily;

/// <summary>One extra puzzle for every calendar day, scored by its moves. This part knows which puzzle is in play.</summary>
public sealed partial class DailyChallengeManager : ComponentSingleton<DailyChallengeManager>
{
    public static int MoveCount;

    /// <summary>The current puzzle's place in its list.</summary>
    public int levelIndex = -1;

    /// <summary>The day that is selected or being played.</summary>
    public DateTime completedChallengeDate;
    public LevelDataVO? currentChallengeData;
    public List<string> currentChallengeWords = [];
    public List<string> currentBonusWords = [];
    public string dcMaxLetterWords = "";
    public bool loadFromFirstSevenLevel;

    /// <summary>The challenge is switched on, and today lies inside the level list.</summary>
    public bool canEnableDC;

    /// <summary>The served level list; empty until it arrives, while the built-in one stands in.</summary>
    private List<LevelDataVO> _dailyChallengeLevel = [];

    public static event Action? OnMoveCountChange;

    /// <summary>The remote record; a switched-off one when it is missing or unreadable.</summary>
    public DailyChallengeVO dailyChallengeLevelDatas { get; private set; } = new();

    /// <summary>The server's date: the challenge changes at the same moment for everyone.</summary>
    public static DateTime Today => ServerNow.Date;

    private static DateTime ServerNow => ServerTimeService.Instance.GetCurrentTime();

    private static PlayerData Player => GameManager.Instance.PlayerData;

    private static DateTime? FirstOpen => Device.Prefs.GetDate(PlayerPrefKeys.FIRST_OPEN_TIME);

    public void SetupDailyChallengeData()
    {
        // Without a puzzle for today none can be in play, even while the calendar is open.
        if (dailyChallengeLevelDatas.IsEnabled && !(LevelManager.IsDailyChallenge && canEnableDC))
            SetupToday();
        UpdateButtonVisibility();
    }

    /// <returns>False when the list has no such puzzle; the previous one then stays current.</returns>
    public bool SetChallengeData(int index)
    {
        Logger.Log($"Level to load: {index}");
        var puzzle = loadFromFirstSevenLevel
            ? dailyChallengeLevelDatas.FirstSevenLevelData?.ElementAtOrDefault(index)
            : PuzzleAt(index);
        if (puzzle is not { } level)
        {
            Logger.Log($"Exception in DC setup Data :: MSSG :: the list has no puzzle {index}");
            return false;
        }

        MakeCurrent(level, index);

        // A timer that was restored at the start has come back without its action.
        if (IsTimerRunning)
            StartTimer();
        return true;
    }

    public void IncreaseMoveCount()
    {
        SetMoveCount(MoveCount + 1);
        SaveDayInProgress(Player.DailyChallengeLevelState);
        OnMoveCountChange.Raise();
    }

    internal static void SetMoveCount(int moves) => Player.UpdateDailyChallengeMovesMade(MoveCount = moves);

    protected override void OnWake()
    {
        base.OnWake();
        completedChallengeDate = Today;
        ChallengePrize.PayUnclaimed();
        SendDAU_EventData();
        SendDeviceDAU_EventData();
    }

    protected override void OnStart()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.DAILY_CHALLENGE);
        var record = text.ReadOrReportQuoting<DailyChallengeVO>("::DailyChallengeManager::Start::");
        if (record is null)
            return;

        dailyChallengeLevelDatas = record;
        GameManager.OnDailyChallengeDataFetched += GetDailyChallengeLevels;
        GameManager.OnLoginComplete += SetupDailyChallengeData;
        GameEvents.CalendarDateSelected += WhenClendarDateSelected;
        GameEvents.OnLevelComplete += ShowButtons;
        UiManager.OnPageChanged += CheckPageChanged;
        DailyChallengeComplete.OnDailyChallengeCompleted += StartTimer;
        DailyChallengeComplete.OnDailyChallengeCompleted += UpdateDCLevel;
        GetDailyChallengeLevels();
    }

    private void GetDailyChallengeLevels()
    {
        var fetched = GameManager.Instance.dailyChallengeLevels;
        foreach (var level in fetched)
        {
            level.Rightanswer = level.Rightanswer?.Replace(' ', ',') ?? "";
            level.Bonusword = level.Bonusword?.Replace(' ', ',') ?? "";
        }
        _dailyChallengeLevel = fetched;
        SetupDailyChallengeData();
    }

    private void SetupToday()
    {
        levelIndex = Player.DailyChallengeLevelIndex;
        if (FirstOpen is { } firstOpen)
        {
            var age = (Today - firstOpen.Date).Days;
            Logger.Log($"Loadfrom_L: {age}");
            (levelIndex, loadFromFirstSevenLevel) =
                age < 0 ? (age, true) : dailyChallengeLevelDatas.LevelOf(Today, firstOpen);
        }

        var isSamePuzzle = levelIndex == Player.DailyChallengeLevelIndex;
        MoveCount = isSamePuzzle ? Player.DailyChallengeMovesMade : 0;
        if (!isSamePuzzle)
            Player.ResetDailyChallengeBonus();

        canEnableDC = PuzzleAt(levelIndex) is not null;
        if (canEnableDC)
            SetChallengeData(levelIndex);
    }

    /// <summary>Makes a day current, with its puzzle, board and moves; false when it has no puzzle.</summary>
    private bool SelectDay(DateTime day)
    {
        completedChallengeDate = day.Date;
        (levelIndex, loadFromFirstSevenLevel) = dailyChallengeLevelDatas.LevelOf(day, FirstOpen);
        AssignTheDCLevelState(day);
        return canEnableDC && SetChallengeData(levelIndex);
    }

    private void UpdateDCLevel()
    {
        if (PuzzleAt(levelIndex + 1) is not { } next)
            return;
        MakeCurrent(next, ++levelIndex);
        SetMoveCount(0);
        Player.UpdateDailyChallengeState(null);
    }

    /// <summary>The puzzle of a place in the level list, or none when the list has no such place.</summary>
    private LevelDataVO? PuzzleAt(int index) =>
        _dailyChallengeLevel.Count > 0
            ? _dailyChallengeLevel.ElementAtOrDefault(index)
            : dailyChallengeLevelDatas.BuiltInPuzzle(index);

    private void MakeCurrent(LevelDataVO level, int index)
    {
        currentChallengeData = level;
        currentChallengeWords = GetDCGridWords();
        currentBonusWords = GetDCBonusWords();
        dcMaxLetterWords = Utils.ShuffleString(level.Maxletterword) ?? "";
        Player.UpdateDCLevelIndex(index);
    }

    private List<string> GetDCGridWords() => WordList.Parse(currentChallengeData?.Rightanswer);

    private List<string> GetDCBonusWords() => WordList.Parse(currentChallengeData?.Bonusword);
}
