using System.Globalization;

namespace Corvantis.Lexorra.Ads;

/// <summary>Reports what an impression earned to the analytics and attribution services.</summary>
public static class AdRevenue
{
    private const string Currency = "USD";
    private const string NonBannerEvent = "lx_rewarded_interstitial_revenue";

    public static void ReportAdRevenue(AdInfo? adInfo)
    {
        if (adInfo is null)
        {
            Logger.LogWarning("[AdRevenue] adInfo is null; skipping revenue report.");
            return;
        }
        try
        {
            Report(adInfo, ecpm: (adInfo.Revenue * 1000).ToString("F2", CultureInfo.InvariantCulture));
        }
        catch (Exception error)
        {
            Logger.LogError("[AdRevenue] Failed to report revenue: " + error.Message);
        }
    }

    private static void Report(AdInfo ad, string ecpm)
    {
        var values = CreateAnalyticsParams(ad);
        Device.Attribution.LogAdRevenue(
            ad.NetworkName,
            Device.Ads.Name,
            ad.Revenue,
            Currency,
            CreateAdditionalRevenueParams(ad, ecpm)
        );
        Device.Analytics.LogEvent("ad_impression", values);
        if (ad.AdUnitId != Device.Settings.BannerAdUnit)
        {
            Device.Analytics.LogEvent(NonBannerEvent, values);
            Device.Attribution.SendEvent(NonBannerEvent, CreateEventPayload(ad, ecpm));
        }
        Logger.Log($"[AdRevenue] {ad.NetworkName}: revenue {ad.Revenue}, ecpm {ecpm}");
    }

    private static Dictionary<string, object?> CreateAnalyticsParams(AdInfo ad) =>
        new()
        {
            ["value"] = ad.Revenue,
            ["currency"] = Currency,
            ["ad_unit_name"] = ad.AdUnitId,
            ["ad_platform"] = Device.Ads.Name,
        };

    private static Dictionary<string, object?> CreateAdditionalRevenueParams(AdInfo ad, string ecpm) =>
        new()
        {
            ["ad_unit"] = ad.AdUnitId,
            ["ad_type"] = ad.Placement,
            ["ecpm_payload"] = ecpm,
        };

    private static Dictionary<string, object?> CreateEventPayload(AdInfo ad, string ecpm)
    {
        var payload = CreateAnalyticsParams(ad);
        payload["value"] = payload["revenue"] = ad.Revenue.ToString(CultureInfo.InvariantCulture);
        payload["network"] = ad.NetworkName;
        payload["ad_type"] = ad.Placement;
        payload["ecpm"] = ecpm;
        foreach (var (key, value) in CreateAdditionalRevenueParams(ad, ecpm))
            payload["af_" + key] = value;
        return payload;
    }
}
