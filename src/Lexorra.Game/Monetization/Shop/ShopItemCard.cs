namespace Corvantis.Lexorra.Monetization;

/// <summary>One entry of the catalogue: shows its goods and price, and grants them once it is paid.</summary>
public sealed class ShopItemCard(
    string productId,
    Label _nameText,
    IReadOnlyList<RewardItem> _amountTexts,
    TextButton buyButton,
    Label? crossedPriceText,
    Pill _discountText,
    Pill _tagObject
) : ProductCard(productId, buyButton, crossedPriceText)
{
    private const float HideAfterSeconds = 0.2f;

    /// <summary>A tap explains the subscription first.</summary>
    public bool _isSubscriptionIAP { get; set; }
    public bool isAdsCard { get; set; }

    /// <summary>False for the card of the gift bubble's offer.</summary>
    public bool isShopCard { get; set; } = true;

    /// <summary>What a shop card does not know, fireflies included, it pays as coins.</summary>
    public static ShopItemType GetShopItemType(string text) =>
        Goods.KindOf(text) is { } kind and not ShopItemType.Fireflies ? kind : ShopItemType.Coin;

    public void FillData(ShopItem item)
    {
        _itemData = item;
        ShowPrice();
        if (!(isAdsCard ? ShowTwoLineName(item.Name) : ShowPack(item)))
            return;

        var isDiscounted = item.Discount != "";
        _discountText.Text = item.Discount;
        _discountText.SetActive(isDiscounted);
        _crossedPriceText?.SetActive(isDiscounted && !item.Discount.Contains("More"));
        _tagObject.Text = item.tag;
        _tagObject.SetActive(item.tag != "");
    }

    public override void OnBuyClick()
    {
        if (!PrepareToBuy("Shop Card Button"))
            return;
        if (_isSubscriptionIAP)
            OfferSubscription();
        else
            Buy(isShopCard, OnPurchaseComplete);
        ReportIntent(isAdsCard ? AnalyticEvent.LX_ADFREE_PURCHASE_INITIALISE : AnalyticEvent.LX_PURCHASE_INITIALISE);
    }

    public void OnPurchaseComplete(string productId)
    {
        Report("Success");
        NotePayment();
        foreach (var (index, line) in _itemData!.ShowAmounts.Index())
            Grant(line, index);
        if (productId == ProductIds.PermanentNoAds)
            Tween.After(HideAfterSeconds, () => ShopManager.Instance.DisableShopbundleCardUI(productId));
    }

    private static RewardType RewardOf(AmountType line) => GetShopItemType(line.ShopItemType).AsReward();

    private bool ShowPack(ShopItem item)
    {
        _nameText.Text = item.Name;
        return ShowGoods(_amountTexts, item.ShowAmounts, RewardOf);
    }

    private bool ShowTwoLineName(string name)
    {
        if (name.Split('\n') is not [var first, var second, ..])
        {
            WarnUnfilled("The name needs two lines");
            return false;
        }
        _nameText.Text = second;
        foreach (var slot in _amountTexts)
            slot.Amount.Text = first;
        return true;
    }

    private void OfferSubscription()
    {
        var price = PurchaseManager.Instance.PricePerPeriod(ProductId);
        Logger.Log("Buy Subscription" + price);
        UiManager.Instance.DisplaySubscriptionPopup(
            price,
            () => StartPurchase(OnPurchaseComplete),
            () => PurchaseManager.Instance.RestorePurchases(ProductId, OnPurchaseComplete)
        );
    }

    private void Grant(AmountType line, int index)
    {
        if (!line.RemovesAds)
        {
            Deliver(RewardOf(line), line.Amount, _amountTexts.ElementAtOrDefault(index)?.Icon, index);
            return;
        }

        Goods.RemoveAds();
        if (line.Kind == ShopItemType.NoAdsPermanent)
        {
            ProgressManager.Instance.UpdateAdRemovedState(true);
            GameManager.Instance.Track(
                new VariableEventData("store", "no_ads", "purchase", "success", ProductId, "", TrackedLevel.Place)
            );
        }
        ShowInWallet(new RewardVO(), 0, null, index);
    }
}
