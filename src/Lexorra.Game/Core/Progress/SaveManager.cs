namespace Corvantis.Lexorra.Core;

/// <summary>Carries the record that the login chose, pushes progress to the game API and stores small feature records.</summary>
public sealed partial class SaveManager : BaseSingleton<SaveManager>
{
    /// <summary>The record handed over by the last login; null before the first.</summary>
    public PlayerDataVO? DownloadedPlayerProgress { get; private set; }

    public long? PlayerID => DownloadedPlayerProgress?.PlayerId;

    public string? ProductID => DownloadedPlayerProgress?.ProductId;

    private static bool IsLoggedIn => GameManager.Instance.LoginStatus == LoginStatusEnum.SUCCESS;

    public void SetPlayerProgress(PlayerDataVO? record) =>
        DownloadedPlayerProgress = record ?? DownloadedPlayerProgress;

    /// <summary>The record in a login or fetch reply; null when it holds none, or none that can be read.</summary>
    public static PlayerDataVO? ReadServerProgress(string? data) =>
        string.IsNullOrEmpty(data)
            ? null
            : ErrorReport.Guard("::Unable to Parse Response Data::", data, () => ProgressFormats.FromLoginReply(data));

    /// <summary>Asks again for the server's copy, which otherwise comes only with a login.</summary>
    public void FetchPlayerData()
    {
        if (!IsLoggedIn)
            return;
        var player = new RemoteDataVO { userId = ProgressManager.Instance.PlayerId, productId = null };
        WebRequestHandler.PostJson(
            ApiVariables.PROGRESS_API,
            new LoadRemoteVO { loadData = player }.ToJson(),
            OnFetchResponse
        );
    }

    /// <summary>Pushes the whole record when logged in and online. Nothing is queued: the next push carries it all again.</summary>
    public void SaveData(PlayerDataVO record)
    {
        if (IsLoggedIn && ConnectivityService.Instance.IsOnline && record.HasId)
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

    private void OnFetchResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        if (status != WebServiceStatus.DONE || ReadServerProgress(data) is not { } serverCopy)
            return;
        SetPlayerProgress(serverCopy);
        Logger.Log("Game Data Fetched Successfully");
    }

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
