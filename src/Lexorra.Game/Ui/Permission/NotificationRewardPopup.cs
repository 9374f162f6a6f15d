namespace Corvantis.Lexorra.Ui;

/// <summary>Shows what allowing notifications pays, for as long as that has not been paid.</summary>
public sealed class NotificationRewardPopup(Label _rewardText, IElement offer) : Component
{
    protected override void OnEnable()
    {
        _rewardText.Text = $"+{NotificationPermissionInvoker.RewardCoins}";
        offer.SetActive(!NotificationPermissionInvoker.IsRewardPaid);
    }
}
