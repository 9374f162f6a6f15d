namespace Corvantis.Lexorra.Ads;

/// <summary>The one ad policy: every feature asks here, and the remote rules decide what is shown.</summary>
public sealed partial class AdManager : ComponentSingleton<AdManager>
{
    private const int BannerGraceDays = 1;

    /// <summary>Null until the remote record has been read.</summary>
    public static AdsVO? _adsVO;

    /// <summary>The player is ad-free: no banner and no interstitial. Rewarded and app-open ads remain.</summary>
    public static bool IsAdSubscriptionBought;

    private IAds _iAds = null!;

    public bool IsDisplayingFullScreenAd { get; private set; }

    private static int CurrentLevel => ProgressManager.Instance.CurrentLevelId;

    public void GetAdsConfig()
    {
        _adsVO = RemoteService.Instance.Read<AdsVO>(ConfigVariables.ADS_CONFIG, "::AdManager::GetAdsConfig::Error: ");
        if (_adsVO is not null)
            AdsInit(_adsVO);
    }

    public void AdsInit(AdsVO data)
    {
        if (data.CanShowAds)
            _iAds = new AdMediationInit(OnRewardedAdComplete, OnInterstitialComplete);
    }

    public void CheckState() =>
        IsAdSubscriptionBought = ProgressManager.Instance.AdRemoved || Device.Store.HasActiveSubscription;

    public void ShowBanner()
    {
        if (_adsVO?.BannerPlacement is not { } banner || !Allows(banner, BannerGraceDays))
            return;
        _iAds.ShowBanner(banner.BannerAtTopLocation);
        ReportViewStarted("Banner Ad");
    }

    public void HideBanner() => _iAds.HideBanner();

    public void ShowMrecAd()
    {
        if (_adsVO?.MrecPlacement is not { } mrec || !Allows(mrec, BannerGraceDays))
            return;
        _iAds.ShowMrecAd();
        ReportViewStarted("Mrec Ad");
    }

    public void HideMrecAd() => _iAds.HideMrecAd();

    protected override void OnWake()
    {
        base.OnWake();
        _iAds = new AdMediationInit();
    }

    protected override void OnEnable()
    {
        ProgressManager.OnDataInitComplete += CheckState;
        GameEvents.OnLevelComplete += ShowBanner;
        GameEvents.OnTriggerAdEngagementDialogEvent += TriggerAdEngagementDialogEvent;
    }

    protected override void OnDisable()
    {
        ProgressManager.OnDataInitComplete -= CheckState;
        GameEvents.OnLevelComplete -= ShowBanner;
        GameEvents.OnTriggerAdEngagementDialogEvent -= TriggerAdEngagementDialogEvent;
    }

    protected override void OnPause(bool paused) => _iAds.OnAppPauseChanged(paused);

    // An intro level holds a format back only for the first days after the install.
    private static bool Allows(AdPlacement placement, int graceDays) =>
        !IsAdSubscriptionBought
        && placement.CanShowAd
        && (CurrentLevel >= placement.IntroLevel || !GameManager.Instance.HasValidDays(graceDays));

    // The dashboards know the status by this spelling.
    private static void ReportViewStarted(string adType) =>
        AnalyticsManager.Instance.LogAdViewEvent(adType, "Started", $"{UiManager.Instance.CurrentPage}", "Succecss");
}
