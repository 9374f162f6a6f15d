namespace Corvantis.Lexorra.Ads;

/// <summary>Where a rewarded ad is asked for. Analytics get the member's name.</summary>
public enum RewardedAdLocationType
{
    ShopBackClick,
    BubbleClick,
    DailyChallenge,
    DoubleRewardWatch,
    HomeLevelButton,
    ShopAdReward,
    LetterRevealAdReward,
    DailyChallengeBegin,
    WatchToEarn,
}
