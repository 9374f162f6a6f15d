namespace Corvantis.Lexorra.Managers;

/// <summary>What each kind of reward looks like, and which power-up it is.</summary>
public static class RewardKinds
{
    /// <summary>What a milestone's box can hold, in the order in which it is shown.</summary>
    public static readonly IReadOnlyList<RewardType> CoinsAndPowerUps =
    [
        RewardType.Coin,
        RewardType.Bulb,
        RewardType.Lens,
        RewardType.Glider,
    ];

    public static Picture Icon(this RewardType type) =>
        type switch
        {
            RewardType.Bulb => Art.Bulb,
            RewardType.Lens => Art.Lens,
            RewardType.Glider => Art.Glider,
            RewardType.X2multiplier5min => Art.DoubleFiveMinutes,
            RewardType.X2multiplier15min => Art.DoubleFifteenMinutes,
            RewardType.Fireflies => Art.Firefly,
            _ => Art.Coin,
        };

    public static bool IsCoins(this RewardType type) =>
        type is RewardType.Coin or RewardType.CoinStackSmall or RewardType.CoinStackLarge;

    /// <summary>How long the word sprint counts double; 0 for all other kinds.</summary>
    public static int MultiplierMinutes(this RewardType type) =>
        type switch
        {
            RewardType.X2multiplier5min => 5,
            RewardType.X2multiplier15min => 15,
            _ => 0,
        };

    /// <summary>Null for all but the bulb, the lens and the glider.</summary>
    public static PowerUpsEnum? AsPowerUp(this RewardType type) =>
        type switch
        {
            RewardType.Bulb => PowerUpsEnum.HINTS,
            RewardType.Lens => PowerUpsEnum.LENS,
            RewardType.Glider => PowerUpsEnum.GLIDERS,
            _ => null,
        };
}
