/*
 * Shows one milestone's state and opens its gift when tapped. MilestoneRewardView calls
 * SwitchStatusTo on each refresh; only an unclaimed box accepts taps, changes the daily title and
 * raises a notification. A tap loads the rewards for the key into the shared popup and then shows
 * it.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>One box on the milestone bar: locked, waiting to be opened, or claimed.</summary>
public sealed class MilestoneItemView(
    int key,
    Button rewardButton,
    Node notClaimedBox,
    Node claimableBox,
    Node justClaimedBox,
    MilestoneRewardPopupView RewardBoxPopup
) : Component
{
    private const int PointsPerTitle = 7;

    /// <summary>The points that open it.</summary>
    public int Key => key;

    public void SwitchStatusTo(RewardStatusEnum status)
    {
        // Rejected before anything is touched, so the box keeps its former look.
        if (status is not (RewardStatusEnum.LOCKED or RewardStatusEnum.UNCLAIMED or RewardStatusEnum.CLAIMED))
        {
            CloudServicesManager.LogException($"Invalid Reward Status Enum : {status}");
            return;
        }

        notClaimedBox.SetActive(status == RewardStatusEnum.LOCKED);
        claimableBox.SetActive(status == RewardStatusEnum.UNCLAIMED);
        justClaimedBox.SetActive(status == RewardStatusEnum.CLAIMED);
        rewardButton.Interactable = status == RewardStatusEnum.UNCLAIMED;
        if (status != RewardStatusEnum.UNCLAIMED)
            return;

        // Whole-number division: key 7 gives title 0, 14 gives 1 and 21 gives 2. With several
        // unclaimed boxes the last one switched decides.
        QuestPopupView.Instance.SetTitleText(key / PointsPerTitle - 1);
        Logger.Log($"============= Status claimable {key}");
        TriggerMilestoneNotification();
    }

    protected override void OnWake() => rewardButton.Clicked += OnRewardButtonTapped;

    private void OnRewardButtonTapped()
    {
        RewardBoxPopup.SetupRewardItemData(QuestCenterService.Instance.GetMilestoneRewards(key), key);
        RewardBoxPopup.ShowPopup();
    }

    private void TriggerMilestoneNotification()
    {
        // The status is set again on every refresh, so a stored flag per key lets the notification
        // out once.
        var shownKey = "milestone_notif_" + key;
        if (Device.Prefs.GetFlag(shownKey))
            return;
        Device.Prefs.SetFlag(shownKey, true);
        QuestInAppNotificationPopupController.InvokeOnRewardUnlocked(
            SaveNameStrings.MilestoneDescription,
            $"{key}",
            Art.Trophy,
            NotificationType.Milestone
        );
    }
}
