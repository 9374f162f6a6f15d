/*
 * Sets up the gift bubble when a level starts and decides what a tap on it brings. In a daily
 * challenge that is an ad in return for letters, for a player whose last claimed level is below 1
 * it is coins, and otherwise it is a draw between coins and a shop bundle. Claiming coins or the
 * bundle records the current level, which keeps the setup check from offering another gift there.
 */
namespace Corvantis.Lexorra.Puzzle;

// The bubble that floats across some levels with a gift inside.
public sealed partial class LevelManager
{
    private const float GiftFlightSeconds = 10;
    private const string GiftSource = "Gift Bubble";

    internal GiftBubbleItem giftBubbleRef = null!;

    private void SetupGiftBubble()
    {
        // The schedule is asked last, with settings already known to be present. With an intro of
        // 4 and a frequency of 3, level 10 is due because 6 % 3 is 0.
        if (
            ConnectivityService.Instance.ConnectionStatus != NetworkStatus.OFFLINE
            && GameManager.Instance.PlayerData.LastGiftClaimedInLevel < ProgressManager.Instance.CurrentLevelId
            && levelItemsData
                is { GiftBubbleIntro: { } intro, GiftBubbleFrequency: { } frequency, GiftWaitTime: { } wait }
            && LevelSchedule.IsDue(intro, frequency)
        )
            giftBubbleRef.SetupItem(GiftFlightSeconds, wait, OnGiftBubbleTapped);
    }

    private void OnGiftBubbleTapped()
    {
        if (IsDailyChallenge)
            TradeAdForLetters();
        else if (GameManager.Instance.PlayerData.LastGiftClaimedInLevel < 1)
            OfferFreeCoins();
        else
            OfferCoinsOrBundle();
    }

    private void OfferCoinsOrBundle()
    {
        if (levelItemsData is not { RewardPopupChance: { } coins, IapPopupChance: { } bundle })
            return;
        // The order of the array gives the index its meaning: 1 is the bundle, anything else the
        // coins.
        if (new[] { coins, bundle }.GetRandomIndex() == 1)
            UiManager.Instance.DisplayIapPopup(
                ShopManager.GetShopItemDataByID(ProductIds.GiftBundle),
                GiftSource,
                OnGiftRewardClaimed
            );
        else
            OfferFreeCoins();
    }

    private static void TradeAdForLetters()
    {
        // Marked before the ad is requested, so the mark stands whether or not the ad's callback
        // runs.
        GiftBubbleItem.MarkShownToday();
        AdManager.Instance.ShowInterstitialAd(
            InterstitialLocationType.HalfDailyChallengeComplete,
            WordsContainer.Instance.BubblePopRevealMultipleLetters
        );
    }

    private void OfferFreeCoins()
    {
        if (levelItemsData is not { GiftRewardCanDouble: { } canDouble })
            return;
        var reward = new RewardVO(levelItemsData.GiftRewardCoinAmount ?? 0, RewardType.Coin, canDouble);
        UiManager.Instance.DisplayRewardPopup(reward, GiftSource, OnGiftRewardClaimed);
    }

    private static void OnGiftRewardClaimed() =>
        GameManager.Instance.PlayerData.UpdateLastGiftClaimedLevel(ProgressManager.Instance.CurrentLevelId);
}
