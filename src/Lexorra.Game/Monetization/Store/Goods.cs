namespace Corvantis.Lexorra.Monetization;

/// <summary>Shows one granted line arriving: the reward, the new total, where it flies from, and after how long.</summary>
public delegate void WalletCallback(RewardVO reward, int targetAmount, IElement? startPos, float delay);

/// <summary>The kinds of goods that a purchase holds, and how the countable ones are credited.</summary>
public static class Goods
{
    /// <summary>Between the arrivals of two lines of one purchase.</summary>
    public const float LineSeconds = 0.8f;

    public static ShopItemType? KindOf(string text) =>
        Enum.GetValues<ShopItemType>()
            .Cast<ShopItemType?>()
            .FirstOrDefault(kind => text.Equals($"{kind}", StringComparison.OrdinalIgnoreCase));

    /// <summary>Coins, for every kind that is neither a power-up nor fireflies.</summary>
    public static RewardType AsReward(this ShopItemType kind) =>
        kind switch
        {
            ShopItemType.Bulb => RewardType.Bulb,
            ShopItemType.Lens => RewardType.Lens,
            ShopItemType.Glider => RewardType.Glider,
            ShopItemType.Fireflies => RewardType.Fireflies,
            _ => RewardType.Coin,
        };

    public static int Balance(RewardType type) =>
        type.AsPowerUp() is { } powerUp ? ProgressManager.Instance.PowerUps.GetValueOrDefault(powerUp)
        : type == RewardType.Fireflies ? Device.Prefs.GetInt(SaveNameStrings.FireflyRewardCount)
        : ProgressManager.Instance.Coins;

    /// <returns>The reward to show; for coins an empty one, since their counter only needs the new balance.</returns>
    public static RewardVO Credit(RewardType type, int amount, IAPStoreData product)
    {
        if (amount <= 0)
        {
            Logger.LogWarning($"{product.productId}: skipped a line of {amount} x {type}");
            return new RewardVO(0, type);
        }
        if (type == RewardType.Coin)
        {
            CurrencyUpdate.Instance.UpdateIt(amount, addToCoins: true, "iap_" + product.productId, isFromShop: true);
            TrackCoinPurchase(product.productId, product.localizedPriceString, amount);
            return new RewardVO();
        }
        var reward = new RewardVO(amount, type);
        RewardManager.Instance.GiveReward(reward, "", canAnimate: false);
        return reward;
    }

    /// <summary>For coins that have just been credited.</summary>
    public static void TrackCoinPurchase(string productId, string priceText, int amount)
    {
        var balance = ProgressManager.Instance.Coins;
        GameManager.Instance.Track(
            new VariableEventData(
                "cash",
                "purchase",
                $"{productId}_{priceText}",
                $"{amount}",
                $"{balance - amount}",
                $"{balance}",
                TrackedLevel.Place
            )
        );
    }

    public static void RemoveAds()
    {
        AdManager.IsAdSubscriptionBought = true;
        AdManager.Instance.HideBanner();
    }

    public static void LogWalletUpdate(RewardVO reward, int target, IElement? start, float delay) =>
        Logger.Log(
            $"ShopManager::UpdateShopWallet::Reward: {reward.Type}, Amount: {reward.Amount}, Target: {target}, StartPos: {start?.Node.WorldPosition}, Delay: {delay}"
        );

    public static void MarkPayer()
    {
        if (!Device.Prefs.HasKey(PlayerPrefKeys.PAYER))
            Device.Prefs.SetInt(PlayerPrefKeys.PAYER, 1);
    }
}
