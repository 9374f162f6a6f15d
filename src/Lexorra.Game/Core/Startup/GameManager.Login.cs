/*
 * Logs the player in and settles which progress the game runs on. LoginPlayer posts the full
 * login, and OnLoginApiResponse falls back to local progress on failure, announces the result and
 * starts the retries. RetryLogin and RetryLoginLater then take turns until a reply is accepted.
 * Both kinds of reply pass through AcceptLogin, which sets LoginStatus and merges the local and
 * server records. Apart from this, a connection that goes offline arms one more full login for
 * when it returns.
 */
namespace Corvantis.Lexorra.Core;

public sealed partial class GameManager
{
    private const float LoginRetrySeconds = 10;

    /// <summary>Raised after each full login, good or failed, once the hand-off record is set. Timed retries never raise it.</summary>
    public static event Action? OnLoginComplete;

    /// <summary>
    /// NONE until the first reply has been handled. AcceptLogin then sets it for full logins and
    /// retries alike, so it can go from FAILED to SUCCESS without OnLoginComplete being raised
    /// again.
    /// </summary>
    public LoginStatusEnum LoginStatus { get; set; } = LoginStatusEnum.NONE;

    /// <summary>Stores the first install campaign and posts it, once, whatever the reply.</summary>
    public void PushCampaignData(CampaignDataVO? campData)
    {
        if (campData is null || PlayerData.CampaignData is not null)
            return;
        PlayerData.UpdateCampaignData(campData);
        WebRequestHandler.PostJson(
            ApiVariables.CAMPAIGN_API,
            new CampaignSaveVO(campData).ToJson(),
            OnCampaignSaveResponse
        );
    }

    private static void OnCampaignSaveResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        if (status == WebServiceStatus.DONE)
            Logger.Log("Campaign Data Pushed to DB => \nData : " + data);
    }

    private void LoginPlayer()
    {
        var body = new LoginVO().ToJson();
        Logger.LogWarning("::GameManager::LoginPlayer : Login VO : " + body);
        WebRequestHandler.PostJson(ApiVariables.LOGIN_API, body, OnLoginApiResponse);
    }

    private void OnLoginApiResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? responseHeaders
    )
    {
        var isLoggedIn = AcceptLogin(status, data, responseHeaders);
        // Progress is set on failure as well, from the local copy or else a new record, so that
        // subscribers of OnLoginComplete find a player record whatever the reply was.
        if (!isLoggedIn)
            SaveManager.Instance.SetPlayerProgress(ReadLocalProgress() ?? new PlayerDataVO());

        Logger.Log("Player_ID : " + SaveManager.Instance.PlayerID);
        OnLoginComplete.Raise();
        LaunchTimeLogger.RecordLaunchEndTime();
        SendSessionStart_EventData("start");

        if (!isLoggedIn)
        {
            Logger.Log("Login Failed due to no internet");
            // The first retry goes out at once; the wait of LoginRetrySeconds comes only between
            // later ones. It is started last, after the session start event, which the retries do
            // not send again.
            RetryLogin();
        }
    }

    private void RetryLogin() =>
        WebRequestHandler.PostJson(ApiVariables.LOGIN_API, new LoginVO().ToJson(), OnRetryLoginApiResponse);

    private void OnRetryLoginApiResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? responseHeaders
    )
    {
        if (AcceptLogin(status, data, responseHeaders))
            Logger.Log("Login Complete");
        else
            StartRoutine(RetryLoginLater());
    }

    private IEnumerator RetryLoginLater()
    {
        yield return Wait.Seconds(LoginRetrySeconds);
        RetryLogin();
    }

    /// <summary>Takes in a login reply. One without a readable record counts as failed.</summary>
    private bool AcceptLogin(
        WebServiceStatus status,
        string? data,
        IReadOnlyDictionary<string, string>? responseHeaders
    )
    {
        Logger.Log($"::GameManager::OnLoginApiResponse : Status : {status}\nData : {data}");
        // The cookie is taken from any DONE reply, before the body is read, so it is set even when
        // the record turns out to be unreadable and the login counts as failed.
        if (status == WebServiceStatus.DONE)
            WebRequestHandler.SetSessionCookie(responseHeaders);
        if (status != WebServiceStatus.DONE || SaveManager.ReadServerProgress(data) is not { } serverCopy)
        {
            LoginStatus = LoginStatusEnum.FAILED;
            return false;
        }

        LoginStatus = LoginStatusEnum.SUCCESS;
        // The local copy is read here, as an argument, before SetPlayerProgress replaces the
        // current progress with the merged one.
        SaveManager.Instance.SetPlayerProgress(ProgressMerge.AtLogin(ReadLocalProgress(), serverCopy));
        ProgressManager.Instance.TakeServerId(serverCopy);
        Device.Prefs.SetString(PlayerPrefKeys.USER_ID_KEY, serverCopy.PlayerId.ToString());
        return true;
    }

    private static PlayerDataVO? ReadLocalProgress()
    {
        var text = Device.Prefs.GetString(PlayerPrefKeys.PLAYER_PROGRESS_KEY);
        return text.ReadOrReportQuoting<PlayerDataVO>("::GameManager::ReadLocalProgress::");
    }

    private void SubscribeRetryLogin(NetworkStatus status)
    {
        if (status == NetworkStatus.OFFLINE)
            ConnectivityService.Instance.AddConnectionListener(RetryPlayerLogin);
    }

    private void RetryPlayerLogin(NetworkStatus status)
    {
        if (status != NetworkStatus.ONLINE)
            return;
        // This is the full login, so OnLoginComplete and the session start event follow again. The
        // listener then removes itself, and later changes to ONLINE do nothing until an OFFLINE
        // adds it back.
        LoginPlayer();
        ConnectivityService.Instance.RemoveConnectionListener(RetryPlayerLogin);
    }
}
