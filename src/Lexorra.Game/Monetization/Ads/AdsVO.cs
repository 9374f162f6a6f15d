namespace Corvantis.Lexorra.Ads;

/// <summary>The remote "ads_config" record. A format whose record is missing is switched off.</summary>
public sealed class AdsVO
{
    public bool CanShowAds;
    public string? AndroidAppKey;
    public string? IosAppKey;
    public BannerPlacement? BannerPlacement;
    public MrecPlacement? MrecPlacement;
    public IntersticialPlacement? IntersticialPlacement;
    public RewardedAdButtonRequisite? RewardedAdButtonRequisite;
}

/// <summary>What the rules of every ad format have in common.</summary>
public abstract class AdPlacement
{
    public int IntroLevel;
    public bool CanShowAd;
}

/// <summary>The banner's rules.</summary>
public sealed class BannerPlacement : AdPlacement
{
    public bool BannerAtTopLocation;
}

/// <summary>The medium rectangle's rules.</summary>
public sealed class MrecPlacement : AdPlacement
{
    public bool MrecAtCenter;
}
