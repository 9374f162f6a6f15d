namespace Corvantis.Lexorra.Platform;

/// <summary>Hears how the install or the opening of the game was attributed.</summary>
public interface IConversionListener
{
    void OnConversionData(string json);
    void OnConversionDataFailed(string reason);
    void OnAppOpenAttribution(string json);
    void OnAppOpenAttributionFailed(string reason);
}

/// <summary>The attribution service: campaign links, milestone events and revenue.</summary>
public interface IAttribution
{
    event Action<DeepLink>? DeepLinkReceived;

    bool DebugMode { get; set; }
    bool IsStarted { get; }
    string AttributionId { get; }

    void Initialize(string devKey, string appId, IConversionListener? listener);
    void SetCustomerUserId(string id);
    void Start();
    void ObservePurchases(Action<string> validated);
    void ObserveAdRevenue();
    void SendEvent(string name, EventValues? values = null);
    void LogAdRevenue(string network, string mediation, double revenue, string currency, EventValues? values = null);
}
