/*
 * Invites the player to allow notifications and handles the answer: CollectCoinsOnNotification
 * shows the popup, and CollectCoinsforPermissions hides it and gives the coins if permission was
 * granted.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    /// <summary>
    /// Android asks for notification permission at run time only from API level 33, so up to 32
    /// there is nothing to invite the player to.
    /// </summary>
    private const int LastApiLevelWithoutPermission = 32;

    internal Node notificationPermissionPopup = null!;

    /// <summary>Invites the player to allow notifications, unless they have refused twice.</summary>
    public void CollectCoinsOnNotification()
    {
        if (Device.Info.ApiLevel <= LastApiLevelWithoutPermission)
        {
            Log.Info($"[Android Version]: {Device.Info.ApiLevel}");
            return;
        }

        var refusals = Device.Prefs.GetInt(PlayerPrefKeys.NOTIFICATION_DENIED_COUNT);
        Device.Prefs.SetInt(PlayerPrefKeys.NOTIFICATION_DENIED_COUNT, refusals);
        if (!NotificationPermissionInvoker.HasRefusedForGood)
            notificationPermissionPopup.SetActive(true);
    }

    /// <summary>
    /// The popup goes away whatever the answer; a refusal ends there, with no coins and no reward
    /// key written.
    /// </summary>
    public void CollectCoinsforPermissions(bool _granted)
    {
        notificationPermissionPopup.SetActive(false);
        if (!_granted)
            return;

        if (!Device.Prefs.HasKey(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED))
            Device.Prefs.SetInt(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED, 1);
        Logger.Log("[Notification] Reward provided ");
        var reward = new RewardVO(NotificationPermissionInvoker.RewardCoins, RewardType.Coin);
        RewardManager.Instance.GiveReward(reward, "allow_notif_reward");
    }
}
