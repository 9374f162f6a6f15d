namespace Corvantis.Lexorra.Platform;

/// <summary>The device's billing service.</summary>
public interface IStore
{
    /// <summary>Known from the receipts on the device, so also before <see cref="Initialize"/>.</summary>
    bool HasActiveSubscription { get; }

    /// <param name="done">Gets the error, or null.</param>
    void StartServices(string environment, Action<string?> done);

    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);
}

/// <summary>Hears the store's answers, each on a later frame than its question.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);
    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>The transaction is finished when this returns.</summary>
    void ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>Why the store did not start.</summary>
public enum InitializationFailureReason
{
    NoProductsAvailable,
}

/// <summary>Why nothing was sold.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    UserCancelled,
}
