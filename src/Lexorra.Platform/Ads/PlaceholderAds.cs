namespace Corvantis.Lexorra.Platform;

/// <summary>Supplies labelled panels in place of ads. Nothing is fetched, but loads fail while the device is offline.</summary>
public sealed class PlaceholderAds : IAdMediation
{
    private const string NetworkName = "placeholder";

    // An app-open ad that arrives during the splash screen is never shown.
    private const float AppOpenLoadSeconds = 4;

    private readonly Stage _stage;
    private readonly NetworkSwitch _network;

    internal PlaceholderAds(Stage stage, SystemDialogs dialogs, NetworkSwitch network, bool noFill)
    {
        _stage = stage;
        _network = network;
        NoFill = noFill;
        Interstitial = new PlaceholderFullScreenAd(this, dialogs, "Interstitial ad");
        Rewarded = new PlaceholderFullScreenAd(this, dialogs, "Rewarded ad") { RewardSeconds = 3 };
        AppOpen = new PlaceholderFullScreenAd(this, dialogs, "App-open ad") { LoadSeconds = AppOpenLoadSeconds };
    }

    public event Action? Initialized;
    public event Action<float>? BannerStripChanged;

    public string Name => "custom_mediation";
    public bool IsInitialized { get; private set; }
    public bool VerboseLogging { get; set; }

    /// <summary>Lets every further load fail.</summary>
    public bool NoFill { get; set; }
    public IFullScreenAd Interstitial { get; }
    public IFullScreenAd Rewarded { get; }
    public IFullScreenAd AppOpen { get; }

    /// <summary>Closes the interstitial or app-open ad on screen, as its button does; null when there is none.</summary>
    public Action? CloseInterruption { get; internal set; }

    internal string? LoadError =>
        NoFill ? "No fill"
        : !_network.IsReachable ? "No network"
        : null;

    public void Initialize() =>
        _stage.Post(() =>
        {
            IsInitialized = true;
            Initialized.Raise();
        });

    public IAdView CreateBanner(string adUnitId) =>
        new PlaceholderAdView(
            _stage,
            PlaceholderAdLayout.Banner(),
            Impression(adUnitId, "Banner ad"),
            isShown => BannerStripChanged.Raise(isShown ? PlaceholderAdLayout.BannerHeight : 0)
        );

    public IAdView CreateMrec(string adUnitId) =>
        new PlaceholderAdView(_stage, PlaceholderAdLayout.Mrec(), Impression(adUnitId, "Rectangle ad"));

    internal static AdInfo Impression(string adUnitId, string placement) =>
        new(adUnitId, Revenue: 0, NetworkName, placement);
}
