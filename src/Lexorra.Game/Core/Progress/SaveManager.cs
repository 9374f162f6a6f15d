namespace Corvantis.Lexorra.Core;

/// <summary>Carries the record that the login chose, pushes progress to the game API and stores small feature records.</summary>
public sealed partial class SaveManager : BaseSingleton<SaveManager>
{
    /// <summary>The record handed over by the last login; null before the first.</summary>
    public PlayerDataVO? DownloadedPlayerProgress { get; private set; }

    public long? PlayerID => DownloadedPlayerProgress?.PlayerId;

    public string? ProductID => DownloadedPlayerProgress?.ProductId;

    public void SetPlayerProgress(PlayerDataVO? record) =>
        DownloadedPlayerProgress = record ?? DownloadedPlayerProgress;

    /// <summary>Pushes the whole record when logged in and online. Nothing is queued: the next push carries it all again.</summary>
    public void SaveData(PlayerDataVO record)
    {
        var isLoggedIn = GameManager.Instance.LoginStatus == LoginStatusEnum.SUCCESS;
        if (isLoggedIn && ConnectivityService.Instance.IsOnline && record.HasId)
            WebRequestHandler.PostJson(ApiVariables.PROGRESS_API, ProgressFormats.ToWire(record), OnSaveResponse);
    }

    public void SaveScheduledNotifications(string json)
    {
        Logger.Log("Notif Data to Save : " + json);
        Device.Prefs.SetString(PlayerPrefKeys.SCHEDULED_NOTIFICATIONS_KEY, json);
    }

    public void SaveDailyRewardMileStoneData(int milestone)
    {
        Logger.Log($"Daily reward milestone to save : {milestone}");
        Device.Prefs.SetInt(PlayerPrefKeys.DAILY_REWARD_MILESTONE_ACHIEVED, milestone);
    }

    public int LoadDailyRewardMileStoneData() =>
        Device.Prefs.GetInt(PlayerPrefKeys.DAILY_REWARD_MILESTONE_ACHIEVED, -1);

    private static void OnSaveResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        if (status == WebServiceStatus.DONE)
            Logger.Log("<color=green>Game Saved</color>");
    }
}
