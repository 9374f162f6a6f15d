namespace Corvantis.Lexorra.Monetization;

/// <summary>A card that sells one product: it shows the store's price, starts the purchase and hears how it ends.</summary>
public abstract class ProductCard(string productId, TextButton _buyButton, Label? crossedPriceText) : Component
{
    protected readonly Label? _crossedPriceText = crossedPriceText;

    private readonly string _priceTemplate = _buyButton.Text;

    public string ProductId { get; } = ProductIds.SetUpProductID(productId);

    /// <summary>Runs for each granted line.</summary>
    private WalletCallback? onPurchaseCompleteCallback;

    /// <summary>Null until the card has been filled, and it cannot be bought before.</summary>
    protected ShopItem? _itemData;

    protected virtual bool IsOnSale => _itemData is not null;

    public abstract void OnBuyClick();

    public IAPStoreData GetStoreDetails() => PurchaseManager.Instance.StoreDataOf(ProductId);

    public void AssignPurchaseCallback(WalletCallback callback) => onPurchaseCompleteCallback = callback;

    protected override void OnWake() => _buyButton.Clicked += OnBuyClick;

    protected override void OnEnable() => ShowPrice();

    protected void ShowPrice()
    {
        _buyButton.Interactable = IsOnSale;
        var details = GetStoreDetails();
        if (details.localizedPriceString is not "" and var price)
            _buyButton.Text = _priceTemplate.Contains("{0}") ? _priceTemplate.Replace("{0}", price) : price;
        SetCrossedPrice(details);
    }

    /// <summary>False when the player is offline, and has been told so.</summary>
    protected bool PrepareToBuy(string offlineSource)
    {
        if (!UiManager.Instance.IsOnlineElseTell(offlineSource))
            return false;
        Logger.Log("IAP Title " + GetStoreDetails().localizedTitle);
        UiManager.Instance.KillTweens();
        return true;
    }

    protected void Buy(bool isFromShop, Action<string> completed)
    {
        Logger.Log("Buy Product");
        UiReport.Click("Buy " + GetStoreDetails().localizedTitle);
        ShopManager.isFromShop = isFromShop;
        StartPurchase(completed);
    }

    protected void StartPurchase(Action<string> completed) =>
        PurchaseManager.Instance.BuyProductID(ProductId, completed, PurchaseFailed);

    private void PurchaseFailed(string productId) => Report("Failed");

    protected static void ReportIntent(AnalyticEvent intent)
    {
        AnalyticsManager.Instance.PostMilestone(intent);
    }

    protected void Report(string status) => GetStoreDetails().Report(_itemData?.Id ?? 0, status);

    protected void NotePayment()
    {
        Logger.Log(GetStoreDetails().ToJson());
        Logger.Log("IAP Purchase Complete: " + GetStoreDetails().localizedTitle);
        Goods.MarkPayer();
        Logger.Log("ShopItemCard::OnPurchaseComplete::ProductId: " + _itemData.ToJson());
    }

    /// <summary>Credits a countable line and lets the wallet show it.</summary>
    protected void Deliver(RewardType type, int amount, IElement? start, int line)
    {
        var reward = Goods.Credit(type, amount, GetStoreDetails());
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

    private void SetCrossedPrice(IAPStoreData details)
    {
        if (_crossedPriceText is null || _itemData?.Discount is not { Length: > 0 } discount)
            return;
        if (details.CrossedPrice(discount) is { } crossed)
            _crossedPriceText.Text = crossed;
        else
            Logger.Log($"{GetType().Name}::SetCrossedPrice::No data found for a discount of {discount}");
    }
}
