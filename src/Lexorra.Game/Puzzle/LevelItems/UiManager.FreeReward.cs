namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal RewardPopupView rewardPopupView = null!;

    public void DisplayRewardPopup(RewardVO reward, string message, Action? onClaimed)
    {
        rewardPopupView.SetupItem(reward, message, onClaimed);
        rewardPopupView.OpenPopup();
    }
}
