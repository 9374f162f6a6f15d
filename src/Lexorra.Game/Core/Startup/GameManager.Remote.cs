/*
 * Turns the values of the remote-configuration service into the typed records the game reads.
 * SyncRemoteData is the way in: it fills RemoteService, raises OnRemoteSetupComplete, and then
 * lets one method after another read its own key. Those that fill a field here keep the earlier
 * value when the text gives no record, so a bad fetch never empties what was already there. The
 * update check stores nothing and ends, if needed, in a popup.
 */
namespace Corvantis.Lexorra.Core;

// The remote records that the game manager keeps. One that cannot be read never stops the others.
public sealed partial class GameManager
{
    /// <summary>
    /// Starts empty and is replaced as a whole by GetCountryData, so a reference kept from before a
    /// sync still points to the old list.
    /// </summary>
    public List<CountryDataVO> countryData = [];
    public List<ExcellenceBadgeVo> excellenceBadgeData = [];
    public TierOneCountryCodeVO tierOneCountryCode = new();

    /// <summary>
    /// Null until SyncConfigData has read a record; GetConfig covers that time with the shipped
    /// asset.
    /// </summary>
    private Config_SO? _config;

    /// <summary>Raised as soon as the remote values can be read, before any record below is.</summary>
    public static event Action? OnRemoteSetupComplete;

    /// <summary>The game settings: the shipped ones until the remote ones have been read.</summary>
    public static Config_SO GetConfig => Instance._config ?? Config_SO.Asset;

    public bool CanShowSkip => GetConfig.SkipEnabled;

    public VibrationVO VibrationData { get; private set; } = new();

    private static RemoteService RemoteValues => RemoteService.Instance;

    /// <param name="values">What the remote-configuration service holds; null leaves only the built-in defaults.</param>
    public void SyncRemoteData(IReadOnlyDictionary<string, string>? values)
    {
        // Must come first, since the steps below read from the dictionary it fills. The settings
        // follow next, so that code reached by the later steps gets the new ones from GetConfig.
        SetupRemoteService(values);
        SyncConfigData();
        Guard.Run(static ads => ads.GetAdsConfig(), AdManager.Instance);
        CheckForAppUpdate();
        GetCountryData();
        InitIAPItems();
        GetVibrationConfig();
        FetchExcellenceConfigData();
        GetTierOneCountryCodeConfig();
    }

    /// <summary>
    /// Parses the record again at each call, so it follows the latest remote values. Gives null
    /// when there is no list or no popup has that id, and the first match when several do.
    /// </summary>
    public Popup_VO? GetGenericPoppupData(int popupIndex) =>
        RemoteValues
            .GetValue(ConfigVariables.GENERIC_POPUP_DATA)
            .FromJson<List<Popup_VO>>()
            ?.Find(popup => popup.Id == popupIndex);

    private static void SetupRemoteService(IReadOnlyDictionary<string, string>? values)
    {
        Logger.Log("::GameManager::SetupRemoteService : Setting Remote Service Data!");
        RemoteValues.PopulateDictionary(values);
        // Subscribers run before SyncConfigData, so they can read the new values from
        // RemoteService, but GetConfig still gives them the earlier settings.
        OnRemoteSetupComplete.Raise();
    }

    private void SyncConfigData()
    {
        var text = RemoteValues.GetValue(ConfigVariables.GAME_SETTINGS_LIVE);
        _config = text.ReadOrReportQuoting<Config_SO>("::GameManager::SyncProgressionKeys::Exception:") ?? _config;
    }

    private void CheckForAppUpdate()
    {
        var text = RemoteValues.GetValue(ConfigVariables.APP_UPDATE);
        if (string.IsNullOrEmpty(text))
        {
            Logger.Log("App Update Config is empty.");
            return;
        }
        if (text.ReadOrReport<AppUpdateVO>("Failed to parse App Update Config.\nError: ") is not { } update)
            return;

        var type = UpdateTypeFor(update, Device.Info.AppVersion);
        if (type == AppUpdateEnum.NONE)
            return;
        Logger.Log($"Update Required for version {Device.Info.AppVersion}. Type: {type}");
        StartRoutine(DisplayUpdatePopup(type, update.UpdateUrl));
    }

    private static IEnumerator DisplayUpdatePopup(AppUpdateEnum type, string? updateUrl)
    {
        // The records may be read before there is a UiManager, so the popup waits for one instead
        // of being dropped.
        yield return Wait.Until(() => UiManager.Instance is not null);
        UiManager.Instance.ShowPushUpdatePopup(type, updateUrl);
    }

    private static AppUpdateEnum UpdateTypeFor(AppUpdateVO update, string version)
    {
        Logger.Log("Checking For Update | Current Version: " + version);
        // Comparing with true also covers a missing TargetVersions, where the result is null. A
        // listed version with a non-empty UpdateUrl gives FORCE_UPDATE if IsForceUpdate is set and
        // OPTIONAL_UPDATE if not; an unlisted one gives NONE whatever the other fields say.
        if (update.TargetVersions?.Contains(version) != true)
        {
            Logger.Log("No update required for version " + version);
            return AppUpdateEnum.NONE;
        }
        if (update.UpdateUrl.Length == 0)
        {
            Logger.Log("Update URL is missing.");
            return AppUpdateEnum.NONE;
        }
        return update.IsForceUpdate ? AppUpdateEnum.FORCE_UPDATE : AppUpdateEnum.OPTIONAL_UPDATE;
    }

    private void GetCountryData()
    {
        const string error = "::MapManager::SetMapData::Unable to Type Cast to MapData\nError: ";
        countryData = RemoteValues.Read<List<CountryDataVO>>(ConfigVariables.COUNTRY_DATA, error) ?? countryData;
    }

    private void GetVibrationConfig()
    {
        const string error = "::Vibrator::FetchData::Unable to Type Cast to vibration\nError: ";
        VibrationData = RemoteValues.Read<VibrationVO>(ConfigVariables.VIBRATION_DATA, error) ?? VibrationData;
    }

    private void FetchExcellenceConfigData()
    {
        var text = RemoteValues.GetValue(ConfigVariables.EXCELLENCE_BADGE_DATA);
        excellenceBadgeData =
            text.ReadOrReportQuoting<List<ExcellenceBadgeVo>>("::LeaderboardService::FetchConfigData::")
            ?? excellenceBadgeData;
    }

    private void GetTierOneCountryCodeConfig()
    {
        const string error = "::CountryCurrencyCode::FetchData::Unable to Type Cast to TierOneCountryCodeVO\nError: ";
        if (
            RemoteValues.Read<List<TierOneCountryCodeData>>(ConfigVariables.TIER_ONE_COUNTRY_CODE, error)
            is not { } codes
        )
            return;
        // Only the list inside is exchanged, unlike the other records: code that holds the
        // tierOneCountryCode object sees the new codes.
        tierOneCountryCode.tierOneCountryCurrencyCode = codes;
        Logger.Log("Country currencyy code list count : " + codes.Count);
    }
}
