/*
 * Decides when an interstitial is due, shows it and lets the caller go on afterwards.
 * ShowInterstitialAd checks the player and location, CountRequest applies the location's own rule,
 * and TryShowInterstitial shows the ad and restarts the counts. The caller's action then waits in
 * onAdCompleteCallback until OnInterstitialComplete; if no ad is shown, it runs straight away.
 */
namespace Corvantis.Lexorra.Ads;

public sealed partial class AdManager
{
    private const int InterstitialGraceDays = 6;
    private const double MinutesBetweenLevelInterstitials = 4;

    /// <summary>While this is set, interstitial requests wait.</summary>
    public bool WaitForCurrentActionToComplete;

    // Back clicks since the last of their ads.
    private int iterattor;
    /// <summary>
    /// With an AppResumeFrequency of 3, the third resume request is due; at 0 or less the count
    /// stands still and none is.
    /// </summary>
    private int appResumeInterstitialCount;

    // Requests from any location since the last interstitial was shown.
    private int levelFrequency;
    /// <summary>
    /// MinValue makes the time test pass until a first ad has been shown.
    /// </summary>
    private DateTime TimeOfLastInterstitialAdShown = DateTime.MinValue;
    private Action? onAdCompleteCallback;

    /// <summary>Whether this player gets interstitials there at all, due or not.</summary>
    public static bool AllowsInterstitialAt(InterstitialLocationType location) =>
        _adsVO?.IntersticialPlacement is { } rules && Allows(rules, InterstitialGraceDays) && rules.IsOnAt(location);

    /// <param name="adComplete">Runs exactly once: when the ad has closed, or at once if none is shown.</param>
    public void ShowInterstitialAd(InterstitialLocationType type, Action? adComplete = null)
    {
        if (_adsVO?.IntersticialPlacement is not { } rules || !Allows(rules, InterstitialGraceDays))
        {
            adComplete?.Invoke();
            return;
        }

        // Counted before the location is tested, so a request at a place that is switched off
        // still adds to the count that the level rule gets.
        levelFrequency++;
        if (WaitForCurrentActionToComplete)
        {
            StartRoutine(RequestAfterCurrentAction(type, adComplete));
            return;
        }

        TriggerInterstitialAdPrefillRequestEvent("view");
        // The order matters: CountRequest raises counters, so it must not run for a location that
        // is switched off, and an ad is only tried once it is due.
        if (rules.IsOnAt(type) && CountRequest(type, rules) && TryShowInterstitial(type))
            onAdCompleteCallback += adComplete;
        else
            adComplete?.Invoke();
    }

    public void OnInterstitialComplete(bool successfullyDisplayed)
    {
        IsDisplayingFullScreenAd = false;
        // The field is cleared first, so that a callback which asks for another interstitial can
        // store a new action without it being lost. The callback runs even if the ad failed to
        // display.
        var callback = onAdCompleteCallback;
        onAdCompleteCallback = null;
        callback.Raise();
        if (successfullyDisplayed)
            TriggerInterstitialAdPrefillRequestEvent("close");
    }

    private IEnumerator RequestAfterCurrentAction(InterstitialLocationType type, Action? adComplete)
    {
        yield return Wait.While(() => WaitForCurrentActionToComplete);
        ShowInterstitialAd(type, adComplete);
    }

    /// <returns>Whether an ad is due.</returns>
    private bool CountRequest(InterstitialLocationType type, IntersticialPlacement rules) =>
        type switch
        {
            InterstitialLocationType.HalfDailyChallengeComplete => true,
            InterstitialLocationType.AppResume => rules.AppResumeFrequency > 0
                && ++appResumeInterstitialCount >= rules.AppResumeFrequency,
            InterstitialLocationType.LevelComplete => IsDueAfterLevel(rules),
            InterstitialLocationType.DailyChallengeComplete => IsDueAfterDailyChallenge(),
            _ => ++iterattor >= rules.AdFrequencyOnHomePage,
        };

    private bool IsDueAfterLevel(IntersticialPlacement rules)
    {
        // Either rule is enough. The eligible event tells that an ad was due, not that one was
        // loaded.
        var isDue =
            rules.IsDueAtLevel(ProgressManager.Instance.LastLevelId, levelFrequency)
            || HasTimePassedToShowInterstitialAds(MinutesBetweenLevelInterstitials);
        if (isDue)
            TriggerInterstitialAdPrefillRequestEvent("eligible");
        return isDue;
    }

    private bool HasTimePassedToShowInterstitialAds(double minutes) =>
        (Time.Now - TimeOfLastInterstitialAdShown).TotalMinutes > minutes;

    // The first challenge ever only starts the clock.
    private bool IsDueAfterDailyChallenge()
    {
        // The time is kept in the prefs, so the wait spans restarts. A date that can't be read
        // counts as now, which gives zero minutes.
        const string key = PlayerPrefKeys.DC_LAST_ADS_SHOWN_TIME;
        if (Device.Prefs.HasKey(key))
            return (Time.Now - (Device.Prefs.GetDate(key) ?? Time.Now)).TotalMinutes
                > DailyChallengeManager.Instance.dailyChallengeLevelDatas.adsTimeDiff;
        Device.Prefs.SetDate(key, Time.Now);
        return false;
    }

    private bool TryShowInterstitial(InterstitialLocationType type)
    {
        // Readiness is noted before the call and decides the result. With no ad loaded the counts
        // stay as they are, so the location can be due again at the next request.
        var isLoaded = Device.Ads.Interstitial.IsReady;
        _iAds.ShowInterstitialAd();
        if (!isLoaded)
            return false;

        IsDisplayingFullScreenAd = true;
        RestartCounts(type);
        AnalyticsManager.Instance.LogAdViewEvent("Interstitial Ad", "Started", $"{type}", "Success");
        return true;
    }

    private void RestartCounts(InterstitialLocationType type)
    {
        // These two restart after an ad from any location, so an app-resume ad also sets back the
        // four-minute rule of level completion.
        levelFrequency = 0;
        TimeOfLastInterstitialAdShown = Time.Now;
        if (type == InterstitialLocationType.AppResume)
            appResumeInterstitialCount = 0;
        else if (type == InterstitialLocationType.DailyChallengeComplete)
            Device.Prefs.SetDate(PlayerPrefKeys.DC_LAST_ADS_SHOWN_TIME, Time.Now);
        else if (type != InterstitialLocationType.LevelComplete)
            iterattor = 0;
    }
}
