namespace Corvantis.Lexorra.Timers;

/// <summary>Countdowns that outlive a restart, one per kind. An expired one stays until its owner removes it.</summary>
public sealed partial class TimerService : BaseSingleton<TimerService>
{
    private const TimerTypeEnum ShopCard = TimerTypeEnum.IAP_SPECIAL_OFFER_SEGMENT_TIMER_SHOP_UI;

    private readonly List<TimerVO> activeTimersList = [];
    private readonly OrderedDictionary<TimerTypeEnum, TimeSpan> currentRunningTimers = [];
    private readonly Dictionary<TimerTypeEnum, Action> timerFinishedCallbacks = [];

    /// <summary>Raised after each tick in which a timer ran.</summary>
    public static event Action? OnTimersUpdated;

    public void Init()
    {
        Initialize();
        SetupTimers(LoadTimers());
        SetBOGOShopUITimer();
        GameManager.OnServicesInitiatedComplete += StartUpdatingTimers;
        GameEvents.OnSpecialOfferShopTimerFinished += SetBOGOShopUITimer;
    }

    /// <summary>Starts a countdown of <paramref name="duration"/> hours; a kind that already runs only gets the callback.</summary>
    public void RegisterTimer(
        TimerTypeEnum type,
        string? duration,
        bool isLocalTimeDependent,
        Action? timerFinishCallback = null
    )
    {
        if (type == TimerTypeEnum.NONE || string.IsNullOrEmpty(duration))
            return;

        if (DoesTimerExists(type))
            LogAlreadyExists(type);
        else
            AddTimer(type, duration, isLocalTimeDependent);

        if (timerFinishCallback is not null)
            RegisterCallback(type, timerFinishCallback);
    }

    /// <summary>As <see cref="RegisterTimer"/>, for the hours until the device's next midnight.</summary>
    public void RegisterUntilMidnight(TimerTypeEnum type, Action? timerFinishCallback)
    {
        var now = Now(true);
        var hours = (now.Date.AddDays(1) - now).TotalHours;
        Logger.Log("[Total Hours = " + hours);
        RegisterTimer(type, hours.ToString(), true, timerFinishCallback);
    }

    public void DeRegisterTimer(TimerTypeEnum type, bool removeCallback = true)
    {
        if (!currentRunningTimers.Remove(type))
            return;

        activeTimersList.RemoveAll(timer => timer.TimerType == type);
        SaveTimers();
        if (removeCallback)
            DeRegisterCallback(type);
    }

    public bool DoesTimerExists(TimerTypeEnum type) => currentRunningTimers.ContainsKey(type);

    public void RegisterCallback(TimerTypeEnum type, Action onTimerFinishedCallback)
    {
        if (DoesTimerExists(type) && !timerFinishedCallbacks.TryAdd(type, onTimerFinishedCallback))
            Logger.Log($"::TimerService : Callback Already Assigned for Timer : {type}");
    }

    public void DeRegisterCallback(TimerTypeEnum type) => timerFinishedCallbacks.Remove(type);

    public bool DoesTimerCallbackExist(TimerTypeEnum type) => timerFinishedCallbacks.ContainsKey(type);

    /// <summary>The end time to save: exact for the two short timers and the quests', the start of its day for all others.</summary>
    internal static DateTime GetTargetTime(TimerTypeEnum type, DateTime now, double hours)
    {
        var target = now.AddHours(hours);
        if (type is TimerTypeEnum.AD_REWARD_SHOP or TimerTypeEnum.REWARD_2X_WORD_SPRINT)
            return target;

        // "Hours until midnight" can land a hair short of it, and the cut would then lose a whole day.
        target = target.AddSeconds(0.5);
        return IsQuestTimer(type) ? target.AddTicks(-(target.Ticks % TimeSpan.TicksPerSecond)) : target.Date;
    }

    // Their end can be set to any hour, and is kept by the clock, also through a pause.
    private static bool IsQuestTimer(TimerTypeEnum type) =>
        type is TimerTypeEnum.QUEST_CENTER or TimerTypeEnum.MILESTONE_RESET;

    // The events end on time also when the game was paused.
    private static bool FollowsClock(TimerTypeEnum type) =>
        IsQuestTimer(type)
        || type is TimerTypeEnum.TICKET_EVENT or TimerTypeEnum.WORD_SPRINT or TimerTypeEnum.REWARD_2X_WORD_SPRINT;

    private static DateTime Now(bool isLocalTimeDependent) =>
        ServerTimeService.Instance.GetCurrentTime(isLocalTimeDependent);

    private static void LogAlreadyExists(TimerTypeEnum type) =>
        Logger.Log($"::TimerService:Timer Already Exists : {type}");

    private static List<TimerVO?> LoadTimers()
    {
        var text = GameManager.Instance.PlayerData.ActiveTimers;
        return text.ReadOrReportQuoting<List<TimerVO?>>("::TimerService::Init::") ?? [];
    }

    private void SetupTimers(List<TimerVO?> saved)
    {
        if (saved.Count == 0)
            Logger.Log("::TimerService : No Active Timer Found");

        foreach (var timer in saved)
        {
            if (
                timer is not { TargetTime: { } target, IsLocalTimeDependent: { } isLocal }
                || DoesTimerExists(timer.TimerType)
            )
                continue;

            var remaining = TimeSpan.FromMilliseconds((long)(target - Now(isLocal)).TotalMilliseconds);
            activeTimersList.Add(timer);
            currentRunningTimers.Add(timer.TimerType, remaining);
            Logger.Log($"::SetupTimers {timer.TimerType} : Timer added for {remaining}");
        }
    }

    private void AddTimer(TimerTypeEnum type, string duration, bool isLocalTimeDependent)
    {
        var target = GetTargetTime(type, Now(isLocalTimeDependent), double.Parse(duration));
        Logger.Log($"Target Time: {target.Date}");
        activeTimersList.Add(
            new TimerVO
            {
                TimerType = type,
                TargetTime = target,
                IsLocalTimeDependent = isLocalTimeDependent,
            }
        );
        SaveTimers();

        var remaining = type == TimerTypeEnum.TICKET_EVENT ? target - Now(true) : duration.HoursToTimeSpan();
        currentRunningTimers.Add(type, remaining);
        Logger.Log($"::RegisterTimer: Timer added for {remaining}");
    }

    private void SaveTimers() => GameManager.Instance.PlayerData.UpdateActiveTimers(activeTimersList);

    private void StartUpdatingTimers() => ServerTimeService.OnTimeUpdated += UpdateTimers;

    private void UpdateTimers(int milliseconds)
    {
        if (currentRunningTimers.Count == 0)
            return;

        // Callbacks add and remove timers, so every timer is counted down before the first of them runs.
        var running = currentRunningTimers.Keys.ToList();
        foreach (var type in running)
            currentRunningTimers[type] = FollowsClock(type)
                ? LeftByClock(type)
                : currentRunningTimers[type] - TimeSpan.FromMilliseconds(milliseconds);
        foreach (var type in running.Where(IsExpired))
            ExecuteTimerFinishCallback(type);
        OnTimersUpdated.Raise();
    }

    // Counted ticks can run a moment ahead of the clock.
    public bool IsExpired(TimerTypeEnum type) =>
        currentRunningTimers.TryGetValue(type, out var left)
        && left <= TimeSpan.Zero
        && LeftByClock(type) <= TimeSpan.Zero;

    private TimeSpan LeftByClock(TimerTypeEnum type) =>
        activeTimersList.Find(timer => timer.TimerType == type)
            is { TargetTime: { } target, IsLocalTimeDependent: { } isLocal }
            ? target - Now(isLocal)
            : TimeSpan.Zero;

    private void ExecuteTimerFinishCallback(TimerTypeEnum type)
    {
        if (timerFinishedCallbacks.Remove(type, out var callback))
            callback.Raise();
        else
            LogAlreadyExists(type);
    }

    /// <summary>Starts the shop card's countdown when it does not run.</summary>
    public void ResetBOGOShopUITimer()
    {
        if (!DoesTimerExists(ShopCard))
            RegisterUntilMidnight(ShopCard, ResetBOGOShopUITimer);
    }

    /// <summary>The shop's special-offer card always counts down to the next local midnight.</summary>
    private void SetBOGOShopUITimer()
    {
        if (!DoesTimerExists(ShopCard))
            return;

        DeRegisterTimer(ShopCard);
        RegisterUntilMidnight(ShopCard, SetBOGOShopUITimer);
    }
}
