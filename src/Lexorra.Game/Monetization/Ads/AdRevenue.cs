/*
 * Turns one paid impression into reports for two services. ReportAdRevenue is the handler the ad
 * formats attach to their RevenuePaid events; it computes the eCPM text once and passes it to
 * Report, which sends the attribution revenue, the analytics event and, for units other than the
 * banner, one extra event to both services. The dictionary builders extend one another, so a key
 * added to the analytics set also reaches the attribution event.
 */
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
        // Keeps a reporting error from reaching the ad event that called. The reports are sent in
        // turn, so a failure skips those after it but not those already sent.
        try
        {
            // Revenue per thousand impressions: 0.0123 becomes "12.30". The invariant culture
            // keeps the decimal point on devices that would write a comma.
            Report(adInfo, ecpm: (adInfo.Revenue * 1000).ToString("F2", CultureInfo.InvariantCulture));
        }
        catch (Exception error)
        {
            Logger.LogError("[AdRevenue] Failed to report revenue: " + error.Message);
        }
    }

    private static void Report(AdInfo ad, string ecpm)
    {
        SendAttributionRevenue(ad, ecpm);
        LogAnalyticsEvent("ad_impression", ad);
        // Only the banner's unit is left out, so the medium rectangle counts as non-banner here.
        if (ad.AdUnitId != Device.Settings.bannerAdUnitId)
        {
            LogAnalyticsEvent(NonBannerEvent, ad);
            SendAttributionEvent(NonBannerEvent, ad, ecpm);
        }
        Logger.Log($"[AdRevenue] {ad.NetworkName}: revenue {ad.Revenue}, ecpm {ecpm}");
    }

    private static void SendAttributionRevenue(AdInfo ad, string ecpm) =>
        Device.Attribution.LogAdRevenue(
            ad.NetworkName,
            Device.Ads.Name,
            ad.Revenue,
            Currency,
            CreateAdditionalRevenueParams(ad, ecpm)
        );

    private static void LogAnalyticsEvent(string name, AdInfo ad) =>
        Device.Analytics.LogEvent(name, CreateAnalyticsParams(ad));

    private static void SendAttributionEvent(string name, AdInfo ad, string ecpm) =>
        Device.Attribution.SendEvent(name, CreateEventPayload(ad, ecpm));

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

    /// <summary>
    /// Copies the analytics set and replaces the numeric value with text. The indexer overwrites
    /// the copied key, where an Add would throw on the duplicate.
    /// </summary>
    private static Dictionary<string, object?> CreateAttributionParams(AdInfo ad) =>
        new(CreateAnalyticsParams(ad)) { ["value"] = RevenueText(ad) };

    private static Dictionary<string, object?> CreateEventPayload(AdInfo ad, string ecpm) =>
        new(CreateAttributionParams(ad))
        {
            ["network"] = ad.NetworkName,
            ["ad_type"] = ad.Placement,
            ["ecpm"] = ecpm,
            ["revenue"] = RevenueText(ad),
            ["af_ad_unit"] = ad.AdUnitId,
            ["af_ad_type"] = ad.Placement,
            ["af_ecpm_payload"] = ecpm,
        };

    /// <summary>
    /// Unrounded, unlike the eCPM text: 0.0123 stays "0.0123".
    /// </summary>
    private static string RevenueText(AdInfo ad) => ad.Revenue.ToString(CultureInfo.InvariantCulture);
}
