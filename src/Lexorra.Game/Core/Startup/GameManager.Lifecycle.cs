/*
 * Reacts to focus, pause and quit, and counts the seconds of play. A pause queues the session end
 * and length events and sets pendingAnalyticsSave; the loop in SaveAnalyticsPeriodically finds
 * that flag at its next tick and has SaveAnalyticsDataSafely send or store the batch. Quit does
 * not wait for the loop but stores the events itself. StartW2ETimer and StopW2ETimer control the
 * routine that writes seconds.
 */
namespace Corvantis.Lexorra.Core;

// Focus, pause and quit, and the play time of the level.
public sealed partial class GameManager
{
    private const float ANALYTICS_SAVE_INTERVAL = 30;

    /// <summary>Whole seconds played in the current level.</summary>
    public int seconds;

    private bool pendingAnalyticsSave;
    private Routine? playTimeRoutine;

    public static event Action? OnApplicationPaused;
    public static event Action? OnApplicationResumed;

    public void StartW2ETimer()
    {
        seconds = 0;
        // The old routine must end before a new one starts: each CountPlayTime keeps its own
        // elapsed, and two of them would write different values to seconds in turn.
        StopW2ETimer();
        playTimeRoutine = StartRoutine(CountPlayTime());
    }

    public void StopW2ETimer() => playTimeRoutine?.Stop();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Logger.Log($"Invoking application focus {Time.Now}");
        else if (UiManager.Instance is { CurrentPage: PageName.HomePage })
            RateUsService.Instance.ClaimRatingReward();
    }

    protected override void OnPause(bool paused)
    {
        // A missing ProgressManager fails this pattern too, so pauses and resumes raise no event
        // and track nothing until progress is initialised.
        if (ProgressManager.Instance is not { initializeComplete: true })
            return;

        if (paused)
        {
            Logger.Log("application pause");
            OnApplicationPaused.Raise();
            // The end event comes first because it sets sessionEndTime, from which the length
            // event is worked out.
            SendSessionEnd_EventData("app_pause");
            SendSessionLength_EventData();
            pendingAnalyticsSave = true;
        }
        else
        {
            Logger.Log("application resume");
            OnApplicationResumed.Raise();
            SendSessionStart_EventData("app_resume");
        }
    }

    // No reply could arrive any more, so the events are only stored; the next run sends them.
    protected override void OnQuit()
    {
        SendSessionEnd_EventData("end");
        TrackingEventHandler.Instance.CacheEvents();
        Device.Prefs.Flush();
    }

    private static void InterstitialOnAppResume()
    {
        if (
            UiManager.Instance is not null
            && !AdManager.Instance.IsDisplayingFullScreenAd
            && !PurchaseManager.Instance.IsPurchasingInProcess
        )
            Logger.Log("[Ad Interstitial] app resume");
    }

    private IEnumerator SaveAnalyticsPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(ANALYTICS_SAVE_INTERVAL);
            if (pendingAnalyticsSave)
                SaveAnalyticsDataSafely();
        }
    }

    private void SaveAnalyticsDataSafely()
    {
        // Cleared before the attempt, so a send that throws is not repeated at the next tick
        // unless another pause sets the flag. The catch below keeps the exception out of the
        // periodic loop, which goes on.
        pendingAnalyticsSave = false;
        var trackingEventHandler = TrackingEventHandler.Instance;
        try
        {
            if (trackingEventHandler.CanSend)
                trackingEventHandler.SendBatchedEvent(OnEventResponse);
            else
                trackingEventHandler.CacheEvents();
            Logger.Log("[Analytics] Safe analytics save completed.");
        }
        catch (Exception error)
        {
            Logger.LogError("[Analytics] SaveAnalyticsDataSafely Exception :: " + error);
        }
    }

    private static void OnEventResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    ) => TrackingEventHandler.LogOutcome(status, data, "Closing event data sent successfully ========> ");

    private IEnumerator CountPlayTime()
    {
        for (var elapsed = 0.0; ; elapsed += Time.Delta)
        {
            // The cast drops the fraction, so an elapsed of 59.9 gives 59. The fractions live on
            // in elapsed; adding frame times to the whole number would lose them.
            seconds = (int)elapsed;
            yield return Wait.NextFrame;
        }
    }
}
