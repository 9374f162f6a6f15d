/*
 * Measures the launch between two calls and, separately, builds and posts an app_launch event.
 * SetupSendDauEventData describes the launch, stamps it with the player and the time, puts it into
 * the static list and posts that list as one JSON batch. The reply handler hands the list to
 * EventCacher unless the post is done, then empties it.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>Times the launch and posts one tracking event for it, without waiting for the login.</summary>
public static class LaunchTimeLogger
{
    private const string GameId = "1";

    private static readonly List<CustomEventData> ListedEvents = [];
    private static float launchStartTime;

    /// <summary>Seconds from the launch until the login reply was handled; 0 until then.</summary>
    public static float totalLaunchTime { get; private set; }

    public static void RecordLaunchStartTime() => launchStartTime = Time.RealElapsed;

    /// <summary>
    /// Needs RecordLaunchStartTime first, as it subtracts the stored start: 2.0 and 5.5 give 3.5
    /// seconds.
    /// </summary>
    public static void RecordLaunchEndTime() => totalLaunchTime = Time.RealElapsed - launchStartTime;

    public static void SetupSendDauEventData()
    {
        Log.Info("[ALE] Adding App launch Data: ");
        var launch = DescribeLaunch();
        Log.Info($"[ALE] Added App launch Data: {launch.ToJson()}");

        Log.Info("[ALE] adding to batched events");
        AddToBatchedEvent(launch);
        Log.Info("[ALE] added to batched events");
        SendBatchedEvent();
    }

    private static void AddToBatchedEvent(VariableEventData userData)
    {
        Log.Info("[ALE] constructing event data");
        var now = Time.UtcNow;
        Logger.Log($"current date{now:yyyy-MM-dd}");
        // Falls back to 0 while no user id is stored, since the post does not wait for the login.
        var userId = Device.Prefs.GetString(PlayerPrefKeys.USER_ID_KEY, "0");
        // The same UTC moment serves as both times, so the two epoch fields of the event are
        // equal.
        var stamped = CustomEventData.Stamp(userData, userId, GameId, now, now);
        ListedEvents.Add(stamped);
        Log.Info($"[CES] Added event data: {stamped.ToJson()}");
    }

    private static VariableEventData DescribeLaunch()
    {
        var now = Time.Now;
        // Without an installation date, now stands in and gives 0; Days drops the part day, so 47
        // hours count as 1.
        var daysInstalled = (now - (Device.Prefs.GetDate(PlayerPrefKeys.INSTALLATION_DATE_KEY) ?? now)).Days;
        // The arms are tried in order: 11:59 is Morning, 14:59 Afternoon and 15:00 Evening.
        var partOfDay = now.Hour switch
        {
            < 12 => "Morning",
            < 15 => "Afternoon",
            _ => "Evening",
        };
        var device = $"{daysInstalled}_{Device.Info.OperatingSystem}_{CountryByIP.countryName}_{Device.Info.Model}";
        return new("app_launch", $"{now:yyyy-MM-dd}", $"{now:HH:mm:ss}", partOfDay, "", device, "");
    }

    private static void SendBatchedEvent()
    {
        var json = CustomEventData.Batch(ListedEvents);
        Logger.Log(json);
        WebRequestHandler.PostJson(ApiVariables.CUSTOM_EVENTS_URL, json, OnEventResponse);
    }

    private static void OnEventResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? responseHeaders
    )
    {
        TrackingEventHandler.LogOutcome(status, data, "Event data sent successfully ========> ");

        // Cached only now, so that a batch leaving while this post is in flight cannot deliver it twice.
        if (status != WebServiceStatus.DONE)
            EventCacher.Add(EventCacher.NewCacheId(), ListedEvents);
        ListedEvents.Clear();
    }
}
