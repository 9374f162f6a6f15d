/*
 * Plays the opening of a milestone's gift and pays it when claimed. SetupRewardItemData must come
 * before ShowPopup, because activating the node runs OnEnable and starts the opening.
 * QCMilestonePopupAnimationHandler waits OpenSeconds and then calls
 * PlayQuestBoxCardSetupAnimation; when the cards are in place, OfferClaim unlocks the buttons. A
 * claim pays, flies the icons to the wallet and closes the popup after CloseDelay. The cards are
 * shared between gifts, so setup has to undo what the last claim did to them.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The gift box that opens over the quest centre and pays a milestone. It is not stacked.</summary>
public sealed class MilestoneRewardPopupView(
    IReadOnlyDictionary<RewardType, MilestoneCard> rewardItems,
    Node rewardPopupContainer,
    Node giftBox,
    Label HeaderDayString,
    Button claimBTN,
    Button panelBTN,
    IElement walletIconTarget
) : Component
{
    public const float OpenSeconds = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;
    private const float CloseDelay = 1;

    private List<RewardVO> _rewards = [];
    private int _key;

    /// <summary>
    /// A lazy query over the merged rewards, so cards of absent types are left out.
    /// </summary>
    private IEnumerable<MilestoneCard> Cards => _rewards.Select(reward => rewardItems[reward.Type]);

    public void SetupRewardItemData(List<RewardVO> rewards, int dayNumber)
    {
        Logger.Log("+++++++++++ MILE STONE REWARDS");
        (_rewards, _key) = ([], dayNumber);
        HeaderDayString.Text = $"DAY {dayNumber} REWARDS";
        foreach (var (type, card) in rewardItems)
        {
            // Entries of one type are merged, so coins of 50 and 25 become a single +75; null
            // entries match no type, and a type without entries sums to 0.
            var amount = rewards.Where(reward => reward?.Type == type).Sum(reward => reward.Amount);
            card.Node.Parent!.SetActive(amount > 0);
            if (amount <= 0)
                continue;
            _rewards.Add(new RewardVO(amount, type));
            card.Scaled(0).Amount.SetActive(true);
            card.Amount.Text = $"+{amount}";
            // The icon may still carry a tween from its last flight, which would fight the reset
            // below.
            card.Icon.KillTweens();
            card.Icon.Scaled(1).At(0, 0).SetActive(true);
        }
    }

    public void ShowPopup()
    {
        Node.SetActive(true);
        AudioManager.Instance.PlaySound(AudioName.PopUpRewardDC, 0.5f);
    }

    public void ClosePopup() => Node.SetActive(false);

    protected override void OnWake()
    {
        claimBTN.Clicked += OnClickClaimButton;
        panelBTN.Clicked += OnClickClaimButton;
    }

    protected override void OnEnable()
    {
        AcceptClaim(false);
        claimBTN.SetActive(false);
        rewardPopupContainer.Scaled(0).ScaleTo(1, OpenSeconds).Ease(Ease.OutBack);
    }

    // Each card grows out of the box and slides to its place, which is its parent.
    public void PlayQuestBoxCardSetupAnimation()
    {
        foreach (var card in Cards)
        {
            card.Node.WorldPosition = giftBox.WorldPosition;
            Tween
                .Sequence()
                .Append(card.ScaleTo(1, GrowSeconds).Ease(Ease.Linear))
                .Append(card.MoveLocalTo(Vector2.Zero, SlideSeconds).Ease(Ease.Linear));
        }
        StartRoutine(OfferClaim());
    }

    private IEnumerator OfferClaim()
    {
        // The cards move together, so one run of 0.5 + 0.3 = 0.8 seconds covers them.
        yield return Wait.Seconds(GrowSeconds + SlideSeconds);
        claimBTN.SetActive(true);
        AcceptClaim(true);
    }

    private void OnClickClaimButton()
    {
        if (!claimBTN.Interactable)
            return;
        // Locks both buttons before paying, so a second tap cannot pay again.
        AcceptClaim(false);
        _rewards.ForEach(RewardManager.Instance.QuestCenterMilestoneRewardToCoinBar);
        QuestCenterService.Instance.ClaimMilestoneReward(_key);

        claimBTN.PunchScale(new Vector2(0.1f), 0.1f);
        AudioManager.Instance.PlaySound(AudioName.ClaimReward);
        foreach (var card in Cards)
            card.Amount.SetActive(false);
        UiManager.Instance.AnimateRewardPopUpWallet(
            [.. Cards.Select(card => card.Icon)],
            walletIconTarget,
            walletIconTarget,
            OnAnimationComplete: () => claimBTN.SetActive(false),
            OnComplete: () => Tween.After(CloseDelay, ClosePopup)
        );
    }

    private void AcceptClaim(bool accepts) => claimBTN.Interactable = panelBTN.Interactable = accepts;
}
