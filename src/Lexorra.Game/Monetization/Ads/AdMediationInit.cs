/*
 * Starts the ad service once consent is given, then loads the formats in a chain: a loaded
 * rewarded ad requests the interstitial, and a loaded interstitial sets up the banner. The
 * constructor picks the set-up: without callbacks it prepares the app-open ad, with them the
 * rewarded ad and interstitial. Both full-screen formats are shown through ShowFullScreen, which
 * holds the banner back, and their closing events report to the callbacks, load the next ad and
 * warm the banner up again.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>Drives the ad service: starts it after consent, and keeps a rewarded ad, an interstitial and the banner loaded.</summary>
public sealed partial class AdMediationInit : IAds
{
    private const int LongestRetryExponent = 6;

    private readonly IAdMediation sdk = Device.Ads;
    private readonly Action<bool>? _rewardedAdComplete;
    private readonly Action<bool>? interstitialAdComplete;
    private readonly WarmingAdView banner = new(warmUpSeconds: 3);
    private readonly WarmingAdView mrec = new(warmUpSeconds: 1);
    private int InterstitialRetryAttempt;
    private int RewardedRetryAttempt;

    /// <summary>Serves the app-open ad alone, which cannot wait for the remote rules.</summary>
    public AdMediationInit() => Start(InitializeAppOpenAd);

    public AdMediationInit(Action<bool> rewardedAdComplete, Action<bool> interstitialAdComplete)
    {
        _rewardedAdComplete = rewardedAdComplete;
        this.interstitialAdComplete = interstitialAdComplete;
        Start(() =>
        {
            InitializeInterstitialAds();
            InitializeRewardedAds();
            LoadRewardedAd("request");
        });
    }

    public void ShowBanner(bool atTop)
    {
        // A request made before the service has started is dropped, not queued. After that,
        // WarmingAdView queues one that comes during a warm-up.
        if (sdk.IsInitialized)
            banner.Show();
    }

    public void HideBanner() => banner.Hide();

    /// <summary>
    /// Must run before ShowMrecAd can show anything: until the view exists and its one-second
    /// warm-up has ended, a request is only queued.
    /// </summary>
    public void InitializeMrecAds() => mrec.SetUp(() => sdk.CreateMrec(Device.Settings.mrecAdUnitId));

    public void ShowMrecAd()
    {
        if (sdk.IsInitialized)
            mrec.Show();
    }

    public void HideMrecAd() => mrec.Hide();

    public void ShowInterstitialAd() => ShowFullScreen(sdk.Interstitial, "Interstitial ad is not ready to be shown.");

    public void ShowRewardedVideo() => ShowFullScreen(sdk.Rewarded, "Rewarded ad is not ready to be shown.");

    public void OnAppPauseChanged(bool paused) => Logger.Log(paused);

    /// <summary>
    /// The wait doubles with each failure in a row and then levels off: 2 seconds after the first,
    /// 8 after the third, 64 from the sixth on. Callers raise the counter first, so failures starts
    /// at 1.
    /// </summary>
    private static void RetryLater(int failures, Action load) =>
        Tween.After(1 << Math.Min(LongestRetryExponent, failures), load).RealTime();

    private void Start(Action setUp)
    {
        // Subscribed before the routine starts, so that the event cannot be missed. The handler
        // removes itself first, which keeps a repeated event from wiring the ad handlers twice.
        sdk.Initialized += OnInitialized;
        AdManager.Instance.StartRoutine(InitializeAfterConsent());

        void OnInitialized()
        {
            sdk.Initialized -= OnInitialized;
            setUp();
        }
    }

    private IEnumerator InitializeAfterConsent()
    {
        // The pattern also fails on a null instance, so the wait covers the time before the game
        // manager exists.
        yield return Wait.Until(() => GameManager.Instance is { ConsentFlowDone: true });
        sdk.VerboseLogging = true;
        sdk.Initialize();
    }

    private void ShowFullScreen(IFullScreenAd ad, string notReady)
    {
        if (!sdk.IsInitialized)
            return;
        if (!ad.IsReady)
        {
            Logger.Log(notReady);
            return;
        }
        // Blocks later banner requests but does not hide a banner already on screen. Only a new
        // warm-up lifts the block, so each way a full-screen ad can end has to lead to one.
        banner.HoldBack();
        ad.Show();
    }

    private void LoadRewardedAd(string status)
    {
        sdk.Rewarded.Load(Device.Settings.RewardedAdUnitID);
        AdManager.TriggerRewardedAdPrefillRequestEvent(status);
    }

    private void LoadInterstitial(string status)
    {
        sdk.Interstitial.Load(Device.Settings.InterstitialAdUnitID);
        AdManager.TriggerInterstitialAdPrefillRequestEvent(status);
    }

    private void InitializeRewardedAds()
    {
        var ad = sdk.Rewarded;
        ad.RevenuePaid += AdRevenue.ReportAdRevenue;
        ad.Loaded += () =>
        {
            AdManager.TriggerRewardedAdPrefillRequestEvent("success");
            RewardedRetryAttempt = 0;
            // Runs after every rewarded load, reloads included, so the interstitial is requested
            // again each time.
            LoadInterstitial("request");
        };
        ad.LoadFailed += error =>
        {
            ReportRewardedFailure(error);
            RetryLater(++RewardedRetryAttempt, () => LoadRewardedAd("retry"));
        };
        ad.RewardReceived += reward =>
        {
            _rewardedAdComplete.Raise(true);
            Logger.Log($"Rewarded user: {reward.Amount} {reward.Label}");
        };
        ad.Hidden += () => EndRewardedAd("close");
        ad.DisplayFailed += error =>
        {
            ReportRewardedFailure(error);
            EndRewardedAd("retry");
        };
    }

    private static void ReportRewardedFailure(string error)
    {
        Logger.Log(error);
        AdManager.TriggerRewardedAdPrefillRequestEvent("fail");
    }

    private void EndRewardedAd(string reloadStatus)
    {
        // Sent on closing as well as on a failed display. A viewer who earned the reward has
        // already caused a true, so false marks the end of the ad and not a missing reward.
        _rewardedAdComplete.Raise(false);
        LoadRewardedAd(reloadStatus);
        banner.WarmUp();
    }

    private void InitializeInterstitialAds()
    {
        var ad = sdk.Interstitial;
        ad.RevenuePaid += AdRevenue.ReportAdRevenue;
        ad.Loaded += () =>
        {
            AdManager.TriggerInterstitialAdPrefillRequestEvent("success");
            InterstitialRetryAttempt = 0;
            // Reached on every interstitial load; the view is created only the first time, and
            // later calls just restart the three-second warm-up.
            banner.SetUp(() => sdk.CreateBanner(Device.Settings.bannerAdUnitId));
        };
        ad.LoadFailed += _ => RetryLater(++InterstitialRetryAttempt, () => LoadInterstitial("retry"));
        ad.Hidden += () =>
        {
            interstitialAdComplete.Raise(true);
            LoadInterstitial("close");
            banner.WarmUp();
        };
        ad.DisplayFailed += _ =>
        {
            interstitialAdComplete.Raise(false);
            AdManager.TriggerInterstitialAdPrefillRequestEvent("fail");
            // No banner warm-up is started here, because the Loaded handler starts one through
            // SetUp once this reload succeeds.
            LoadInterstitial("retry");
        };
    }
}
