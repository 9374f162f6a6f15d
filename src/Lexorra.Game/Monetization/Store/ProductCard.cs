namespace Corvantis.Lexorra.Monetization;

/// <summary>A card that sells one product: it shows the store's price, starts the purchase and hears how it ends.</summary>
public abstract class ProductCard(string productId, TextButton buyButton, Label? _crossedPriceText) : Component
{
    private readonly string _priceTemplate = buyButton.Text;

    public string ProductId { get; } = ProductIds.SetUpProductID(productId);

    /// <summary>Runs for each granted line.</summary>
    public WalletCallback? onPurchaseCompleteCallback { get; set; }

    /// <summary>Null until the card has been filled, and it cannot be bought before.</summary>
    protected ShopItem? ItemData { get; set; }

    protected IAPStoreData StoreDetails => PurchaseManager.Instance.StoreDataOf(ProductId);

    protected virtual bool IsOnSale => ItemData is not null;

    public abstract void OnBuyClick();

    public abstract void OnPurchaseComplete(string productId);

    protected override void OnWake() => buyButton.Clicked += OnBuyClick;

    protected override void OnEnable() => ShowPrice();

    protected void ShowPrice()
    {
        buyButton.Interactable = IsOnSale;
        var details = StoreDetails;
        if (details.localizedPriceString is not "" and var price)
            buyButton.Text = _priceTemplate.Contains("{0}") ? _priceTemplate.Replace("{0}", price) : price;
        if (ItemData?.Discount is { Length: > 0 } discount && details.CrossedPrice(discount) is { } crossed)
            _crossedPriceText?.Text = crossed;
    }

    /// <summary>False when the player is offline, and has been told so.</summary>
    protected bool PrepareToBuy(string offlineSource)
    {
        if (!UiManager.Instance.IsOnlineElseTell(offlineSource))
            return false;
        Logger.Log("IAP Title " + StoreDetails.localizedTitle);
        UiManager.Instance.KillTweens();
        return true;
    }

    protected void Buy(bool isFromShop)
    {
        Logger.Log("Buy Product");
        UiReport.Click("Buy " + StoreDetails.localizedTitle);
        ShopManager.isFromShop = isFromShop;
        StartPurchase();
    }

    protected void StartPurchase() =>
        PurchaseManager.Instance.BuyProductID(ProductId, OnPurchaseComplete, _ => Report("Failed"));

    protected static void ReportIntent(AnalyticEvent intent)
    {
        AnalyticsManager.Instance.PostMilestone(intent);
    }

    protected void Report(string status) => StoreDetails.Report(ItemData?.Id ?? 0, status);

    protected void NotePayment()
    {
        Logger.Log(StoreDetails.ToJson());
        Logger.Log("IAP Purchase Complete: " + StoreDetails.localizedTitle);
        Goods.MarkPayer();
        Logger.Log("ShopItemCard::OnPurchaseComplete::ProductId: " + ItemData.ToJson());
    }

    /// <summary>Credits a countable line and lets the wallet show it.</summary>
    protected void Deliver(RewardType type, int amount, IElement? start, int line)
    {
        var reward = Goods.Credit(type, amount, StoreDetails);
        ShowInWallet(reward, Goods.Balance(type), start, line);
    }

    // Guarded, so that an animation that fails cannot cost the lines still to be granted.
    protected void ShowInWallet(RewardVO reward, int target, IElement? start, int line) =>
        new Action(() => onPurchaseCompleteCallback?.Invoke(reward, target, start, line * Goods.LineSeconds)).Raise();

    /// <summary>False, after a warning, when there are more slots than lines.</summary>
    protected bool ShowGoods(
        IReadOnlyList<RewardItem> slots,
        List<AmountType> lines,
        Func<AmountType, RewardType> typeOf
    )
    {
        foreach (var (slot, line) in slots.Zip(lines))
            slot.Show(typeOf(line).Icon(), $"X {line.Amount}");
        if (lines.Count >= slots.Count)
            return true;
        WarnUnfilled("Fewer lines of goods than labels");
        return false;
    }

    protected void WarnUnfilled(string reason) =>
        Logger.LogWarning($"::ShopItemCard::FillData::Reason {ProductId} {reason}");
}
