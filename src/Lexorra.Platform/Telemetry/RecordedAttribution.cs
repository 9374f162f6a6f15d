/*
 * Journals attribution calls and plays the service's answers back to the game. Initialize stores
 * the listener, Start posts Resolve to the stage, and Resolve reports the conversion data and then
 * the link, if there is one. The listener must be stored before Resolve runs, or it misses those
 * answers. Purchases take a path of their own, from ObservePurchases to NotePurchase.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Platform;

/// <summary>Writes attribution calls to a journal, and resolves the link that the game was started with.</summary>
internal sealed class RecordedAttribution(
    Stage stage,
    Journal journal,
    NetworkSwitch network,
    string attributionId,
    string startLink
) : IAttribution
{
    private IConversionListener? _conversions;
    private Action<string>? _purchaseValidated;

    public event Action<DeepLink>? DeepLinkReceived;

    public bool DebugMode { get; set; }
    public bool IsStarted { get; private set; }
    public string AttributionId => attributionId;

    public void Initialize(string devKey, string appId, IConversionListener? listener)
    {
        _conversions = listener;
        // DebugMode is written as it stands now, so it has to be set before this call to show in
        // the entry.
        journal.Add("initialize", ("app_id", appId), ("debug", DebugMode));
    }

    public void SetCustomerUserId(string id) => journal.Add("customer_user_id", ("id", id));

    public void Start()
    {
        IsStarted = true;
        journal.Add("start");
        stage.Post(Resolve);
    }

    public void ObservePurchases(Action<string> validated) => _purchaseValidated = validated;

    public void ObserveAdRevenue() => journal.Add("observe_ad_revenue");

    public void SendEvent(string name, EventValues? values = null) => journal.Add(name, values);

    public void LogAdRevenue(
        string network,
        string mediation,
        double revenue,
        string currency,
        EventValues? values = null
    )
    {
        // The caller's values come last, and the journal keeps the last value of a repeated key,
        // so a "currency" among them replaces the argument.
        EventValues all =
        [
            new("network", network),
            new("mediation", mediation),
            new("revenue", revenue),
            new("currency", currency),
            .. values ?? [],
        ];
        journal.Add("ad_revenue", all);
    }

    /// <summary>The store's word of a finished transaction; it counts only while purchases are observed.</summary>
    public void NotePurchase(string productId)
    {
        // Without an observer the purchase is dropped before it reaches the journal.
        if (_purchaseValidated is not { } validated)
            return;
        journal.Add("purchase_revenue", ("product_id", productId));
        stage.Post(() => validated(productId));
    }

    private void Resolve()
    {
        // A start link that is not an absolute URI counts as no link, so the start is reported as
        // organic.
        var link = Uri.TryCreate(startLink, UriKind.Absolute, out var address) ? DeepLink.From(address) : null;
        // Only the conversion data depends on the network; the link below is delivered offline
        // too.
        if (network.IsReachable)
            _conversions?.OnConversionData(
                JsonSerializer.Serialize(new Conversion(link is null), PlainJson.Default.Conversion)
            );
        else
            _conversions?.OnConversionDataFailed("No internet connection");

        if (link is null)
            return;
        _conversions?.OnAppOpenAttribution(JsonSerializer.Serialize(link, PlainJson.Default.DeepLink));
        DeepLinkReceived.Raise(link);
    }

    /// <summary>The conversion data of a start that no link led to, or that one did.</summary>
    internal sealed record Conversion([property: JsonPropertyName("organic")] bool Organic);
}
