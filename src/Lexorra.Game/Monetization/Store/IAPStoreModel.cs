namespace Corvantis.Lexorra.Monetization;

/// <summary>The store's localized data of every product that it sells.</summary>
public sealed class IAPStoreModel
{
    public List<IAPStoreData> _StoreData { get; } = [];
    public List<IAPSubscriptionInfo> _SubscriptionData { get; } = [];

    public IAPStoreData? GetStoreData(string id) => _StoreData.Find(data => data.productId == id);

    public IAPSubscriptionInfo? GetSubscriptionInfo(string id) => _SubscriptionData.Find(data => data.productId == id);

    public void Add(StoreProduct product, ProductMetadata metadata)
    {
        if (product.Type == ProductType.Subscription)
        {
            _SubscriptionData.Add(new IAPSubscriptionInfo(product.Id, metadata));
            return;
        }
        _StoreData.Add(new IAPStoreData(product.Id, metadata));
        Logger.Log("new product added " + product.Id);
    }
}
