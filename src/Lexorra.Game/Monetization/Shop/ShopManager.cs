namespace Corvantis.Lexorra.Monetization;

/// <summary>Decides which of the shop's cards are on sale. It is awake with the scene, also while the shop is closed.</summary>
public sealed class ShopManager(
    IReadOnlyList<ShopItemCard> _shopItemCard,
    SpecialItemCard _specialItemCard,
    AdRewardItem adRewardCard,
    IReadOnlyList<WalletCounterView> walletCounters,
    Label closedNotice
) : Component
{
    /// <summary>The purchase in flight was started by a card of the shop proper.</summary>
    public static bool isFromShop;

    private readonly List<ShopItemCard> _cards = [.. _shopItemCard];
    private bool _isPopulated;

    public static ShopManager Instance { get; private set; } = null!;

    private static ShopDataVO? _shopData => PurchaseManager.Instance.ShopData;

    public static ShopItem? GetShopItemDataByID(string? packId) =>
        ProductIds.SetUpProductID(packId) is not "" and var id
            ? _shopData?.ShopItems.Find(item => item.StoreId == id)
            : null;

    /// <summary>Brings the cards up to date, each time the shop opens.</summary>
    public void Refresh()
    {
        if (!_isPopulated && _shopData is { } catalogue)
            PopulateCards(catalogue);
        closedNotice.SetActive(!_isPopulated);
        DisableOnAdsCard();
        CheckWhenToShowOnePlusOneOffer();
        SetupFreeRewardCard();
    }

    public void CheckWhenToShowOnePlusOneOffer()
    {
        var isOnSale = _isPopulated && SpecialOfferSchedule.IsInShop;
        SlotOf(_specialItemCard).SetActive(isOnSale);
        if (isOnSale)
            _specialItemCard.FillData(GameManager.Instance.specialOfferData);
    }

    public void DisableOnAdsCard()
    {
        Logger.Log("[IAP][3] DisableOnAdsCard: AdManager.IsAdSub = " + AdManager.IsAdSubscriptionBought);
        if (AdManager.IsAdSubscriptionBought)
            _cards.FindAll(card => card.isAdsCard).ForEach(Remove);
    }

    public void DisableShopbundleCardUI(string productId)
    {
        Logger.Log("Disable shop UI__1");
        _cards.FindAll(card => card.ProductId == productId).ForEach(card => SlotOf(card).Hidden());
        Logger.Log("Disable shop UI__2");
    }

    public void SetupFreeRewardCard()
    {
        var isOffered =
            _shopData is { AdRewardIntroLevel: > 0 and var level } && ProgressManager.Instance.CurrentLevelId >= level;
        SlotOf(adRewardCard).SetActive(isOffered);
        if (!isOffered)
        {
            UiManager.Instance.UpdateAdRewardIndicator(false);
            return;
        }

        var coins = _shopData!.AdRewardCoinAmount;
        adRewardCard.SetupItem(
            coins,
            TimerTypeEnum.AD_REWARD_SHOP,
            "Shop {0} Reward Button Tapped",
            () =>
                AdManager.Instance.ShowRewardedVideo(
                    RewardedAdLocationType.ShopAdReward,
                    "Shop Ad Reward Tapped",
                    () => PayFreeCoins(coins)
                ),
            updateIndicator: UiManager.Instance.UpdateAdRewardIndicator
        );
        SlotOf(adRewardCard).BringToFront();
    }

    /// <summary>Rests the free coin card for the catalogue's hours, if the card can show a countdown.</summary>
    public void RegisterAdRewardTimer()
    {
        if (adRewardCard.CanPlaceTimer() && _shopData is { AdRewardTimerDuration: > 0 and var hours })
            TimerService.Instance.RegisterTimer(adRewardCard.TimerType, $"{hours}", true, adRewardCard.OnTimerFinish);
    }

    public void UpdateShopWallet(RewardVO reward, int targetAmount, IElement? startPos, float delay)
    {
        Goods.LogWalletUpdate(reward, targetAmount, startPos, delay);
        walletCounters
            .FirstOrDefault(counter => counter.RewardTypeEnum == reward.Type && counter.IsRunning)
            ?.AnimateWallet(targetAmount, startPos, delay);
    }

    protected override void OnWake()
    {
        Instance = this;
        PurchaseManager.OnBuyingComplete += OnItemPurchased;
    }

    protected override void OnDestroy() => PurchaseManager.OnBuyingComplete -= OnItemPurchased;

    private static Node SlotOf(IElement card) => card.Node.Parent!;

    private void PopulateCards(ShopDataVO catalogue)
    {
        _isPopulated = true;
        foreach (var card in _cards.ToList())
        {
            var entry = catalogue.ShopItems.Find(item =>
                item.StoreId.Equals(card.ProductId, StringComparison.OrdinalIgnoreCase)
            );
            if (entry is not { Show: true })
            {
                Remove(card);
                continue;
            }
            SlotOf(card).SetActive(true);
            card.FillData(entry);
            card.AssignPurchaseCallback(UpdateShopWallet);
        }
    }

    private void Remove(ShopItemCard card)
    {
        _cards.Remove(card);
        SlotOf(card).Destroy();
    }

    private void OnItemPurchased(string productId)
    {
        if (_cards.Exists(card => card.ProductId == productId))
            Logger.Log("ShopManager::OnItemPurchased::Card found for productId: " + productId);
        if (GetShopItemDataByID(productId)?.ShowAmounts.Exists(line => line.RemovesAds) == true)
            Goods.RemoveAds();
        DisableOnAdsCard();
    }

    private void PayFreeCoins(int coins)
    {
        CurrencyUpdate.Instance.UpdateIt(coins, addToCoins: true, "w2e_shop");
        UpdateShopWallet(new RewardVO(coins, RewardType.Coin), ProgressManager.Instance.Coins, adRewardCard, 0);
    }
}
