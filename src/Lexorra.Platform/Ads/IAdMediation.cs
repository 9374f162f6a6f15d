namespace Corvantis.Lexorra.Platform;

/// <summary>The service that supplies the ads.</summary>
public interface IAdMediation
{
    /// <summary>Raised once for each call of <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    /// <summary>Raised with the height of the strip that a banner now takes at the bottom of the canvas, or 0.</summary>
    event Action<float>? BannerStripChanged;

    /// <summary>What the attribution service calls this mediation network.</summary>
    string Name { get; }
    bool IsInitialized { get; }
    bool VerboseLogging { get; set; }
    IFullScreenAd Interstitial { get; }
    IFullScreenAd Rewarded { get; }
    IFullScreenAd AppOpen { get; }

    void Initialize();

    /// <summary>A hidden banner at the bottom centre.</summary>
    IAdView CreateBanner(string adUnitId);

    /// <summary>A hidden medium rectangle in the middle of the screen.</summary>
    IAdView CreateMrec(string adUnitId);
}
