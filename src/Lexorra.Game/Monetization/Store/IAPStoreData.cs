namespace Corvantis.Lexorra.Monetization;

/// <summary>One product as the store presents it; empty texts and a price of 0 for one that it does not know.</summary>
public class IAPStoreData(string id = "", ProductMetadata? metadata = null)
{
    public string productId { get; } = id;
    public string localizedPriceString { get; } = metadata?.PriceText ?? "";
    public string localizedTitle { get; } = metadata?.Title ?? "";
    public string isoCurrencyCode { get; } = metadata?.IsoCurrencyCode ?? "";
    public string localizedDescription { get; } = metadata?.Description ?? "";
    public decimal localizedPrice { get; } = metadata?.Price ?? 0;

    /// <summary>The price before a discount such as "40%", rounded up; null for 100% or more, which has none.</summary>
    public string? CrossedPrice(string discount)
    {
        var percent = int.TryParse(discount.Split('%')[0], out var parsed) ? parsed : 0;
        return percent >= 100
            ? null
            : $"{Utils.GetCurrencySymbol(isoCurrencyCode)}{Math.Ceiling(localizedPrice * 100 / (100m - percent))}";
    }

    /// <summary>Posts the outcome of a purchase to analytics.</summary>
    public void Report(int packId, string status) =>
        AnalyticsManager.Instance.LogIapEvent(packId, localizedTitle, (float)localizedPrice, status);
}

/// <summary>The store's data of a subscription.</summary>
public sealed class IAPSubscriptionInfo(string id, ProductMetadata metadata) : IAPStoreData(id, metadata);
