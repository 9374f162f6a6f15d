/*
 * Events enter through the Log…Event methods or the public Post, and all of these meet in the
 * private Post. That one stops if there is no progress record, then lets AddCommonFacts and
 * AddCampaign fill in the same metadata object, and LogEvent finally turns it into text values and
 * sends them. LogPurchaseEvent goes to its services directly. While enabled, the manager also
 * listens for the day count that drives the retention milestones.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>
/// The one door for analytics events: adds the common facts about player and device and sends each event to whichever
/// of the two analytics services is ready. Nothing is queued.
/// </summary>
public sealed partial class AnalyticsManager : ComponentSingleton<AnalyticsManager>
{
    /// <summary>Sends an event that has no values of its own. The others each have a <c>Log…Event</c> method.</summary>
    public void Post(AnalyticEvent eventType) => Post(eventType, new AnalyticsMetaData());

    /// <summary>Reports a completed purchase, without the common facts.</summary>
    public void LogPurchaseEvent(string productId, decimal localizedPrice, string isoCurrencyCode)
    {
        const string name = "af_purchase";
        // Builds a new dictionary for each service, because they get the price in different forms:
        // the social service as a decimal, the analytics service as text.
        Dictionary<string, object?> Values(object price) =>
            new()
            {
                ["id"] = productId,
                ["localizedPrice"] = price,
                ["isoCurrencyCode"] = isoCurrencyCode,
            };

        if (Device.Social.IsInitialized)
            Device.Social.LogAppEvent(name, Values(localizedPrice));
        if (StaticData.IsBackendReady)
            Device.Analytics.LogEvent(name, Values(localizedPrice.ToString()));
    }

    /// <summary>
    /// Paired with OnDisable: without the removal, a disabled manager would still answer the event,
    /// and enabling it again would send through two subscriptions.
    /// </summary>
    protected override void OnEnable() => GameEvents.OnDayRetentionEvent += LogDayRetentionEvent;

    protected override void OnDisable() => GameEvents.OnDayRetentionEvent -= LogDayRetentionEvent;

    private void Post(AnalyticEvent eventType, AnalyticsMetaData metaData)
    {
        CloudServicesManager.Log($"Post call started {eventType}");
        // Matches when the manager exists and its record is loaded, and names it for the calls
        // below, which read the player's id, coins and power-ups.
        if (ProgressManager.Instance is not { PlayerProgress: not null } progress)
        {
            Logger.LogError(
                "::AnalyticsManager::Post::Unable to Type Cast to AnalyticsMetaData"
                    + $"\nData: {metaData.ToJson()}\nError: There is no progress record yet."
            );
            CloudServicesManager.Log($"Post call failed {eventType}");
            return;
        }

        // Runs after the caller has set the event's own values, so a value given for a common
        // field, such as coins or hints, is overwritten here.
        AddCommonFacts(metaData, progress);
        AddCampaign(metaData);
        LogEvent(new AnalyticData(eventType.GetDescription(), metaData));
    }

    private static void AddCommonFacts(AnalyticsMetaData metaData, ProgressManager progress)
    {
        // Reports 0 until the player reaches the level that introduces the power-up, even if some
        // are in stock. With an intro level of 8 and 3 in stock, level 7 gives 0 and level 8 gives
        // 3.
        int StockOnceIntroduced(PowerUpsEnum kind, int introLevel) =>
            progress.CurrentLevelId >= introLevel ? progress.PowerUps.GetValueOrDefault(kind) : 0;

        var defaultData = Config_SO.Asset;
        metaData.timeStamp = Time.Now.ToString();
        metaData.appVersion = Device.Info.AppVersion;
        metaData.platform = SaveNameStrings.Android;
        metaData.deviceId = Device.Info.DeviceId;
        metaData.userId = progress.PlayerId;
        metaData.coins = progress.Coins;
        metaData.hints = StockOnceIntroduced(PowerUpsEnum.HINTS, defaultData.BulbIntroLevel);
        metaData.lens = StockOnceIntroduced(PowerUpsEnum.LENS, defaultData.LensIntroLevel);
        metaData.gliders = StockOnceIntroduced(PowerUpsEnum.GLIDERS, defaultData.GliderIntroLevel);
    }

    private static void AddCampaign(AnalyticsMetaData metaData)
    {
        // Without a campaign its fields stay null and are left out of the event.
        if (GameManager.Instance.PlayerData.CampaignData is not { } campaign)
            return;

        metaData.campaignName = campaign.CampaignName;
        metaData.campaignId = campaign.CampaignId;
        metaData.mediaSource = campaign.MediaSource;
        metaData.matchType = campaign.AdSetType;
        metaData.afSub1 = campaign.AfSub1;
        metaData.afSub2 = campaign.AfSub2;
        metaData.afSub3 = campaign.AfSub3;
        metaData.afSub4 = campaign.AfSub4;
        metaData.afSub5 = campaign.AfSub5;
    }

    private static void LogEvent(AnalyticData data)
    {
        // Every parameter travels as text, spelt as JSON spells it.
        var json = data.MetaData.ToJson();
        // The keys are the JsonProperty names, so a new metadata field becomes a parameter without
        // a change here. It must be a simple value, as a nested object does not fit a dictionary
        // of strings.
        var values = json.FromJson<Dictionary<string, string>>()!
            .ToDictionary(pair => pair.Key, pair => (object?)pair.Value);
        CloudServicesManager.Log($"Post call ended {data.EventName}");

        // The two services are checked separately, so an event may reach both, one or neither.
        if (StaticData.IsBackendReady)
            Device.Analytics.LogEvent(data.EventName, values);
        if (Device.ProductAnalytics.IsInitialized)
            Device.ProductAnalytics.Track(data.EventName, values);
        // Written even when neither service was ready, so this entry does not show that the event
        // was sent.
        Logger.Log($"::LoggedEvent::{data.EventName}\nMetaData : {json}");
    }
}
