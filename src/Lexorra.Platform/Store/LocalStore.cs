/*
 * Matches the products the game asks for with the price table, sells them through a dialog and
 * keeps receipts in a JSON file. Initialize must come before InitiatePurchase, as it sets the
 * listener that hears how a purchase ends. A choice in the dialog then leads to a restore, a sale
 * or a cancellation. Ownership and the subscription check rest on the same receipts, which are
 * read from disk on first use and held in memory afterwards.
 */
using System.Xml;

namespace Corvantis.Lexorra.Platform;

/// <summary>A store that asks in a dialog and takes no money. It keeps receipts for what is not consumed.</summary>
internal sealed class LocalStore(
    Stage stage,
    SystemDialogs dialogs,
    NetworkSwitch network,
    RecordedAttribution attribution,
    string folder,
    Action<string> tell
) : IStore, IStoreController
{
    private readonly string _path = Path.Combine(folder, "store-receipts.json");
    private IStoreListener? _listener;

    // Receipts that could not be read must not be written over with the few that this run sells.
    private bool _receiptsLeft;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>
    /// A null expiry compares as false, so a product owned forever does not count as a subscription
    /// here.
    /// </summary>
    public bool HasActiveSubscription => Receipts.Values.Any(expiry => expiry > Now);

    /// <summary>When each owned product runs out; null for one that never does.</summary>
    private Dictionary<string, DateTimeOffset?> Receipts =>
        field ??=
            JsonFile.TryRead<Dictionary<string, DateTimeOffset?>>(_path, _ => true, tell, out _receiptsLeft) ?? [];

    private DateTimeOffset Now => stage.TimeProvider.GetUtcNow();

    public void StartServices(string environment, Action<string?> done) => stage.Post(() => done(null));

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        _listener = listener;
        // The first definition of a repeated id wins. An id without a price stays in the list with
        // null metadata, and one priced product is enough for the store to start.
        Products =
        [
            .. products
                .DistinctBy(product => product.Id)
                .Select(product => new StoreProduct(
                    product.Id,
                    product.Type,
                    PriceTable.Products.GetValueOrDefault(product.Id)
                )),
        ];
        if (Products.Any(product => product.Metadata is not null))
            stage.Post(() => listener.OnInitialized(this));
        else
            stage.Post(() =>
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, "No product has a price.")
            );
    }

    public void InitiatePurchase(StoreProduct product)
    {
        // Checked only when the purchase begins, before any dialog. The refusal is posted, so that
        // the listener does not hear it inside its own call.
        if (product.Metadata is not { } metadata || !network.IsReachable)
        {
            stage.Post(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable));
            return;
        }

        var cancel = new DialogChoice(
            "Cancel",
            () => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled)
        );
        // Restoring hands the product over again but leaves its receipt and the attribution record
        // untouched.
        var (terms, accept) = Owns(product)
            ? ("You own this already.", new DialogChoice("Restore", () => _listener?.ProcessPurchase(product)))
            : (metadata.PriceText, new DialogChoice("Buy", () => Sell(product, metadata)));
        dialogs.Show(
            new SystemDialog(metadata.Title, $"{metadata.Description}\n{terms}", cancel, accept)
            {
                Note = "This store is a simulation. No money is taken.",
            }
        );
    }

    private bool Owns(StoreProduct product) =>
        Receipts.TryGetValue(product.Id, out var expiry) && (expiry is null || expiry > Now);

    private void Sell(StoreProduct product, ProductMetadata metadata)
    {
        if (product.Type != ProductType.Consumable)
        {
            var period = metadata.SubscriptionPeriod;
            // A month counts as 30 days here, so "P1M" bought on 1 March at 10:00 UTC runs out on
            // 31 March at 10:00 UTC. This line also loads the receipts, which settles the flag
            // tested next.
            Receipts[product.Id] = period == "" ? null : Now + XmlConvert.ToTimeSpan(period);
            if (!_receiptsLeft)
                JsonFile.TryWrite(_path, Receipts);
        }
        attribution.NotePurchase(product.Id);
        _listener?.ProcessPurchase(product);
    }
}
