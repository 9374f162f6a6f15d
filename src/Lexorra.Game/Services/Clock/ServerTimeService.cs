namespace Corvantis.Lexorra.Remote.Managers;

/// <summary>The game's clock: set by every API reply, and advanced a second at a time in between.</summary>
public sealed class ServerTimeService : BaseSingleton<ServerTimeService>
{
    private const int TickMilliseconds = 1000;
    private const string ErrorSource = "::ServerTimeService::GetCurrentTime::Exception:";

    private DateTime timer;

    /// <summary>Raised after each advance with the milliseconds added.</summary>
    public static event Action<int>? OnTimeUpdated;

    public void Init()
    {
        Initialize();
        timer = Time.Provider.GetUtcNow().DateTime;
        GameManager.OnServicesInitiatedComplete += StartTimer;
    }

    public void UpdateTimer(DateTime time) => timer = time;

    /// <summary>The server's UTC time, or the device's local time; on a tester's device, plus the tester offset.</summary>
    public DateTime GetCurrentTime(bool isLocalTimeDependent = false)
    {
        var time = isLocalTimeDependent ? Time.Now : timer;
        if (CheatsManager.Instance is not { AreCheatsEnabled: true })
            return time;

        var offset = GetFakeTime();
        try
        {
            return time + offset;
        }
        catch (ArgumentOutOfRangeException error)
        {
            Logger.LogError(ErrorReport.Quoting(ErrorSource, offset.ToString()) + error.Message);
            return time;
        }
    }

    public TimeSpan GetFakeTime()
    {
        var text = Device.Prefs.GetString(PlayerPrefKeys.TIME_ADDITION_KEY);
        return text.ReadOrReportQuoting<TimeSpan?>(ErrorSource) ?? TimeSpan.Zero;
    }

    private void StartTimer() => GameManager.Instance.StartRoutine(Tick());

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(TickMilliseconds / 1000f);
            timer = timer.AddMilliseconds(TickMilliseconds);
            OnTimeUpdated.Raise(TickMilliseconds);
        }
    }
}
