/*
 * Connects the attribution service with product analytics so that both know the player by one id.
 * InitAttribution configures the service, settles the id, hooks up the observers and the deep-link
 * handler, and then starts it. From then on each deep link passes through OnDeepLink, which copies
 * it into a CampaignDataVO and raises the static event. The conversion callbacks only write to the
 * log.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>Starts the attribution service under the player's id and turns its deep links into campaign records.</summary>
public sealed class AttributionManager(string devKey, string appID, bool getConversionData)
    : ComponentSingleton<AttributionManager>,
        IConversionListener
{
    public static event Action<CampaignDataVO>? OnDeeplinkRecieved;

    /// <param name="userId">The player's id; without one the product-analytics identity stands in.</param>
    public void InitAttribution(string? userId)
    {
        var attribution = Device.Attribution;
        var productAnalytics = Device.ProductAnalytics;
        Logger.Log("::AttributionManager::Starting");
        attribution.DebugMode = GameManager.GetConfig.AttributionDebugModeEnabled;
        // The component registers itself as conversion listener only if getConversionData is set;
        // with null, the four callbacks below have no registration here.
        attribution.Initialize(devKey, appID, getConversionData ? this : null);

        if (string.IsNullOrEmpty(userId))
            userId = productAnalytics.DistinctId;
        // The customer id is set only when product analytics is running, even if the caller passed
        // a userId; Identify further down runs in either case.
        if (productAnalytics.IsInitialized)
        {
            Logger.Log($"::AttributionManager::Customer user id : {userId}");
            attribution.SetCustomerUserId(userId);
        }

        attribution.ObservePurchases(validation =>
            Logger.Log($"::AttributionManager::Purchase validated : {validation}")
        );
        // Subscribed before Start, so a link delivered while the service starts already finds its
        // handler.
        attribution.DeepLinkReceived += OnDeepLink;
        attribution.Start();
        productAnalytics.Identify(userId);
        productAnalytics.SetPeopleProperties(new Dictionary<string, object?> { ["$distinct_id"] = userId });
        Logger.Log($"::AttributionManager::Started : {attribution.IsStarted}, id : {attribution.AttributionId}");

        attribution.ObserveAdRevenue();
        CloudServicesManager.Log("Attribution start-up completed");
    }

    public void OnConversionData(string json) => Logger.Log($"::AttributionManager::Conversion data : {json}");

    public void OnConversionDataFailed(string reason) =>
        Logger.Log($"::AttributionManager::Conversion data failed : {reason}");

    public void OnAppOpenAttribution(string json) => Logger.Log($"::AttributionManager::App open attribution : {json}");

    public void OnAppOpenAttributionFailed(string reason) =>
        Logger.Log($"::AttributionManager::App open attribution failed : {reason}");

    private static void OnDeepLink(DeepLink link)
    {
        // An id that is not a whole number in the range of long, such as "12a", becomes null in
        // the record, while the log entry below keeps the raw text. AdName and KeywordUsed are not
        // filled from a link.
        OnDeeplinkRecieved.Raise(
            new CampaignDataVO
            {
                CampaignId = long.TryParse(link.CampaignId, out var id) ? id : null,
                CampaignName = link.Campaign,
                MediaSource = link.MediaSource,
                AdSetType = link.MatchType,
                AfSub1 = link.Sub1,
                AfSub2 = link.Sub2,
                AfSub3 = link.Sub3,
                AfSub4 = link.Sub4,
                AfSub5 = link.Sub5,
            }
        );
        Logger.Log(
            $"Deeplink \nMedia Src : {link.MediaSource} \nCampaign Name : {link.Campaign} "
                + $"\nCampaign ID : {link.CampaignId}\nMatch Type : {link.MatchType} \nSub1 : {link.Sub1} "
                + $"\nSub2 : {link.Sub2} \nSub3 : {link.Sub3}\nSub4 : {link.Sub4} \nSub5 : {link.Sub5}"
        );
    }
}
