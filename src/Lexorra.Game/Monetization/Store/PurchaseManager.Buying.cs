namespace Corvantis.Lexorra.Monetization;

public sealed partial class PurchaseManager
{
    /// <summary>The purchases that the store has not answered yet, oldest first.</summary>
    private readonly List<Order> _orders = [];

    /// <summary>Raised with the product id after the buyer has granted the goods.</summary>
    public static event Action<string>? OnBuyingComplete;

    /// <summary>Raised with the product id when a purchase cannot start, fails or is cancelled.</summary>
    public static event Action<string>? OnBuyingFailed;

    /// <summary>There was no subscription to restore.</summary>
    public static event Action? noIAPSubscriptionCallback;

    public bool IsPurchasingInProcess => _orders.Count > 0;

    public static void InvokeNoIAPSubscriptionCallback() => noIAPSubscriptionCallback.Raise();

    /// <summary>Exactly one of the callbacks runs, once, whether or not its view is still on screen.</summary>
    public void BuyProductID(string productId, Action<string>? completed = null, Action<string>? failed = null)
    {
        var order = new Order(productId, completed, failed);
        if (_store is null)
        {
            Fail(order, "BuyProductID FAIL. Not initialized.");
            return;
        }

        var product = GetItemsMetadata(productId);
        Logger.Log($"BuyProductID: {productId}, product: {product}");
        if (product?.Metadata is null)
        {
            Fail(
                order,
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }

        Logger.Log($"BuyProductID Purchasing product asychronously: '{productId}'");
        try
        {
            _store.InitiatePurchase(product);
        }
        catch (Exception error)
        {
            Fail(order, "BuyProductID: FAIL. Exception during purchase. " + error);
            return;
        }
        _orders.Add(order);
        Logger.Log("BuyProductID Initiated purchase for product ID: " + productId);
    }

    /// <summary>Confirms the subscription of a player who is ad-free, and sells it to any other.</summary>
    public void RestorePurchases(string productId, Action<string>? completed = null)
    {
        if (!IsInitialized)
        {
            Logger.Log("RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (!AdManager.IsAdSubscriptionBought)
        {
            BuyProductID(productId, completed);
            return;
        }
        ShopManager.Instance.DisableOnAdsCard();
        Device.Prefs.SetInt(PlayerPrefKeys.HAS_NO_ADS_SUBSCRIPTION, 1);
        UiManager.Instance._subscriptionPopupUi.ClosePopup();
    }

    public void ProcessPurchase(StoreProduct product)
    {
        Logger.Log("PurchaseProcessingResult called");
        if (product.Type != ProductType.Consumable)
        {
            Logger.Log("PurchaseProcessingResult product is subscription");
            Device.Prefs.SetInt(PlayerPrefKeys.HAS_NO_ADS_SUBSCRIPTION, 1);
        }
        var data = StoreDataOf(product.Id);
        AnalyticsManager.Instance.LogPurchaseEvent(product.Id, data.localizedPrice, data.isoCurrencyCode);

        var order = TakeOrder(product);
        Logger.Log("PurchaseProcessingResult Purchase done for product id: " + product.Id);
        UiManager.Instance?.HideLoadingCircle();

        QuestTracker.Report(QuestTaskEnum.PurchaseIAP);
        GameEvents.InvokeOnRewardedForPurchaseCompletion(product.Id);
        order.Completed.Raise(product.Id);
        OnBuyingComplete.Raise(product.Id);

        // The store has finished the transaction and will not deliver it again.
        Device.Prefs.Flush();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Fail(TakeOrder(product), $"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        UiManager.Instance?.HideLoadingCircle();
    }

    private static void Fail(Order order, string logLine)
    {
        order.Failed.Raise(order.ProductId);
        OnBuyingFailed.Raise(order.ProductId);
        Logger.Log(logLine);
    }

    private Order TakeOrder(StoreProduct product)
    {
        var order = _orders.Find(open => open.ProductId == product.Id) ?? new Order(product.Id, null, null);
        _orders.Remove(order);
        return order;
    }

    private sealed record Order(string ProductId, Action<string>? Completed, Action<string>? Failed);
}
