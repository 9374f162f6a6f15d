namespace Corvantis.Lexorra.Monetization;

/// <summary>What a line of goods grants. On the board it also names the effect with which a hint reveals a letter.</summary>
public enum ShopItemType
{
    Coin,
    Bulb,
    Lens,
    Glider,
    NoAdsSubscription,
    NoAdsPermanent,
    Fireflies,
}
