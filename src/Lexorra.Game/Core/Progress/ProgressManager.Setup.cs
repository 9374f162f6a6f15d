/*
 * Builds the progress record from what the device and the server hold. SetupPlayerProgress takes a
 * local record from InitializeData, lets LoadPlayerData merge it with the downloaded one, and
 * leaves the rest to FinishSetup, which may have to wait for the level list. FinishSetup completes
 * a solved level, saves, and then announces the record. Code that needs the record has to wait for
 * OnDataInitComplete or initializeComplete.
 */
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Core;

// How the record comes into being, once per run, when the first login has ended either way.
public sealed partial class ProgressManager
{
    /// <summary>
    /// Turns true after OnDataInitComplete has been raised, so handlers of that event still see
    /// false.
    /// </summary>
    public bool initializeComplete;

    /// <summary>
    /// Once set it stays set for the run, so a later reply cannot give this record an id after all.
    /// </summary>
    private bool isServerCopyAhead;

    /// <summary>Raised once, when the record is ready. That is before the main scene exists.</summary>
    public static event Action? OnDataInitComplete;

    /// <summary>
    /// Gives a record begun offline the server's id, which lets it be pushed. If the server's copy is further on,
    /// the record stays without an id for this run, and the next start adopts that copy.
    /// </summary>
    public void TakeServerId(PlayerDataVO serverCopy)
    {
        // A record that already has an id keeps it, and without a record there is nothing to
        // number.
        if (PlayerProgress is not { HasId: false } record)
            return;

        // With the server at level 12 and the record at 5, the id stays null; with both at 5, the
        // record takes the server's id.
        isServerCopyAhead |= serverCopy.CurrentLevelId > record.CurrentLevelId;
        record.PlayerId = isServerCopyAhead ? null : serverCopy.PlayerId;
        SavePlayerData(push: false);
    }

    private void SetupPlayerProgress()
    {
        // Swapping the handlers keeps setup to one run; later logins just push the record.
        GameManager.OnLoginComplete -= SetupPlayerProgress;
        GameManager.OnLoginComplete += UploadProgressToServer;

        var (local, isMigrated) = InitializeData();
        Logger.Log(local);
        GetUserProfileData();
        var record = PlayerProgress = LoadPlayerData(local, isMigrated);
        Logger.Log(record);

        // Only the level list can tell whether a solved board has a level after it.
        GameManager.CallAfterCondition(FinishSetup, () => !record.IsBoardSolved || GameManager.IsLevelDataFetched);
    }

    private void FinishSetup()
    {
        // Comes before the save, so that the saved and pushed record already has the next level.
        CheckForLevelComplete();
        SavePlayerData(push: true);
        OnDataInitComplete.Raise();
        initializeComplete = true;

        CloudServicesManager.Log("Attribution start-up started");
        AttributionManager.Instance.InitAttribution(PlayerId > 0 ? $"{PlayerId}" : null);

        // Set after a solved level was completed, so both ids start the run equal, even though
        // UpdateCurrentLevel had put the finished level here.
        LastLevelId = CurrentLevelId;
        // A missing entry reads as -1 and is not a first open; only a stored 0 is, and it becomes
        // 1 once the event is logged.
        var isFirstOpen = Device.Prefs.GetInt(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY, -1) == 0;
        AnalyticsManager.Instance.LogAppOpenEvent(isFirstOpen, NotificationService.Instance.HasNotificationPermission);
        if (isFirstOpen)
            Device.Prefs.SetInt(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY, 1);
    }

    private void UploadProgressToServer() => SavePlayerData(push: true);

    private static (PlayerDataVO Record, bool IsMigrated) InitializeData()
    {
        // The old save goes first. If it cannot be read, the method falls through to the current
        // local text, and after that to a new player's stock.
        if (Device.Prefs.HasKey(PlayerPrefKeys.OLD_PLAYER_DATA_KEY) && MigrateOldSave() is { } migrated)
            return (migrated, true);

        var record = new PlayerDataVO();
        var text = GameManager.Instance.PlayerData.PlayerProgress;
        if (string.IsNullOrEmpty(text))
            return (SetDefaultData(record), false);

        var stored = ErrorReport.Guard<(PlayerDataVO, bool)?>(
            "::ProgressManager::InitializeData::",
            text,
            () => ReadLocalText(text, record)
        );
        return stored ?? (SetDefaultData(record), false);
    }

    /// <summary>
    /// Malformed JSON throws here, which is why the caller runs this under ErrorReport.Guard. The
    /// passed record is filled for a flat save and replaced for a current one. A flat save also
    /// counts as migrated.
    /// </summary>
    private static (PlayerDataVO Record, bool IsMigrated) ReadLocalText(string text, PlayerDataVO record)
    {
        var stored = JObject.Parse(text);
        var isFlat = ProgressFormats.IsFlat(stored);
        if (isFlat)
            ProgressFormats.ReadFlat(stored, record, Device.Prefs.GetInt(SaveNameStrings.FireflyRewardCount));
        else
            record = text.FromJson<PlayerDataVO>()!;
        Logger.Log("Local Game Data Loaded");
        return (record, isFlat);
    }

    private static PlayerDataVO? MigrateOldSave()
    {
        var text = Device.Prefs.GetString(PlayerPrefKeys.OLD_PLAYER_DATA_KEY);
        if (text.ReadOrReportQuoting<SaveDataModel>("::ProgressManager::InitializeData::") is not { } old)
            return null;
        Logger.Log("Old Game Version Data Loaded");

        var settings = GameManager.Instance.PlayerData;
        settings.UpdateMusic(old.IsMusicOn);
        settings.UpdateHaptic(old.IsVibrationOn);
        settings.UpdateNotifications(true);
        // The old save stores the opposite sense: IsMute true becomes sound off.
        settings.UpdateSound(!old.IsMute);
        AudioManager.Instance.PlayMusic(AudioName.BackgroundMusic);
        // Deleted only after a successful read, so an unreadable save is not thrown away.
        Device.Prefs.DeleteKey(PlayerPrefKeys.OLD_PLAYER_DATA_KEY);
        Logger.Log("Old Game Data Setup Complete");
        return old.ToProgress();
    }

    /// <summary>Gives the record a new player's starting stock.</summary>
    private static PlayerDataVO SetDefaultData(PlayerDataVO record)
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.GAME_SETTINGS_LIVE);
        // Missing or unreadable remote settings give way to the defaults built into Config_SO.
        var settings = text.ReadOrReportQuoting<Config_SO>("::ProgressManager::SetDefaultData::") ?? new Config_SO();
        record.SetStock(
            settings.InitialCoinAmount,
            settings.InitialBulbAmount,
            settings.InitialLensAmount,
            settings.InitialGliderAmount
        );
        record.Experience = 0;
        record.CurrentLevelId = 1;
        record.AdRemoved = false;
        Logger.Log("Initializing Game Data Complete");
        return record;
    }

    private static PlayerDataVO LoadPlayerData(PlayerDataVO local, bool isMigrated)
    {
        var downloaded = SaveManager.Instance.DownloadedPlayerProgress;
        Logger.Log("::ProgressManager::LoadPlayerData:\nData : " + downloaded);
        if (downloaded is null)
            return local;

        // Noted before the merge, which is handed the local record.
        var wasUnknown = local.PlayerId is null;
        var record = ProgressMerge.AtSetup(local, downloaded, isMigrated);
        // The comparison is by reference: it asks whether the merge chose the downloaded object
        // itself. Starting stock goes to that record only if the device knew no id and the record
        // is blank, so a known player who has spent everything is not restocked.
        return wasUnknown && record == downloaded && record.IsBlank ? SetDefaultData(record) : record;
    }

    /// <summary>Finishes a level whose board was solved just before the game was closed.</summary>
    private void CheckForLevelComplete()
    {
        if (PlayerProgress is not { IsBoardSolved: true })
            return;

        // With 40 levels, 39 moves on to 40, but 40 stays. If the list is missing the comparison
        // is false and the level stays too.
        if (CurrentLevelId < GameManager.Instance.mainLevels?.Count)
            UpdateCurrentLevel(CurrentLevelId + 1, push: false);
        // A board left solved would move the level on again at the next start.
        ResetLevelStates();
    }
}
