namespace Corvantis.Lexorra.Monetization;

/// <summary>A card that offers a reward for an ad. Its owner decides what a claim does.</summary>
public sealed class AdRewardItem(Button mRewardButton, Group _visibilityGroup, Label? mRewardAmountText = null)
    : Component
{
    private Action? mOnFreeButtonTap;
    private Action<bool>? mUpdateRewardIndicator;
    private string mRewardSource = "";

    /// <summary>While a timer of this kind runs, the card cannot be claimed.</summary>
    public TimerTypeEnum TimerType { get; private set; } = TimerTypeEnum.NONE;

    /// <param name="rewardSource">The button's name in analytics; "{0}" stands for "Ad".</param>
    /// <param name="updateIndicator">Told whether the card can be claimed.</param>
    public void SetupItem(
        int rewardAmount,
        TimerTypeEnum timerType,
        string rewardSource,
        Action onClaimButtonTapped,
        Action<bool>? updateIndicator = null
    )
    {
        (TimerType, mRewardSource) = (timerType, rewardSource);
        (mOnFreeButtonTap, mUpdateRewardIndicator) = (onClaimButtonTapped, updateIndicator);
        mRewardAmountText?.Text = $"x{rewardAmount}";
    }

    public void UpdateItemState(bool isRewardClaimed) => ToggleReward(!isRewardClaimed);

    public void ToggleReward(bool canShowReward)
    {
        mRewardButton.Interactable = canShowReward;
        mUpdateRewardIndicator?.Invoke(canShowReward);
    }

    protected override void OnWake() => mRewardButton.Clicked += ClaimFreeReward;

    protected override void OnEnable() => ToggleReward(!TimerService.Instance.DoesTimerExists(TimerType));

    // The card steps aside for the lens, so that the cell under it can be picked.
    protected override void OnUpdate()
    {
        if (StaticData.IsUsingPowerup && !StaticData.IsLensClicked)
            return;
        _visibilityGroup.Interactable = _visibilityGroup.BlocksInput = !StaticData.IsUsingPowerup;
        _visibilityGroup.Alpha = StaticData.IsUsingPowerup ? 0 : 1;
    }

    private void ClaimFreeReward()
    {
        if (mOnFreeButtonTap is null || !UiManager.Instance.IsOnlineElseTell("Shop free coin tapped"))
            return;
        UiReport.Click(mRewardSource.Replace("{0}", "Ad"));
        mOnFreeButtonTap();
    }
}
