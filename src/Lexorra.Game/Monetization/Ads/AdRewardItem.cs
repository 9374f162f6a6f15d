/*
 * Switches a reward button between claimable and cooling down, and runs the owner's action when it
 * is tapped. The owner calls SetupItem first, since the timer type and actions set there drive the
 * rest. OnEnable, UpdateItemState and OnTimerFinish all end in ToggleReward, which sets the
 * buttons, timer and indicator together. Both kinds of tap pass through Claim. Separately,
 * OnUpdate hides the whole card while the lens is in use.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>A claim button whose owner decides what the claim does, optionally paused by a cool-down timer.</summary>
public sealed class AdRewardItem(Button mRewardButton, Group _visibilityGroup, Label? mRewardAmountText = null)
    : Component
{
    private Action? mOnFreeButtonTap;
    private Action? mOnAdButtonTap;
    private Action<bool>? mUpdateRewardIndicator;
    private string mRewardSource = "";

    public Node? mClaimButtonContainer { get; init; }
    public Node? mAdRewardButtonContainer { get; init; }
    public Node? mTimerContainer { get; init; }

    /// <summary>Written by the owner.</summary>
    public Label? mNextAvailableTimerText { get; init; }

    public TimerTypeEnum TimerType { get; private set; } = TimerTypeEnum.NONE;

    /// <param name="rewardSource">The click's name in analytics; "{0}" in it becomes "Ad".</param>
    public void SetupItem(
        int rewardAmount,
        TimerTypeEnum timerType,
        string rewardSource,
        Action onClaimButtonTapped,
        Action? secondaryButtonTapped = null,
        Action<bool>? updateIndicator = null
    )
    {
        TimerType = timerType;
        mRewardSource = rewardSource;
        mOnFreeButtonTap = onClaimButtonTapped;
        mUpdateRewardIndicator = updateIndicator;
        mRewardAmountText?.Text = $"x{rewardAmount}";
        // The ad action is kept only when there is a container to show it in; otherwise the item
        // works as a plain free claim.
        if (secondaryButtonTapped is not null && mAdRewardButtonContainer is not null)
        {
            mOnAdButtonTap = secondaryButtonTapped;
            mAdRewardButtonContainer.SetActive(false);
        }
    }

    public void UpdateItemState(bool isRewardClaimed) => ToggleReward(!isRewardClaimed);

    public void ToggleReward(bool canShowReward)
    {
        // A cool-down is shown only if the owner supplied a timer text. Without one, an
        // unavailable reward shows neither timer nor ad button.
        var isTimerActive = !canShowReward && mNextAvailableTimerText is not null;
        // With an ad offer, the ad button stands in for the claim during the cool-down and the
        // main button's Interactable is left alone. Without one, the main button itself is
        // disabled.
        if (mOnAdButtonTap is not null)
            mAdRewardButtonContainer?.SetActive(isTimerActive);
        else
            mRewardButton.Interactable = canShowReward;
        mClaimButtonContainer?.SetActive(canShowReward);
        mTimerContainer?.SetActive(isTimerActive);
        mUpdateRewardIndicator?.Invoke(canShowReward);
    }

    public void OnTimerFinish()
    {
        // The timer has to go, because OnEnable takes an existing timer to mean that the reward is
        // still cooling down.
        if (TimerService.Instance.DoesTimerExists(TimerType))
            TimerService.Instance.DeRegisterTimer(TimerType);
        ToggleReward(true);
    }

    public bool CanPlaceTimer() => mTimerContainer is not null;

    public void ClaimFreeReward() => Claim(mOnFreeButtonTap);

    public void ClaimAdReward() => Claim(mOnAdButtonTap);

    protected override void OnWake() => mRewardButton.Clicked += ClaimFreeReward;

    protected override void OnEnable() => ToggleReward(!TimerService.Instance.DoesTimerExists(TimerType));

    protected override void OnStart() => mClaimButtonContainer?.SetActive(false);

    // The lens must be able to reach the cell under the card.
    protected override void OnUpdate()
    {
        // A powerup other than the lens matches neither branch, so the card keeps the state it
        // had.
        if (!StaticData.IsUsingPowerup)
            SetVisible(true);
        else if (StaticData.IsLensClicked)
            SetVisible(false);
    }

    private void SetVisible(bool visible)
    {
        // Interactable doubles as the record of the current state, so the call made each frame
        // writes only on a change.
        if (_visibilityGroup.Interactable == visible)
            return;
        _visibilityGroup.Alpha = visible ? 1 : 0;
        _visibilityGroup.Interactable = _visibilityGroup.BlocksInput = visible;
    }

    private void Claim(Action? action)
    {
        // A tap with no action set, or one that fails the online check, ends here and is not
        // reported as a click.
        if (action is null || !UiManager.Instance.IsOnlineElseTell("Shop free coin tapped"))
            return;
        UiReport.Click(mRewardSource.Replace("{0}", "Ad"));
        action();
    }
}
