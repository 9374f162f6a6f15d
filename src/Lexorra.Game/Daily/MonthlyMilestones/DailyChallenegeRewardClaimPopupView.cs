/*
 * Shows the rewards of one milestone and pays them. Offer stores the milestone and opens the
 * popup; OnOpened fills the slots, then plays the box opening and the reward cards before the
 * buttons respond. A claim pays, sends the icons to the wallet and closes the popup a second
 * later. OnClosing calls Pay as well, and _isClaimed lets just the first of the two calls through.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>Opens a monthly milestone's box. However the popup is closed, what was inside is paid once.</summary>
internal sealed class DailyChallenegeRewardClaimPopupView(MilestoneRewardLayout view, IElement walletPosTransform)
    : StackedPopup("Daily Challenge Reward Popup")
{
    private MonthlyMilestone? _milestone;
    private List<RewardVO> _rewards = [];
    private bool _isClaimed;
    /// <summary>
    /// The animation or delay now running; each stage replaces it, so that closing has one thing to
    /// kill.
    /// </summary>
    private Tween? _step;

    private string claimedDayString => _milestone?.GetMilestoneName() ?? "";

    protected override PopupMotion Motion => new(0.5f, 0, Ease.OutQuad) { HideSeconds = 0.1f };

    public void Offer(MonthlyMilestone milestone)
    {
        // Set before the lines below, since claimedDayString reads it for both texts.
        _milestone = milestone;
        closePopupSource = $"Daily Challenge {claimedDayString}  Reward Claimed";
        OpenPopup($"Daily challenge {claimedDayString} Milestone Reward");
    }

    protected override void OnWake()
    {
        view.claimBTN.Clicked += OnClickClaimButton;
        view.panelBTN.Clicked += OnClickClaimButton;
    }

    protected override void OnOpened()
    {
        Logger.LogWarning($"Daily challenge {claimedDayString} Reward Claimed OPENED");
        // The same popup can be offered again, so the flag of the previous milestone is cleared.
        _isClaimed = false;
        // Taps are ignored until both animations end: 0.8 seconds for the box and 0.8 for the
        // cards.
        EnableButtons(false);
        SetupRewardItemData(_milestone!.Index);
        _step = view.Open(_milestone.Index).OnComplete(SetupRewardCards);
    }

    protected override void OnClosing()
    {
        Logger.LogWarning($"Daily challenge {claimedDayString} Reward Claimed CLOSED");
        // Stops a pending stage from enabling the buttons, or closing the popup again, after it
        // has closed.
        _step?.Kill();
        Pay();
        // Follows Pay, whose event gets the claim recorded, so the reload comes after the record
        // has changed.
        DailyChallengeManager.Instance.ReloadCalendar();
    }

    private void SetupRewardCards() =>
        _step = view.PlayQuestBoxCardSetupAnimation().OnComplete(() => EnableButtons(true));

    private void SetHeaderText() => view.rewardHeadertext.Text = $"{claimedDayString} Reward";

    // Each slot has its kind, and a reward of another kind in its place is neither shown nor paid.
    private void SetupRewardItemData(int index)
    {
        Logger.Log($"Index: {index}");
        SetHeaderText();
        // A missing reward table, or an index past its end, gives null; then no slot is shown and
        // nothing is paid.
        var offered = DailyChallengeManager
            .Instance.dailyChallengeLevelDatas.MonthRewardData?.ElementAtOrDefault(index)
            ?.rewards;
        _rewards = [];
        foreach (var (position, (type, slot)) in view.rewardItems.Index())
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
        view.claimBTN.PunchScale(new Vector2(0.1f), 0.1f);
        AudioManager.Instance.PlaySound(AudioName.ClaimReward);
        FlyToWallet();
        _step = Tween.After(1, () => ClosePopup());
    }

    private void FlyToWallet()
    {
        // Hidden slots hold no offered reward, so their icons stay behind.
        List<Image> icons = [.. view.rewardItems.Where(item => item.Slot.Node.IsActive).Select(item => item.Slot.Icon)];
        UiManager.Instance.AnimateRewardPopUpWallet(icons, walletPosTransform, walletPosTransform);
    }

    private void Pay()
    {
        if (_isClaimed)
            return;
        // Set before the rewards go out, so a call arriving during the payment does nothing.
        _isClaimed = true;
        _rewards.ForEach(RewardManager.Instance.DailyChallengeRewardToCoinBar);
        GameEvents.InvokeOnDailyChallengeRewardClaimed();
    }

    private void EnableButtons(bool isEnabled) => view.claimBTN.Interactable = view.panelBTN.Interactable = isEnabled;
}
