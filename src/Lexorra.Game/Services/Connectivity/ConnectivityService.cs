/*
 * Decides whether the game counts as online and passes the result to subscribers. Init waits for
 * the backend-ready event, after which FetchNetworkData reads the remote record and either starts
 * pinging or assumes the game is online. Each reply updates the status and schedules the next ping
 * through a GameManager routine, so the chain feeds itself until a record turns pinging off.
 */
namespace Corvantis.Lexorra.Remote.Managers;

/// <summary>Keeps the online state by pinging the game API, and tells its listeners after every ping.</summary>
public sealed class ConnectivityService : BaseSingleton<ConnectivityService>
{
    /// <summary>
    /// Mirrors the delegate below so that a listener added twice is still called once; add and
    /// remove must change both.
    /// </summary>
    private readonly List<Action<NetworkStatus>> subscribedActionList = [];
    private NetworkDataVO? networkData;
    private Action<NetworkStatus>? onNetworkChanged;

    public NetworkStatus ConnectionStatus { get; private set; } = NetworkStatus.NONE;

    public bool IsOnline => ConnectionStatus == NetworkStatus.ONLINE;

    /// <summary>
    /// False without a record, and for an interval that is missing, zero or negative, since
    /// comparing null with &gt; gives false.
    /// </summary>
    private bool IsPinging => networkData?.PingInterval > 0;

    public void Init()
    {
        Initialize();
        ConnectionStatus = NetworkStatus.PENDING;
        GameEvents.OnBackendReady += FetchNetworkData;
    }

    public void AddConnectionListener(Action<NetworkStatus> action)
    {
        if (subscribedActionList.Contains(action))
        {
            Log.Info("Connnection listener already exists");
            return;
        }

        subscribedActionList.Add(action);
        onNetworkChanged += action;
    }

    public void RemoveConnectionListener(Action<NetworkStatus> action)
    {
        subscribedActionList.Remove(action);
        onNetworkChanged -= action;
    }

    private void FetchNetworkData()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.NETWORK_DATA);
        var prefix =
            $"::ConnectivityService::FetchNetworkData::Unable to Type Cast to NetworkDataVO\nData: {text}\nError: ";
        // An unreadable record is reported and the earlier one stays in use.
        networkData = text.ReadOrReport<NetworkDataVO>(prefix) ?? networkData;
        if (networkData is null)
            return;

        if (!string.IsNullOrEmpty(networkData.PingApiEndpoint))
            ApiVariables.PING_API = $"{ApiVariables.DOMAIN}/{networkData.PingApiEndpoint}";
        if (IsPinging)
            PingServer();
        else
            ConnectionStatus = NetworkStatus.ONLINE;
    }

    private void PingServer()
    {
        // Checked again because the record may have changed during the wait before this ping.
        if (IsPinging)
            WebRequestHandler.Create(
                ApiVariables.PING_API,
                null,
                WebRequestType.GET,
                OnPingApiResponse,
                directResponse: true
            );
    }

    private void OnPingApiResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        // A record that switches pinging off ends the chain that the one before it began.
        if (networkData is not { PingInterval: > 0 and var interval })
            return;

        // A finished request is not enough: the body must equal the expected answer exactly, so a
        // login page served by a public network counts as offline.
        UpdateConnectivityStatus(status == WebServiceStatus.DONE && data == networkData.PingResponse);
        // Timed from the reply, after failures too: an interval of 5000 waits 5 seconds once the
        // answer is in.
        GameManager.Instance.StartRoutine(PingAfter(interval / 1000f));
    }

    private IEnumerator PingAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        PingServer();
    }

    private void UpdateConnectivityStatus(bool isOnline)
    {
        ConnectionStatus = isOnline ? NetworkStatus.ONLINE : NetworkStatus.OFFLINE;
        Logger.Log(isOnline ? "Internet Available!" : "Internet Not Available!");
        onNetworkChanged.Raise(ConnectionStatus);
    }
}
