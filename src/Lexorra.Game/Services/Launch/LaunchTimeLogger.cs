namespace Corvantis.Lexorra.Services;

/// <summary>Times the launch and posts one tracking event for it, without waiting for the login.</summary>
public static class LaunchTimeLogger
{
    private const string GameId = "1";

    private static float launchStartTime;

    /// <summary>Seconds from the launch until the login reply was handled; 0 until then.</summary>
    public static float totalLaunchTime { get; private set; }

    public static void RecordLaunchStartTime() => launchStartTime = Time.RealElapsed;

    public static void RecordLaunchEndTime() => totalLaunchTime = Time.RealElapsed - launchStartTime;

    public static void SetupSendDauEventData()
    {
        Log.Info("[ALE] Adding App launch Data: ");
        var launch = DescribeLaunch();
        Log.Info($"[ALE] Added App launch Data: {launch.ToJson()}");

        var userId = Device.Prefs.GetString(PlayerPrefKeys.USER_ID_KEY, "0");
        var stamped = CustomEventData.Stamp(launch, userId, GameId, Time.UtcNow, Time.UtcNow);
        Log.Info($"[CES] Added event data: {stamped.ToJson()}");
        SendBatchedEvent([stamped]);
    }

    private static VariableEventData DescribeLaunch()
    {
        var now = Time.Now;
        var daysInstalled = (now - (Device.Prefs.GetDate(PlayerPrefKeys.INSTALLATION_DATE_KEY) ?? now)).Days;
        var partOfDay = now.Hour switch
        {
            < 12 => "Morning",
            < 15 => "Afternoon",
            _ => "Evening",
        };
        var device = $"{daysInstalled}_{Device.Info.OperatingSystem}_{CountryByIP.countryName}_{Device.Info.Model}";
        return new("app_launch", $"{now:yyyy-MM-dd}", $"{now:HH:mm:ss}", partOfDay, "", device, "");
    }

    private static void SendBatchedEvent(List<CustomEventData> events)
    {
        var json = CustomEventData.Batch(events);
        Logger.Log(json);
        WebRequestHandler.PostJson(
            ApiVariables.CUSTOM_EVENTS_URL,
            json,
            (status, data, _, _) =>
            {
                TrackingEventHandler.LogOutcome(status, data, "Event data sent successfully ========> ");

                // Cached only now, so that a batch leaving while this post is in flight cannot deliver it twice.
                if (status != WebServiceStatus.DONE)
                    EventCacher.Add(EventCacher.NewCacheId(), events);
            }
        );
    }
}
