/*
 * Shows a coin reward and grants it when the claim button is tapped. SetupItem must run before the
 * popup opens, because it supplies the amount, the source and the callback; without a reward, a
 * claim tap is reported and nothing more. Leaving by the close button grants nothing and does not
 * run the callback.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Offers the free coins of a gift bubble.</summary>
public sealed class RewardPopupView(Label mRewardAmountText, Button mClaimRewardButton, Button mCloseButton)
    : StackedPopup("Free Reward Popup")
{
    private const string CoinSource = "free_coins_bubble";

    private RewardVO? mReward;
    private Action? mOnRewardClaimed;

    public void SetupItem(RewardVO reward, string source, Action? onClaimed)
    {
        (mReward, mOnRewardClaimed) = (reward, onClaimed);
        openPopupSource = closePopupSource = source;
        mRewardAmountText.Text = $"{reward.Amount}";
    }

    protected override void OnWake()
    {
        mClaimRewardButton.Clicked += OnClaimTapped;
        mCloseButton.Clicked += OnCloseButtonTapped;
    }

    private void OnClaimTapped()
    {
        UiReport.Click("Gift Reward Claim Button");
        if (mReward is not { } reward)
            return;
        Grant(reward);
        ClosePopup();
        mOnRewardClaimed?.Invoke();
        // Doubling is the same grant made a second time: 20 coins claimed, then 20 more.
        if (reward.CanDoubleReward)
            UiManager.Instance.DisplayDoubleRewardPopup(() => Grant(reward), closeDelay: 0);
    }

    private static void Grant(RewardVO reward) => RewardManager.Instance.GiveReward(reward, CoinSource, true, false);

    private void OnCloseButtonTapped()
    {
        UiReport.Click("Gift Reward Close Button");
        ClosePopup();
    }
}
