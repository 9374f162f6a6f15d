namespace Corvantis.Lexorra.Managers;

/// <summary>What a reward grants. Written as its number; read from its number or its name.</summary>
public enum RewardType
{
    Coin,
    Bulb,
    Lens,
    Glider,
    X2multiplier5min,
    X2multiplier15min,
    CoinStackSmall,
    CoinStackLarge,
    Fireflies,
}
