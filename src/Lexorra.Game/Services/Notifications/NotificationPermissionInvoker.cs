namespace Corvantis.Lexorra.Services;

/// <summary>Asks for the permission to post notifications, counts refusals, and sees that a grant is rewarded once.</summary>
public sealed class NotificationPermissionInvoker(IElement notifPermissionUI)
    : ComponentSingleton<NotificationPermissionInvoker>
{
    public const int RewardCoins = 100;

    private const int RefusalsBeforeGivingUp = 2;
    private const float AskDelay = 0.1f;
    private const float PaymentDelay = 0.5f;

    private enum RewardState
    {
        NotEarned,
        Pending,
        Paid,
    }

    public static bool HasNotificationPermission => Device.Notifications.HasPermission;

    public static bool shouldRewardOnPermissionGrant => Reward == RewardState.Pending;

    public static bool HasRefusedForGood =>
        Device.Prefs.GetInt(PlayerPrefKeys.NOTIFICATION_DENIED_COUNT) >= RefusalsBeforeGivingUp;

    public static bool IsRewardPaid => Reward == RewardState.Paid;

    // Stored, so that a grant survives a quit and a second grant pays nothing.
    private static RewardState Reward
    {
        get => (RewardState)Device.Prefs.GetInt(PlayerPrefKeys.NOTIFICATION_REWARD_STATE);
        set => Device.Prefs.SetInt(PlayerPrefKeys.NOTIFICATION_REWARD_STATE, (int)value);
    }

    /// <summary>Pays a grant that has not been rewarded yet, a moment from now.</summary>
    public static void PayPendingReward() =>
        Tween.After(
            PaymentDelay,
            () =>
            {
                if (!shouldRewardOnPermissionGrant)
                    return;
                Reward = RewardState.Paid;
                UiManager.Instance.CollectCoinsforPermissions(true);
            }
        );

    public void RequestPermission() =>
        Device.Notifications.RequestPermission(granted =>
        {
            notifPermissionUI.SetActive(false);
            if (granted)
                OnGranted();
            else
                OnDenied();
        });

    protected override void OnWake()
    {
        base.OnWake();
        if (!HasNotificationPermission)
            Tween.After(AskDelay, Ask);
    }

    private static void OnGranted()
    {
        Log.Info("Permission granted: " + NotificationPermission.Name);
        if (!IsRewardPaid)
            Reward = RewardState.Pending;
        QuestCenterService.Instance.RemoveQuestIfNeeded();
    }

    private static void OnDenied()
    {
        Device.Prefs.Increment(PlayerPrefKeys.NOTIFICATION_DENIED_COUNT);
        Log.Warning("Permission denied: " + NotificationPermission.Name);
    }

    private void Ask()
    {
        // Once the device refuses without asking, the note would only flash up for a frame.
        notifPermissionUI.SetActive(!HasRefusedForGood);
        RequestPermission();
        Log.Info("[Notif] Asked for notification permission");
    }
}
