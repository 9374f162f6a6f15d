/*
 * Keeps subscriptions apart from other products, in two lists that PurchaseManager fills through
 * Add each time the store hands over its products.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The store's localized data of every product that it sells.</summary>
public sealed class IAPStoreModel
{
    public List<IAPStoreData> _StoreData { get; } = [];
    public List<IAPSubscriptionInfo> _SubscriptionData { get; } = [];

    /// <summary>
    /// Returns null after a warning for an unknown id, whereas DataOf stays silent and returns an
    /// empty record whose texts can be used without a null check.
    /// </summary>
    public IAPStoreData? GetStoreData(string id) => Find(_StoreData, id, "Could not find IAPStoreData for ");

    public IAPSubscriptionInfo? GetSubscriptionInfo(string id) =>
        Find(_SubscriptionData, id, "Could not find IAPSubscriptionInfo for ");

    /// <summary>The product in either list; an empty record for one that the store does not sell.</summary>
    public IAPStoreData DataOf(string id) =>
        _StoreData.Concat(_SubscriptionData).FirstOrDefault(data => data.productId == id) ?? new IAPStoreData();

    public void Add(StoreProduct product, ProductMetadata metadata)
    {
        // A subscription goes into its own list only, so GetStoreData does not find it; DataOf
        // searches both.
        if (product.Type == ProductType.Subscription)
        {
            _SubscriptionData.Add(new IAPSubscriptionInfo(product.Id, metadata));
            return;
        }
        _StoreData.Add(new IAPStoreData(product.Id, metadata));
        Logger.Log("new product added " + product.Id);
    }

    private static T? Find<T>(List<T> products, string id, string warning)
        where T : IAPStoreData
    {
        var found = products.Find(data => data.productId == id);
        if (found is null)
            Logger.LogWarning(warning + id);
        return found;
    }
}
