namespace Corvantis.Lexorra.Daily;

/// <summary>Opens a monthly milestone's box. However the popup is closed, what was inside is paid once.</summary>
internal sealed class DailyChallenegeRewardClaimPopupView(MilestoneRewardLayout view, IElement walletPosTransform)
    : StackedPopup("Daily Challenge Reward Popup")
{
    private const float OpeningSeconds = 0.6f;

    private MonthlyMilestone? _milestone;
    private List<RewardVO> _rewards = [];
    private bool _isClaimed;
    private Tween? _step;

    private string claimedDayString => _milestone?.Name ?? "";

    public void Offer(MonthlyMilestone milestone)
    {
        _milestone = milestone;
        closePopupSource = $"Daily Challenge {claimedDayString}  Reward Claimed";
        OpenPopup($"Daily challenge {claimedDayString} Milestone Reward");
    }

    protected override void OnWake()
    {
        view.Claim.Clicked += OnClickClaimButton;
        view.Panel.Clicked += OnClickClaimButton;
    }

    protected override void OnOpened()
    {
        Logger.LogWarning($"Daily challenge {claimedDayString} Reward Claimed OPENED");
        _isClaimed = false;
        EnableButtons(false);
        view.Header.Text = $"{claimedDayString} Reward";
        SetupRewardItemData(_milestone!.Index);
        _step = view.Open(_milestone.Index, OpeningSeconds).OnComplete(() => EnableButtons(true));
    }

    protected override void OnClosing()
    {
        Logger.LogWarning($"Daily challenge {claimedDayString} Reward Claimed CLOSED");
        _step?.Kill();
        Pay();
        DailyChallengeManager.Instance.ReloadCalendar();
    }

    // Each slot has its kind, and a reward of another kind in its place is neither shown nor paid.
    private void SetupRewardItemData(int index)
    {
        var offered = DailyChallengeManager
            .Instance.dailyChallengeLevelDatas.MonthRewardData?.ElementAtOrDefault(index)
            ?.rewards;
        _rewards = [];
        foreach (var (position, (type, slot)) in view.Slots.Index())
        {
            var reward = offered?.ElementAtOrDefault(position);
            slot.SetActive(reward?.Type == type);
            if (reward?.Type != type)
                continue;
            slot.Amount.Text = $"+{reward.Amount}";
            _rewards.Add(reward);
        }
    }

    private void OnClickClaimButton()
    {
        EnableButtons(false);
        AnalyticsManager.Instance.LogButtonEvent(
            "DC Reward Popup",
            "Claim Button Clicked",
            $"DC reward Popup {claimedDayString} claim button clicked"
        );
        Pay();
        AudioManager.Instance.PlaySound(AudioName.ClaimReward);
        foreach (var (type, slot) in view.Slots.Where(entry => entry.Slot.Node.IsActive))
            UiManager.Instance.AnimateWallet(
                type.Icon(),
                type.IsCoins() ? 4 : 1,
                0,
                slot.Icon,
                walletPosTransform,
                walletPosTransform,
                scale: Vector2.One
            );
        _step = Tween.After(1, () => ClosePopup());
    }

    private void Pay()
    {
        if (_isClaimed)
            return;
        _isClaimed = true;
        _rewards.ForEach(RewardManager.Instance.DailyChallengeRewardToCoinBar);
        GameEvents.InvokeOnDailyChallengeRewardClaimed();
    }

    private void EnableButtons(bool isEnabled) => view.Claim.Interactable = view.Panel.Interactable = isEnabled;
}
