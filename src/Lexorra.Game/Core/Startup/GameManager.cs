/*
 * Sets the order in which the game comes up. OnWake loads the default configuration, creates the
 * player data, initialises the services and then subscribes to later milestones; when
 * CloudServicesManager reports the remote fetch complete, the login and both level fetches begin.
 * OnStart adds the connection listeners behind the retries and starts the analytics loop. The
 * other methods of the class rely on this order, because they reach the services through their
 * shared instances.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>Runs the start-up: the services, then the remote records, the login and the level lists. Lives for the whole run.</summary>
public sealed partial class GameManager : ComponentSingleton<GameManager>
{
    private const int WebRequestPoolSize = 5;

    /// <summary>The access token of the content API.</summary>
    public string accessToken = "";

    /// <summary>Set once the leaderboard has loaded its recent events.</summary>
    public static bool isDataLoadCompleted;

    public static event Action? OnServicesInitiatedComplete;

    public event Action? ConsentFlowCompleted;

    /// <summary>
    /// Null until OnWake creates it, which happens before the services are initialised.
    /// </summary>
    public PlayerData PlayerData { get; private set; } = null!;

    /// <summary>The ads wait for this.</summary>
    public bool ConsentFlowDone
    {
        get;
        set
        {
            // Setting the same value again does nothing, so the event is raised only on a change
            // from false to true. The field is assigned before the raise, so that handlers already
            // read true.
            if (field == value)
                return;
            field = value;
            if (value)
                ConsentFlowCompleted.Raise();
        }
    }

    private static DateTime ServerNow => ServerTimeService.Instance.GetCurrentTime();

    public void UpdateCurrencyValue(int amount) => ProgressManager.Instance.UpdateCoins(amount, "", push: true);

    protected override void OnWake()
    {
        base.OnWake();
        // Has to precede InitServices, so that a service reading a remote value in its Init finds
        // the defaults.
        SetDefaultConfig();
        StartRoutine(StartSocialSdk());
        PlayerData = new PlayerData();
        InitServices();
        SetupLevelsAccessToken();
        ProgressManager.OnDataInitComplete += SyncPreferences;
        OnApplicationResumed += InterstitialOnAppResume;
        AttributionManager.OnDeeplinkRecieved += PushCampaignData;

        // Without this key all preferences are wiped, including the progress text that
        // ReadLocalProgress uses at login. Local progress therefore survives a restart only if the
        // key has been stored by then.
        if (!Device.Prefs.HasKey(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY))
            Device.Prefs.DeleteAll();

        // Subscribed last, when the services are initialised and accessToken is set, so none of
        // the three can be started by this event in a half-built state.
        CloudServicesManager.OnRemoteFetchComplete += LoginPlayer;
        CloudServicesManager.OnRemoteFetchComplete += FetchLevels;
        CloudServicesManager.OnRemoteFetchComplete += FetchDailyChallengeLevels;
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling the component again does not leave FirstTimeOpen
    /// subscribed twice.
    /// </summary>
    protected override void OnEnable() => GameEvents.OnBackendReady += FirstTimeOpen;

    protected override void OnDisable() => GameEvents.OnBackendReady -= FirstTimeOpen;

    protected override void OnStart()
    {
        Logger.Log("Device ID : " + Device.Info.DeviceId);
        ConnectivityService.Instance.AddConnectionListener(SubscribeRetryLogin);
        ConnectivityService.Instance.AddConnectionListener(SubscribeRetryFetchLevelData);
        StartRoutine(SaveAnalyticsPeriodically());
    }

    private static void SetDefaultConfig()
    {
        Logger.Log("::GameManager::SetDefaultConfig : Setting Default Config");
        RemoteService.Instance.Initialize(DefaultConfigSO.Load());
    }

    // Each service subscribes to the later milestones in its Init, and may use the ones before it.
    private static void InitServices()
    {
        CloudServicesManager.Log("InitServices call started");
        ConnectivityService.Instance.Init();
        AssetBundleService.Instance.Init();
        WebRequestHandler.Init(WebRequestPoolSize);
        ServerTimeService.Instance.Init();
        TimerService.Instance.Init();
        NotificationService.Instance.Init();
        RateUsService.Instance.Init();
        TicketService.Instance.Init(TicketLayouts.Item);
        LeaderboardService.Instance.Init();
        QuestCenterService.Instance.Init();
        PurchaseLadderService.Instance.Init();
        OnServicesInitiatedComplete.Raise();
        CloudServicesManager.Log("InitServices call completed");
    }

    private void SetupLevelsAccessToken() => accessToken = Device.Settings.ContentSecret.EncryptMD5();

    private static IEnumerator StartSocialSdk()
    {
        // Gives up one frame first, so the SDK does not start in the middle of OnWake, which
        // launches this routine before the services.
        yield return Wait.NextFrame;
        CloudServicesManager.Log("Social SDK initialising");
        var social = Device.Social;
        social.Initialize(() =>
        {
            // The callback does not take success for granted: activation and event logging happen
            // only if IsInitialized holds, while either outcome is logged.
            if (social.IsInitialized)
            {
                social.ActivateApp();
                social.AutoLogAppEvents = true;
            }
            CloudServicesManager.Log(
                social.IsInitialized ? "Social SDK initialised" : "Social SDK failed to initialise"
            );
        });
    }
}
