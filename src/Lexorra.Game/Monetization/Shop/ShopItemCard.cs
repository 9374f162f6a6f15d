namespace Corvantis.Lexorra.Monetization;

/// <summary>One entry of the catalogue: shows its goods and price, and grants them once it is paid.</summary>
public sealed class ShopItemCard(string productId, ShopItemCard.Parts parts)
    : ProductCard(productId, parts.BuyButton, parts.CrossedPrice)
{
    private const float HideAfterSeconds = 0.2f;

    /// <summary>A tap explains the subscription first.</summary>
    public bool _isSubscriptionIAP { get; init; }
    public bool isAdsCard { get; init; }

    /// <summary>False for the card of the gift bubble's offer.</summary>
    public bool isShopCard { get; init; } = true;

    /// <summary>What a shop card does not know, fireflies included, it pays as coins.</summary>
    public static ShopItemType GetShopItemType(string text) =>
        Goods.KindOf(text) is { } kind and not ShopItemType.Fireflies ? kind : ShopItemType.Coin;

    public void FillData(ShopItem item)
    {
        ItemData = item;
        ShowPrice();
        if (!(isAdsCard ? ShowTwoLineName(item.Name) : ShowPack(item)))
            return;

        var isDiscounted = item.Discount != "";
        parts.Discount.Text = item.Discount;
        parts.Discount.SetActive(isDiscounted);
        parts.CrossedPrice?.SetActive(isDiscounted && !item.Discount.Contains("More"));
        parts.Tag.Text = item.tag;
        parts.Tag.SetActive(item.tag != "");
    }

    public override void OnBuyClick()
    {
        if (!PrepareToBuy("Shop Card Button"))
            return;
        if (_isSubscriptionIAP)
            OfferSubscription();
        else
            Buy(isShopCard);
        ReportIntent(isAdsCard ? AnalyticEvent.LX_ADFREE_PURCHASE_INITIALISE : AnalyticEvent.LX_PURCHASE_INITIALISE);
    }

    public override void OnPurchaseComplete(string productId)
    {
        Report("Success");
        NotePayment();
        foreach (var (index, line) in ItemData!.ShowAmounts.Index())
            Grant(line, index);
        if (productId == ProductIds.PermanentNoAds)
            Tween.After(HideAfterSeconds, () => ShopManager.Instance.DisableShopbundleCardUI(productId));
    }

    private static RewardType RewardOf(AmountType line) => GetShopItemType(line.ShopItemType).AsReward();

    private bool ShowPack(ShopItem item)
    {
        parts.Name.Text = item.Name;
        return ShowGoods(parts.Amounts, item.ShowAmounts, RewardOf);
    }

    private bool ShowTwoLineName(string name)
    {
        if (name.Split('\n') is not [var first, var second, ..])
        {
            WarnUnfilled("The name needs two lines");
            return false;
        }
        parts.Name.Text = second;
        foreach (var slot in parts.Amounts)
            slot.Amount.Text = first;
        return true;
    }

    private void OfferSubscription()
    {
        var price = PurchaseManager.Instance.PricePerPeriod(ProductId);
        Logger.Log("Buy Subscription" + price);
        UiManager.Instance.DisplaySubscriptionPopup(
            price,
            StartPurchase,
            () => PurchaseManager.Instance.RestorePurchases(ProductId, OnPurchaseComplete)
        );
    }

    private void Grant(AmountType line, int index)
    {
        if (!line.RemovesAds)
        {
            Deliver(RewardOf(line), line.Amount, parts.Amounts.ElementAtOrDefault(index)?.Icon, index);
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

    /// <summary>What the layout hands over.</summary>
    public sealed record Parts(
        Label Name,
        IReadOnlyList<RewardItem> Amounts,
        TextButton BuyButton,
        Label? CrossedPrice,
        Pill Discount,
        Pill Tag
    );
}
