using static Corvantis.Lexorra.Ads.RewardedAdLocationType;

namespace Corvantis.Lexorra.Ads;

/// <summary>The rules of rewarded ads, and what the steps of the ad ladder pay.</summary>
public sealed class RewardedAdButtonRequisite : AdPlacement
{
    public const int LadderSteps = 3;

    public int MinCoinRequired = 50;
    public bool CanShowAtBubble;
    public bool CanShowAtShopBackClick;
    public List<int>? RewardAmount = [];
    public List<string?>? RewardType = [];

    public bool IsOnAt(RewardedAdLocationType location) =>
        CanShowAd
        && location switch
        {
            ShopBackClick => CanShowAtShopBackClick,
            BubbleClick
            or RewardedAdLocationType.DailyChallenge
            or DoubleRewardWatch
            or HomeLevelButton
            or DailyChallengeBegin => CanShowAtBubble,
            ShopAdReward or WatchToEarn => true,
            _ => false,
        };

    /// <summary>Null where the lists are too short or name no reward type.</summary>
    public RewardVO? RewardAt(int step) =>
        step < RewardAmount?.Count && Enum.TryParse(RewardType?.ElementAtOrDefault(step), out RewardType type)
            ? new RewardVO(RewardAmount[step], type)
            : null;
}
