/*
 * Shows a present, lets the player claim it and grants what it holds. SetupRewards must supply the
 * rewards before AnimateToScale brings the box in; the claim button then starts CollectCoin, which
 * waits for the opening clip, gives the rewards, raises Granted and fades the box out. The
 * purchase ladder and the daily rewards share this path but differ in events, button scale and
 * ending.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The present that pays a milestone of the daily rewards or of the purchase ladder.</summary>
public sealed class DailyRewardGiftBox(
    FadeObject _container,
    ClipPlayer _animator,
    Button _claimButton,
    RewardSlots slots,
    bool isPurchaseLadderShown
) : Component
{
    internal const string ComesClip = "CountryGiftBoxScale";
    internal const string OpensClip = "DailyRewardGiftBox";

    private const float ShowDelay = 0.3f;
    private const float GrantDelay = 1.5f;
    private const float CloseDelay = 0.5f;
    private const float DoneDelay = 2;
    private const float DailyClaimScale = 1.5f;

    public List<RewardVO> _mileStoneReward = [];

    /// <summary>Raised in the frame in which the rewards are credited.</summary>
    public event Action? Granted;

    public void SetupRewards(List<RewardVO> rewards)
    {
        Logger.Log("PL setup Rewards " + rewards.ToJson());
        _mileStoneReward = rewards;
        slots.Show(rewards, reward => $"{(reward.Type == RewardType.Coin ? '+' : 'x')}{reward.Amount}");
    }

    public void AnimateToScale() => StartRoutine(Appear());

    protected override void OnWake()
    {
        _claimButton.Clicked += OnClaimClicked;
        // Switches the container off only after its fade out has finished; a finished fade in
        // leaves it on.
        _container._onAnimationComplete += isIn => _container.SetActive(isIn);
    }

    protected override void OnDisable()
    {
        _container.SetActive(false);
        CloseAllRewards();
    }

    private IEnumerator Appear()
    {
        yield return Wait.Seconds(ShowDelay);
        _container.SetActive(true);
        _container.Animate(true);
        _animator.Play(ComesClip);
        _claimButton.SetActive(true);
        _claimButton.Node.Parent!.Scaled(isPurchaseLadderShown ? 1 : DailyClaimScale);
    }

    private void OnClaimClicked()
    {
        if (isPurchaseLadderShown)
        {
            GameEvents.InvokePurchaseLadderUpdateNextMilestone();
            GameEvents.InvokeCheckPurchaseLadderEventCompleted();
            // Redraws the slots from the list held at this moment, after the two ladder events
            // have run their handlers.
            SetupRewards(_mileStoneReward);
        }
        // Hidden at once, so that a second tap cannot start another CollectCoin and grant the
        // rewards twice.
        _claimButton.SetActive(false);
        _animator.Play(OpensClip);
        StartRoutine(CollectCoin());
    }

    private IEnumerator CollectCoin()
    {
        yield return Wait.Seconds(_animator.LengthOf(OpensClip) + GrantDelay);
        // Goes through the list and not the slots, so a reward that has no slot is granted too.
        foreach (var reward in _mileStoneReward)
            RewardManager.Instance.GiveReward(reward, "", canAnimate: !isPurchaseLadderShown);
        Granted.Raise();
        yield return Wait.Seconds(CloseDelay);
        yield return ResetUI();
    }

    private IEnumerator ResetUI()
    {
        _container.Animate(false);
        CloseAllRewards();
        // The ladder ends here; only daily rewards go on to announce, two seconds later, that the
        // milestone animation is done.
        if (isPurchaseLadderShown)
            yield break;
        yield return Wait.Seconds(DoneDelay);
        GameEvents.InvokeOnDailyRewardMileStoneAnimDone();
    }

    private void CloseAllRewards() => slots.Clear();
}
