namespace Corvantis.Lexorra.Platform;

/// <summary>The runtime permission that notifications need.</summary>
public static class NotificationPermission
{
    public const string Name = "android.permission.POST_NOTIFICATIONS";
}

/// <summary>Local notifications and the permission to show them.</summary>
public interface INotifications
{
    bool HasPermission { get; }

    /// <summary>The notification whose tap opened the game, if any.</summary>
    int? TappedId { get; }

    void RequestPermission(Action<bool>? answered = null);

    /// <summary>Opens the system's notification page for the game.</summary>
    void OpenSettings();

    void RegisterChannel(NotificationChannel channel);
    int Schedule(LocalNotification notification, string channelId);
    void Cancel(int id);
    void CancelAll();
}
