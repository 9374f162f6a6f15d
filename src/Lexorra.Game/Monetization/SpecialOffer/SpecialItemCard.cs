namespace Corvantis.Lexorra.Monetization;

/// <summary>The buy-one-get-one pack, in its popup and in the shop. It is sold once.</summary>
/// <remarks>A tier list holds its goods twice: the labels read the first half, and all of it is granted.</remarks>
public sealed class SpecialItemCard(SpecialItemCard.Parts parts, bool _isShopIAP)
    : ProductCard(ProductIds.SpecialOffer, parts.BuyButton, parts.CrossedPrice)
{
    private const float FreeHalfSeconds = 2;
    private const float FreeIconGapSeconds = 0.3f;
    private const float HideSeconds = 3.1f;

    private List<AmountType> _lines = [];

    protected override bool IsOnSale => base.IsOnSale && SpecialOfferSchedule.IsUnsold;

    private bool IsTierOne =>
        GameManager.Instance.tierOneCountryCode.tierOneCountryCurrencyCode.Exists(country =>
            country.currency_symbol is { Length: > 0 } symbol && GetStoreDetails().localizedPriceString.Contains(symbol)
        );

    public void FillData(SpecialIapVo offer)
    {
        if (offer.Item is not { } item)
            return;
        _itemData = item;
        _lines = IsTierOne ? item.ShowAmounts : item.ShowAmounts_tier2;
        parts.Name.Text = item.Name;
        ShowPrice();
        if (ShowGoods(parts.Bought, _lines, RewardOf))
            ShowGoods(parts.Free, _lines, RewardOf);
    }

    public override void OnBuyClick()
    {
        if (!PrepareToBuy("Shop Page"))
            return;
        Buy(isFromShop: false, CompletePurchase);
        ReportIntent(AnalyticEvent.LX_PURCHASE_INITIALISE);
    }

    public void CompletePurchase(string productId)
    {
        NotePayment();
        PurchaseManager.ValidateConsumableReceipt(productId, hasBought: true);
        ShowPrice();
        foreach (var (index, line) in _lines.Index())
            Deliver(RewardOf(line), line.Amount, StartIcon(line, index), index);
        if (_isShopIAP)
            LeaveShop();
        else
            ShopManager.Instance.CheckWhenToShowOnePlusOneOffer(); // The shop may be open under the popup.
    }

    /// <summary>Sends the icons of the free half to the coin bar.</summary>
    public void FlyFreeIcons(float gapSeconds)
    {
        foreach (var (index, slot) in parts.Free.Index())
            FlyToCoinBar(slot.Icon, index * gapSeconds);
    }

    /// <summary>Flies a copy, so that the card goes on showing what was bought.</summary>
    public static void FlyToCoinBar(IElement? icon, float delay)
    {
        if (icon is not Image { IsRunning: true } image)
            return;
        var wallet = CurrencyUpdate.Instance.WalletIcon;
        UiManager.Instance.AnimateWallet(image.Picture, 1, 0, image, wallet, wallet, delay, new Vector2(0.6f));
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (_isShopIAP)
            AssignPurchaseCallback(ShowInShop);
    }

    protected override void OnUpdate()
    {
        var timer = _isShopIAP ? TimerTypeEnum.IAP_SPECIAL_OFFER_SEGMENT_TIMER_SHOP_UI : SpecialOfferSchedule.Segment;
        if (TimerService.Instance.GetTimer(timer) is { } left)
            parts.Timer.Text = left;
    }

    private static RewardType RewardOf(AmountType line) => line.Kind?.AsReward() ?? RewardType.Coin;

    private static void ShowInShop(RewardVO reward, int targetAmount, IElement? startPos, float delay)
    {
        if (reward.Type != RewardType.Fireflies)
        {
            ShopManager.Instance.UpdateShopWallet(reward, targetAmount, startPos, delay);
            return;
        }
        FlyToCoinBar(startPos, delay);
        Logger.Log("Firelies Given : " + reward.Amount);
    }

    private Image? StartIcon(AmountType line, int index) =>
        line.Kind is ShopItemType.Lens or ShopItemType.Glider ? null : parts.Bought.ElementAtOrDefault(index)?.Icon;

    private void LeaveShop()
    {
        Tween.After(FreeHalfSeconds, () => FlyFreeIcons(FreeIconGapSeconds));
        Tween.After(HideSeconds, ShopManager.Instance.CheckWhenToShowOnePlusOneOffer);
    }

    /// <summary>What the layout hands over.</summary>
    public sealed record Parts(
        Label Name,
        Label Timer,
        IReadOnlyList<RewardItem> Bought,
        IReadOnlyList<RewardItem> Free,
        TextButton BuyButton,
        Label CrossedPrice
    );
}
