/*
 * Keeps scheduled notifications and the player's permission in memory, backed by
 * notifications.json in the data directory. Schedule and the cancel methods edit the stored
 * schedule, FireDue takes out or moves on whatever is due by the stage's clock, and Save writes
 * the file if something has changed. Permission is asked for in a dialog whose answer reaches the
 * callers that were waiting for it. Channels must be registered before anything is scheduled on
 * them.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>A stored schedule and permission; what falls due is shown only while the window is not in front.</summary>
internal sealed class LocalNotifications : INotifications
{
    private const int RefusalsBeforeSilence = 2;

    private readonly Stage _stage;
    private readonly SystemDialogs _dialogs;
    private readonly Journal _journal;
    private readonly Action<LocalNotification>? _show;
    private readonly string _path;
    private readonly Stored _stored;
    /// <summary>
    /// Not stored, so each run has to register its channels again before it calls Schedule.
    /// </summary>
    private readonly HashSet<string> _channels = [];
    private Action<bool>? _awaitingAnswer;
    private bool _changed;

    // A schedule that could not be read must not be written over with this run's.
    private readonly bool _left;

    public LocalNotifications(
        Stage stage,
        SystemDialogs dialogs,
        Journal journal,
        AppSettings settings,
        Action<LocalNotification>? show,
        Action<string> tell
    )
    {
        _stage = stage;
        _dialogs = dialogs;
        _journal = journal;
        _show = show;
        TappedId = settings.NotificationTap;
        _path = Path.Combine(settings.DataDir, "notifications.json");
        _stored = JsonFile.TryRead<Stored>(_path, IsWhole, tell, out _left) ?? new Stored();
    }

    public bool HasPermission => _stored.Granted;
    public int? TappedId { get; }

    public void RequestPermission(Action<bool>? answered = null)
    {
        // The empty callback matters: it keeps _awaitingAnswer from being null while the dialog is
        // open, so a second request joins that dialog instead of showing another.
        answered ??= _ => { };
        // After two refusals the dialog stays away and callers hear false; only the settings
        // dialog can then turn permission on.
        if (HasPermission || _stored.Refusals >= RefusalsBeforeSilence)
        {
            _stage.Post(() => answered(HasPermission));
            return;
        }

        if (_awaitingAnswer is null)
            _dialogs.Show(PermissionDialog());
        _awaitingAnswer += answered;
    }

    public void OpenSettings() =>
        _dialogs.Show(
            new SystemDialog(
                "Notification settings",
                $"Notifications from Lexorra are {(HasPermission ? "on" : "off")}.",
                new DialogChoice("Back"),
                new DialogChoice(HasPermission ? "Turn off" : "Turn on", () => SetPermission(!HasPermission))
            )
        );

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Schedule(LocalNotification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
            throw new ArgumentException($"The channel {channelId} is not registered.", nameof(channelId));

        // LastId is stored and CancelAll leaves it alone, so ids are not handed out again: after
        // 1, 2 and CancelAll comes 3.
        var id = ++_stored.LastId;
        _stored.Schedule[id] = notification;
        _changed = true;
        _journal.Add(
            "notification_scheduled",
            ("id", id),
            ("channel", channelId),
            ("title", notification.Title),
            ("time", notification.FireTime.ToString("O"))
        );
        return id;
    }

    /// <summary>
    /// The |= keeps an earlier unsaved change marked when this id is not in the schedule.
    /// </summary>
    public void Cancel(int id) => _changed |= _stored.Schedule.Remove(id);

    public void CancelAll()
    {
        _stored.Schedule.Clear();
        _changed = true;
    }

    public void FireDue()
    {
        var now = _stage.TimeProvider.GetUtcNow();
        // Ends because Fire removes each due entry or moves it past this same now. The search
        // starts afresh each time, as Fire alters the schedule.
        while (FirstDue(now) is { } id)
            Fire(id, now);
    }

    public void Save()
    {
        if (_changed && !_left)
            JsonFile.TryWrite(_path, _stored);
        _changed = false;
    }

    private int? FirstDue(DateTimeOffset now)
    {
        foreach (var (id, notification) in _stored.Schedule)
        {
            if (notification.FireTime <= now)
                return id;
        }
        return null;
    }

    private void Fire(int id, DateTimeOffset now)
    {
        var notification = _stored.Schedule[id];
        // Missed repeats collapse into one, and the next keeps the original rhythm. Due at 10:00,
        // hourly, seen at 12:25: 145 minutes have passed, the remainder is 25, so the next is 35
        // minutes on, at 13:00. With a remainder of 0 it is a full interval away. A zero or
        // negative interval counts as no repeat, which also keeps the division from failing.
        if (notification.RepeatInterval is { Ticks: > 0 } interval)
            _stored.Schedule[id] = notification with
            {
                FireTime = now.AddTicks(interval.Ticks - (now - notification.FireTime).Ticks % interval.Ticks),
            };
        else
            _stored.Schedule.Remove(id);
        _changed = true;

        // By now the entry is removed or moved on, so one that falls due in front of the player or
        // without permission is dropped, not held back.
        var inFront = _stage.IsFocused && !_stage.IsPaused;
        if (inFront || !HasPermission)
            return;
        _journal.Add("notification", ("id", id), ("title", notification.Title), ("body", notification.Body));
        _show?.Invoke(notification);
    }

    private SystemDialog PermissionDialog() =>
        new(
            "Notifications",
            "Allow Lexorra to send you notifications?",
            new DialogChoice("Don't allow", () => Answer(granted: false)),
            new DialogChoice("Allow", () => Answer(granted: true))
        );

    private void Answer(bool granted)
    {
        // SetPermission, called next, marks the new count for saving.
        if (!granted)
            _stored.Refusals++;
        SetPermission(granted);

        // Cleared before the callbacks run, so one that asks again opens a new request instead of
        // joining this finished one.
        var answered = _awaitingAnswer;
        _awaitingAnswer = null;
        answered.Raise(granted);
    }

    private void SetPermission(bool granted)
    {
        _stored.Granted = granted;
        _changed = true;
        _journal.Add("notification_permission", ("granted", granted));
    }

    /// <summary>
    /// JSON can hold null for the schedule or for an entry in it, which FirstDue and Fire would
    /// trip over.
    /// </summary>
    private static bool IsWhole(Stored stored) =>
        stored.Schedule?.Values.All(notification => notification is not null) == true;

    internal sealed class Stored
    {
        public bool Granted { get; set; }
        public int Refusals { get; set; }
        public int LastId { get; set; }
        public Dictionary<int, LocalNotification> Schedule { get; set; } = [];
    }
}
