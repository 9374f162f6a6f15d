/*
 * Connects the catalogue to the platform store and keeps what the store answers. A catalogue
 * raised through OnInitializeIAP reaches InitializePurchasing, which turns it into product
 * definitions and hands them to Device.Store with this object as listener. OnInitialized then
 * keeps the controller and rebuilds IAPStoreDataModel, from which prices and titles are read.
 * Until then _store is null, so BuyProductID fails its order at once and StoreDataOf returns empty
 * records.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The game's gateway to the store. It grants nothing: whoever starts a purchase does, when it completes.</summary>
public sealed partial class PurchaseManager : ComponentSingleton<PurchaseManager>, IStoreListener
{
    private static readonly Dictionary<string, string> _duration = new()
    {
        ["P1W"] = "Week",
        ["P1M"] = "Month",
        ["P3M"] = "Quarter",
        ["P6M"] = "Biannual",
        ["P1Y"] = "Year",
    };

    private IStoreController? _store;

    public static event Action<ShopDataVO>? OnInitializeIAP;

    /// <summary>Null while no catalogue has been read.</summary>
    public ShopDataVO? ShopData { get; private set; }

    /// <summary>
    /// Replaced as a whole when the store initializes, so a reference held from before does not see
    /// the new data.
    /// </summary>
    public IAPStoreModel IAPStoreDataModel { get; private set; } = new();

    public bool IsInitialized => _store is not null;

    public static void InvokeOnInitializeIAP(ShopDataVO shopData) => OnInitializeIAP.Raise(shopData);

    /// <summary>
    /// Letter case is ignored. A text that matches no name gives the enum's zero value, not an
    /// error.
    /// </summary>
    public static ProductType GetProductType(string text) =>
        Enum.GetValues<ProductType>()
            .FirstOrDefault(type => text.Equals($"{type}", StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the once-only special offer has been bought, after recording that it has if told so.</summary>
    public static bool ValidateConsumableReceipt(string? productId, bool hasBought)
    {
        // An empty id returns before anything is recorded, so it reports false even when told of a
        // purchase.
        if (string.IsNullOrEmpty(productId))
            return false;
        if (hasBought)
            Device.Prefs.SetInt(PlayerPrefKeys.BOGO_BOUGHT, 1);
        // One flag serves whatever id is passed: the id is only tested for being empty, so a
        // second product checked here would share the first one's answer.
        return Device.Prefs.GetInt(PlayerPrefKeys.BOGO_BOUGHT) > 0;
    }

    public StoreProduct? GetItemsMetadata(string productId) =>
        _store?.Products.FirstOrDefault(product => product.Id == productId);

    public IAPStoreData StoreDataOf(string productId) => IAPStoreDataModel.DataOf(productId);

    /// <summary>The name of a subscription's period; empty for any other product.</summary>
    public string GetSubscriptionDuration(string productId)
    {
        var product = GetItemsMetadata(productId);
        // A product that is not found does not match this pattern; it goes on to the lookup with
        // an empty period, is logged and gives an empty name.
        if (product is { Type: not ProductType.Subscription })
            return "";
        // A store period of "P3M" gives "Quarter"; a period missing from the table, such as "P2M",
        // gives an empty name.
        if (_duration.TryGetValue(product?.Metadata?.SubscriptionPeriod ?? "", out var name))
            return name;
        Logger.Log("::PurchaseManager::GetSubscription::Error: Key not found");
        return "";
    }

    /// <summary>Such as "$1.99/Month".</summary>
    public string PricePerPeriod(string productId) =>
        $"{StoreDataOf(productId).localizedPriceString}/{GetSubscriptionDuration(productId)}";

    public void OnInitialized(IStoreController controller)
    {
        _store = controller;
        UpdateIapData(controller.Products);
        Logger.Log("Init: IAP Store initialized successfully");
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        if (message is null)
            Logger.Log("OnInitializeFailed InitializationFailureReason:" + reason);
        else
            Logger.LogWarning($"OnInitializeFailed:->Error: {reason}, message: {message}");
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The event is static and would keep this object reachable, so OnDestroy has to remove the
        // handler.
        OnInitializeIAP += InitializePurchasing;
    }

    protected override void OnStart() =>
        Device.Store.StartServices(
            "production",
            error =>
                Logger.Log(
                    error is null
                        ? "<color=green> Gaming services initialized</color>"
                        : "Gaming service has not initialized : " + error
                )
        );

    protected override void OnDestroy() => OnInitializeIAP -= InitializePurchasing;

    private void InitializePurchasing(ShopDataVO shopData)
    {
        // Once the store is connected, later catalogues are ignored and ShopData keeps the earlier
        // one.
        if (IsInitialized)
            return;
        Logger.Log($"Initialize Purchasing: \n{shopData}");
        ShopData = shopData;

        // The special offer is sold through the same store but is not part of the catalogue, so it
        // is appended here; OfType drops it when there is no offer and the item is null.
        var products = shopData
            .ShopItems.Append(GameManager.Instance.specialOfferData.Item)
            .OfType<ShopItem>()
            .Select(item => new ProductDefinition(item.StoreId, GetProductType(item.ProductType)))
            .ToList();
        if (products.Count == 0)
        {
            Logger.LogWarning("No Items to initialize IAP store");
            return;
        }
        Logger.Log($"Initializing {products.Count} IAP items.");
        Device.Store.Initialize(products, this);
    }

    private void UpdateIapData(IReadOnlyList<StoreProduct> products)
    {
        IAPStoreDataModel = new IAPStoreModel();
        Logger.Log($"UpdateIapData: Found {products.Count} products in the store.");
        foreach (var product in products)
        {
            // A product without metadata gets no record here, and BuyProductID refuses it for the
            // same reason.
            if (product.Metadata is { } metadata)
                IAPStoreDataModel.Add(product, metadata);
            else
                Logger.LogWarning($"Product : {product.Id} is not available for purchase, skipping it");
        }
    }
}
