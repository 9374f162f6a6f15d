/*
 * Fills the reward popup before opening it, so that it appears with this reward's amount, source
 * and callback.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal RewardPopupView rewardPopupView = null!;

    public void DisplayRewardPopup(RewardVO reward, string message, Action? OnRewardClaimed)
    {
        rewardPopupView.SetupItem(reward, message, OnRewardClaimed);
        rewardPopupView.OpenPopup();
    }
}
