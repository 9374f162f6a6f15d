/*
 * Reads the notification record once the remote setup completes and, if it is enabled, registers
 * the channels and hooks the home screen. When the player's progress is loaded, it reports the
 * notifications saved by an earlier run, cancels them and schedules a new set planned by
 * NotificationPlan. The ids and fire times of that set are saved as JSON, which links one start to
 * the next. Channels must be registered before anything is scheduled, because ChannelFor looks
 * them up.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>Schedules the local notifications afresh at every start, after reporting what became of the last ones.</summary>
public sealed class NotificationService : BaseSingleton<NotificationService>
{
    private const float PermissionReportDelay = 1.8f;

    /// <summary>
    /// Filled by RegisterChannels; the Default entry must exist, as ChannelFor falls back to it.
    /// </summary>
    private readonly Dictionary<NotificationImportance, NotificationChannel> channelsDict = [];
    private NotificationDataVO? notifData;
    private TrackingEventWrapper? trackingEventWrapper;

    public bool HasNotificationPermission => NotificationPermissionInvoker.HasNotificationPermission;

    /// <summary>
    /// Planning and delivery reports share this clock, so fire times are judged by the time they
    /// were planned with.
    /// </summary>
    private static DateTime LocalNow => ServerTimeService.Instance.GetCurrentTime(true);

    public void Init()
    {
        Initialize();
        // The record comes from the remote values, so the setup has to wait for them.
        GameManager.OnRemoteSetupComplete += SetupService;
    }

    public void CancelAllScheduledNotifications()
    {
        Device.Notifications.CancelAll();
        SaveManager.Instance.SaveScheduledNotifications("");
    }

    /// <summary>Plans the notifications afresh: none while the player has switched them off.</summary>
    public void Reschedule()
    {
        // Cancelling comes first even when nothing is planned next, so switching notifications off
        // also removes those already scheduled.
        CancelAllScheduledNotifications();
        if (notifData is { isEnabled: true } && GameManager.Instance.PlayerData.IsNotificationOn)
            ScheduleAll(notifData.notifList);
    }

    /// <summary>Reports the opening of the home screen and, a moment later, whether notifications are allowed.</summary>
    private void OnHomeScreenOpened()
    {
        // A missing key reads as -1, so only a stored 0 counts as the first opening.
        var isFirstOpen = Device.Prefs.GetInt(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY, -1) == 0;
        AnalyticsManager.Instance.LogAppOpenEvent(isFirstOpen, isNotifEnabled: false);
        Tween.After(PermissionReportDelay, ReportPermission);
        NotificationPermissionInvoker.PayPendingReward();
    }

    private void SetupService()
    {
        FetchData();
        if (notifData is not { isEnabled: true })
            return;

        RegisterChannels();
        // Removing the handler before adding it keeps a single subscription if the remote setup
        // completes again; otherwise one opening would be reported twice.
        MainMenu.OnMainMenuOpened -= OnHomeScreenOpened;
        MainMenu.OnMainMenuOpened += OnHomeScreenOpened;
        GameManager.CallAfterCondition(
            () =>
            {
                // Must precede Reschedule, which cancels the old notifications and overwrites the
                // record that this report reads.
                ReportDeliveries();
                Reschedule();
            },
            () => ProgressManager.Instance is { PlayerProgress: not null }
        );
        Logger.Log($"::HasNotificationPermission is {HasNotificationPermission}");
    }

    private void FetchData()
    {
        const string unreadable = "::NotificationManager::FetchData::Unable to Type Cast to NotificationData\nError: ";
        notifData = RemoteService.Instance.Read<NotificationDataVO>(ConfigVariables.NOTIFICATION_DATA, unreadable);
        // The count is only logged; a record without one is reported as an error but still used.
        if (notifData is { notificationCount: { } count })
            Logger.Log($"Count{count}");
        else if (notifData is not null)
            Logger.LogError(unreadable + "The record has no count.");
    }

    private void RegisterChannels()
    {
        foreach (var importance in Enum.GetValues<NotificationImportance>())
        {
            // Default, for example, gets the id default_channel and the name Default Channel. The
            // invariant lower case keeps the id independent of the device's language.
            var channel = new NotificationChannel(
                $"{importance}_channel".ToLowerInvariant(),
                $"{importance} Channel",
                "Lexorra",
                importance
            );
            Device.Notifications.RegisterChannel(channel);
            channelsDict.TryAdd(importance, channel);
            Logger.Log($"<>Channel Registered : {channel.ToJson()}");
        }
    }

    private void ReportDeliveries()
    {
        var now = ToInstant(LocalNow).ToUnixTimeSeconds();
        foreach (var (id, entry) in LoadScheduled())
        {
            if (entry is null)
                continue;
            // Delivery is inferred: the fire time has passed and permission is held now. An entry
            // due at this very second does not count yet.
            if (entry.fireTime < now && HasNotificationPermission)
                Report(AnalyticEvent.NOTIFICATION_DELIVERED, id, entry);
            // Checked separately from delivery, so one entry can yield both events.
            if (Device.Notifications.TappedId == id)
                Report(AnalyticEvent.NOTIFICATION_TAPPED, id, entry);
        }
    }

    private static Dictionary<int, ScheduledNotifData?> LoadScheduled()
    {
        var json = Device.Prefs.GetString(PlayerPrefKeys.SCHEDULED_NOTIFICATIONS_KEY);
        Logger.Log($"Scheduled Notif Data OnStart :: {json}");
        // A missing or unreadable record becomes an empty one, and nothing is reported.
        return json.FromJsonOrNull<Dictionary<int, ScheduledNotifData?>>() ?? [];
    }

    private static void Report(AnalyticEvent fate, int id, ScheduledNotifData entry)
    {
        AnalyticsManager.Instance.LogNotificationEvent(fate, $"{id}", entry.title, "", $"{entry.fireTime}");
        Logger.Log($"======={fate}");
    }

    private void ScheduleAll(List<NotificationVO?> availableNotifications)
    {
        Dictionary<int, ScheduledNotifData> scheduledNotifs = [];
        foreach (var (message, localTime, repeatInterval) in NotificationPlan.Make(availableNotifications, LocalNow))
        {
            // The plan works in local time, while the device is given an instant, hence the
            // conversion.
            var notification = new LocalNotification(message.Title, message.Body, ToInstant(localTime))
            {
                RepeatInterval = repeatInterval,
                SmallIcon = message.SmallIcon,
                LargeIcon = message.LargeIcon,
                IntentData = message.IntentData,
            };
            var id = Device.Notifications.Schedule(notification, ChannelFor(message.Importance).Id);
            // Keyed by the id the device returned, so that the next start can match it with
            // TappedId. For a repeating notification only the first fire time is kept.
            scheduledNotifs[id] = new() { title = message.Title, fireTime = notification.FireTime.ToUnixTimeSeconds() };
            Logger.Log($"Notification Scheduled ID : {id} for time {localTime} and repeat after {repeatInterval}");
            Logger.Log($"scheduled notification count {scheduledNotifs.Count}");
            Logger.Log($"Saving Id : {id}");
        }

        // With nothing scheduled, the empty text saved by the cancellation stays in place.
        if (scheduledNotifs.Count > 0)
            SaveManager.Instance.SaveScheduledNotifications(scheduledNotifs.ToJson());
    }

    /// <summary>
    /// None and unregistered levels use the Default channel; before RegisterChannels has run, that
    /// last lookup would throw.
    /// </summary>
    private NotificationChannel ChannelFor(NotificationImportance importance) =>
        importance != NotificationImportance.None && channelsDict.TryGetValue(importance, out var channel)
            ? channel
            : channelsDict[NotificationImportance.Default];

    private void ReportPermission()
    {
        // Read once, so that both events report the same answer.
        var isGranted = HasNotificationPermission;
        AnalyticsManager.Instance.LogNotificationEnabledEvent(isGranted);
        (trackingEventWrapper ??= new()).AddToBatchedEvent(
            new(
                nameof(CustomEventType.native),
                isGranted ? "permission" : "no_permission",
                $"{isGranted}",
                "",
                "",
                "",
                ""
            )
        );
    }

    private static DateTimeOffset ToInstant(DateTime local) => Time.ToUtc(local);
}
