/*
 * Loads the app-open ad and decides, once it has arrived, whether to show it. InitializeAppOpenAd
 * wires the events before it asks for the load; the Loaded event then leads to OnAppOpenAdLoaded,
 * which calls ShowAppOpenAd when its conditions hold. The showing flag is static and so shared
 * between instances, while the day's verdict is kept per instance.
 */
namespace Corvantis.Lexorra.Ads;

// The app-open ad is loaded once and shown at most once in a run, to ad-free players too.
public sealed partial class AdMediationInit
{
    private const string AppOpenSource = "app_open";

    private static bool isShowingAppOpenAd;

    private bool? appOpenCanShowAds;

    public void ShowAppOpenAd()
    {
        if (!sdk.IsInitialized || !sdk.AppOpen.IsReady || isShowingAppOpenAd)
            return;
        // Set before the rules are read and kept when the ad closes; a failed display clears it
        // again.
        isShowingAppOpenAd = true;
        if (AdManager._adsVO?.IntersticialPlacement is not { CanShowAtAppOpen: true })
            return;

        AdManager.TriggerInterstitialAdPrefillRequestEvent("view", AppOpenSource);
        sdk.AppOpen.Show();
        AnalyticsManager.Instance.LogAdViewEvent("App Open Ad", "Started", "AppOpen", "Success");
    }

    private void InitializeAppOpenAd()
    {
        var ad = sdk.AppOpen;
        ad.RevenuePaid += AdRevenue.ReportAdRevenue;
        ad.Loaded += OnAppOpenAdLoaded;
        ad.Hidden += () =>
        {
            Logger.Log("App open Ads closed");
            AdManager.TriggerInterstitialAdPrefillRequestEvent("close", AppOpenSource);
        };
        ad.DisplayFailed += error =>
        {
            Logger.Log(error);
            isShowingAppOpenAd = false;
        };
        ad.Load(Device.Settings.AppOpenAdID);
    }

    private void OnAppOpenAdLoaded()
    {
        if (UiManager.Instance is null)
        {
            Logger.LogWarning("The app-open ad loaded before the main scene.");
            return;
        }
        if (AdManager._adsVO?.IntersticialPlacement is not { } rules)
        {
            Logger.LogError("The app-open ad has no rules.");
            return;
        }

        AdManager.TriggerInterstitialAdPrefillRequestEvent("eligible", AppOpenSource);
        // The day check is cached because it also writes: asked twice in one run, it would say no
        // and then yes. It comes after the key test, so a player without that key does not use up
        // the day's spared start.
        if (
            Device.Prefs.HasKey(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY)
            && (appOpenCanShowAds ??= CanShowAppOpenAd())
            && Device.Network.IsReachable
            && ProgressManager.Instance.CurrentLevelId >= rules.AppOpenIntroLevel
            && UiManager.Instance.CurrentPage != PageName.LevelPage
        )
            ShowAppOpenAd();
    }

    // The first start of a day is spared, and only records the day.
    private static bool CanShowAppOpenAd()
    {
        var today = ServerTimeService.Instance.GetCurrentTime(true).Date;
        // With yesterday stored, this start stores today and returns false; the next start today
        // returns true. A missing date compares as false, so it counts as a first start.
        if (Device.Prefs.GetDate(PlayerPrefKeys.APP_OPEN_AD_DATE)?.Date >= today)
            return true;
        Device.Prefs.SetDate(PlayerPrefKeys.APP_OPEN_AD_DATE, today);
        return false;
    }
}
