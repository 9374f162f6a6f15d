/*
 * Runs the start-up as a chain of callbacks: dependency check, default values, fetch, activation
 * and finally setupData. A failed check or fetch skips ahead to setupData, so the game still
 * starts, with whatever values it has. setupData hands the values to GameManager, applies the game
 * settings, raises the events and sets StaticData.IsBackendReady. That flag also decides whether
 * ErrorReport and LogException reach the crash reports.
 */
using EngineLog = Corvantis.Lexorra.Engine.Log;

namespace Corvantis.Lexorra.Services;

/// <summary>Brings up the cloud services and the remote configuration, then lets the rest of the start-up go on.</summary>
public sealed class CloudServicesManager : ComponentSingleton<CloudServicesManager>
{
    /// <summary>Raised once per run, when the remote values are in place, however the fetch ended.</summary>
    public static event Action? OnRemoteFetchComplete;

    /// <summary>Leaves a breadcrumb for the next crash report.</summary>
    public static void Log(string text) => Device.Crashes.Log(text);

    /// <summary>Records a non-fatal error; dropped until the backend is ready.</summary>
    public static void LogException(string message)
    {
        if (StaticData.IsBackendReady)
            Device.Crashes.LogException(new InvalidOperationException(message));
    }

    protected override void OnStart()
    {
        // The flag is static and could still be set from before, so it is cleared until setupData
        // has run.
        StaticData.IsBackendReady = false;
        EngineLog.Info($"Starting the cloud services at {Time.Now}");
        Device.Cloud.CheckDependencies(OnDependenciesChecked);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            EngineLog.Error($"Could not resolve the cloud dependencies: {status}");
            Log("Cloud dependencies were not resolved");
            setupData(remoteValues: null);
            return;
        }

        Device.Crashes.ReportUncaughtAsFatal = true;
        SetDefaults();
        // Listeners are called here and again at the end of setupData, but only setupData sets
        // IsBackendReady.
        GameEvents.InvokeOnBackendReady();
        EngineLog.Info("Cloud services are ready");
        Log("Cloud services are ready");
    }

    private void SetDefaults()
    {
        EngineLog.Info("Config Initiating....");
        Log("SetDefaults call started");
        var defaults = RemoteService.Instance.GetDefaultConfig.DefaultData.ToDictionary(
            entry => entry.Key,
            entry => entry.Value
        );
        // The fetch starts from the callback, so the defaults are in place before any fetched
        // value.
        Device.RemoteConfig.SetDefaults(
            defaults,
            () =>
            {
                EngineLog.Info("Config Initiated");
                FetchDataAsync();
                Log("SetDefaults call completed");
            }
        );
    }

    private void FetchDataAsync()
    {
        EngineLog.Info("Fetching data...");
        Device.RemoteConfig.Fetch(FetchComplete);
    }

    private void FetchComplete()
    {
        var config = Device.RemoteConfig;
        if (config.LastFetchStatus != FetchStatus.Success)
        {
            EngineLog.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {config.LastFetchStatus}");
            // Activate is skipped, so the game goes on with the values the service already holds.
            setupData(config.AllValues);
            return;
        }

        // The values are read inside the callback because a fetched set takes effect only once it
        // is activated.
        config.Activate(() =>
        {
            setupData(config.AllValues);
            EngineLog.Info(
                $"<color=green>Remote data loaded and ready for use. Last fetch time {config.LastFetchTime}.</color>"
            );
        });
    }

    private void setupData(IReadOnlyDictionary<string, string>? remoteValues)
    {
        // Comes first so that ReadSettings, and later the listeners of OnRemoteFetchComplete, work
        // with the new values.
        GameManager.Instance.SyncRemoteData(remoteValues);
        var settings = ReadSettings();
        if (settings is not null)
            Config_SO.Asset.AssignData(settings);

        OnRemoteFetchComplete.Raise();
        // Also true when the settings are null; only settings that ask for disabled logs leave the
        // filter as it was.
        if (settings is not { DisableLogs: true })
            EngineLog.Filter = LogLevel.Info;

        // Set before the event, so errors that its listeners report are recorded. An error in
        // ReadSettings above comes too early for that and goes only to the engine log.
        StaticData.IsBackendReady = true;
        GameEvents.InvokeOnBackendReady();
        EngineLog.Info("<color=green>Data Sync Completed Succesffully.</color>");
        Log("Called setup data Succesfully.");
    }

    /// <summary>
    /// Gives null after reporting unreadable text, and setupData then keeps the current Config_SO
    /// values.
    /// </summary>
    private static Config_SO? ReadSettings()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.GAME_SETTINGS_LIVE);
        return ErrorReport.Guard("::CloudServicesManager::setupData::", text, () => Utils.FromJson<Config_SO>(text));
    }
}
