/*
 * Books rewards into the player's progress and starts the animations that show them arriving. The
 * public methods differ in what they show, but those that credit all go through Credit, whose
 * result tells whether the kind was booked here. GiveReward pops an icon or spreads coins in
 * mid-screen, while the others fly icons to the coin bar through FlyIcons. Two methods only
 * animate: FlyToCoinBar and WordSprintAnimateRewardToCoinBar. The coin bar is looked up through
 * UiManager at each use, so flights go to the view that is current at that moment.
 */
namespace Corvantis.Lexorra.Managers;

/// <summary>Credits rewards to the player and shows them being collected.</summary>
public sealed class RewardManager(
    IReadOnlyDictionary<RewardType, Image> powerUpIcons,
    Node _coinHolder,
    IReadOnlyList<Node> startPosition
) : Component
{
    private const float AdRewardShift = 200;
    private const float PopSeconds = 0.8f;

    /// <summary>The quest centre's own coin, which takes the coin bar's place while it shows.</summary>
    public IElement? _coinBarOfQuestCenterCoinRef;

    public static RewardManager Instance { get; private set; } = null!;

    private static UiManager Ui => UiManager.Instance;
    private static CurrencyUpdate CoinBar => Ui.CurrentCurrencyView;

    /// <summary>Coin stacks and double-reward periods are shown but not credited: the word sprint does that.</summary>
    public void GiveReward(RewardVO data, string? src, bool canAnimate = true, bool isRewardedAd = false)
    {
        // The result is not needed here, because the amount is displayed below for every kind,
        // credited or not.
        Credit(data.Type, data.Amount, src);
        if (canAnimate && data.Type == RewardType.Coin)
            CollectToCoinBar(startPosition, isRewardedAd);
        // Only the bulb, the lens and the glider have an icon in the dictionary; other kinds skip
        // the pop.
        if (canAnimate && powerUpIcons.TryGetValue(data.Type, out var icon))
            PowerUpTypeAnimation(icon);
        Ui.DisplayRewardQuantity(data.Amount);
    }

    public void RewardToCoinBar(RewardVO rewardVO, string? src, float delay, bool canDoubleReward = false)
    {
        var amount = canDoubleReward ? 2 * rewardVO.Amount : rewardVO.Amount;
        // The doubled amount is both credited and shown, so 50 coins book 100 and fly as 100. A
        // kind that Credit turns down gets no flight.
        if (Credit(rewardVO.Type, amount, src))
            FlyIcons(rewardVO.Type, amount, this, CoinBar.WalletIcon, delay);
    }

    /// <summary>Credits all in this frame, so that a kill cannot part them from their claim, and flies them in turn.</summary>
    public void RewardsToCoinBar(
        IEnumerable<RewardVO> rewards,
        string? src,
        float delay,
        float secondsApart,
        bool canDoubleReward
    )
    {
        foreach (var (index, reward) in rewards.Index())
        {
            var amount = canDoubleReward ? 2 * reward.Amount : reward.Amount;
            // Only the flight waits; Credit has already run in the loop. With secondsApart 0.2 the
            // third reward, index 2, sets off after 0.4 seconds. A reward that is not credited
            // still uses up its turn and leaves a gap.
            if (Credit(reward.Type, amount, src))
                Tween.After(index * secondsApart, () => FlyIcons(reward.Type, amount, this, CoinBar.WalletIcon, delay));
        }
    }

    /// <summary>Only the flight, for a reward that has been credited already.</summary>
    public void FlyToCoinBar(RewardVO rewardVO, float delay) =>
        FlyIcons(rewardVO.Type, rewardVO.Amount, this, CoinBar.WalletIcon, delay);

    public void QuestCenterMilestoneRewardToCoinBar(RewardVO rewardVO)
    {
        const string name = "Quest Center Milestone Reward";
        ClaimMilestone(rewardVO, "quest_center_milestone_reward", name, source: name);
        // Comes after the claim, so that the quest centre's coin text is refreshed once the credit
        // is booked.
        QuestPopupView.Instance.UpdateCoinTextInQuestCenter();
    }

    public void DailyChallengeRewardToCoinBar(RewardVO rewardVO) =>
        ClaimMilestone(rewardVO, "dc_milestone", "Daily Challenge Reward", "Daily Challenge Reward Claim Button");

    /// <summary>Credits nothing. For a double-reward period, <paramref name="x2Callback"/> gets its minutes at once.</summary>
    public void WordSprintAnimateRewardToCoinBar(
        RewardVO rewardVO,
        IElement _transform,
        IElement? _x2Transform,
        float delay,
        Action<int>? x2Callback
    )
    {
        // A period flies to the x2 target and reports 5 or 15 minutes, without waiting for the
        // icon to land. Coins, coin stacks and power-ups fly to the wallet. Fireflies match
        // neither branch, so nothing happens for them.
        var type = rewardVO.Type;
        if (type.MultiplierMinutes() > 0)
        {
            FlyIcons(type, rewardVO.Amount, _transform, _x2Transform, delay);
            x2Callback?.Invoke(type.MultiplierMinutes());
        }
        else if (type.IsCoins() || type.AsPowerUp() is not null)
        {
            FlyIcons(type, rewardVO.Amount, _transform, CoinBar.WalletIcon, delay);
        }
    }

    /// <summary>An ad's coins start to one side, over the card that paid them.</summary>
    public void CollectToCoinBar(IEnumerable<IElement> startPosition, bool isRewardedAd)
    {
        // The holder is shifted only for the length of this call and put back on the last line, so
        // the next collection starts from the usual place. For an ad at index 1 its x becomes
        // -200, for any other index 200; its height stays.
        var home = _coinHolder.AnchoredPosition;
        if (isRewardedAd)
            _coinHolder.At(AdPopupController.Instance.Index == 1 ? -AdRewardShift : AdRewardShift, home.Y);
        var standIn = QuestPopupView.Instance.IsQuestCenterActive() ? _coinBarOfQuestCenterCoinRef : null;
        CoinBar.CurrentCoinCollection.CollectToCoinBar(startPosition, standIn);
        _coinHolder.AnchoredPosition = home;
    }

    public void PowerUpTypeAnimation(IElement icon)
    {
        // Ends an earlier pop first, since its shrinking would work against the new growth when
        // the same power-up is granted twice in quick succession.
        icon.KillTweens();
        icon.ScaleTo(1, PopSeconds).OnComplete(() => icon.ScaleTo(0, PopSeconds));
    }

    protected override void OnWake() => Instance = this;

    /// <returns>False for the kinds that are not credited here.</returns>
    private static bool Credit(RewardType type, int amount, string? src)
    {
        // Tests for Coin itself and not IsCoins, so both coin stacks drop through to false
        // together with the double-reward periods.
        if (type == RewardType.Coin)
            CoinBar.UpdateIt(amount, addToCoins: true, src);
        else if (type == RewardType.Fireflies)
            ProgressManager.Instance.UpdateFireFlyCount(amount);
        else if (type.AsPowerUp() is { } powerUp)
            CreditPowerUp(powerUp, amount);
        else
            return false;
        return true;
    }

    internal static void CreditPowerUp(PowerUpsEnum powerUp, int amount)
    {
        // The count changes before the text is refreshed, because the refresh is given only the
        // kind and not the new amount.
        ProgressManager.Instance.UpdatePowerUp(powerUp, amount, push: true);
        Ui.UpdatePowerUpText(powerUp);
    }

    private static void ClaimMilestone(RewardVO reward, string src, string name, string source)
    {
        // Fireflies are ruled out before Credit can run, so here they are neither credited nor
        // logged. The event is logged only for a reward that was booked.
        if (reward.Type == RewardType.Fireflies || !Credit(reward.Type, reward.Amount, src))
            return;
        AnalyticsManager.Instance.LogRewardEvent(
            name,
            $"{reward.Type}",
            AmountOf(RewardType.Coin),
            AmountOf(RewardType.Bulb),
            AmountOf(RewardType.Lens),
            AmountOf(RewardType.Glider),
            source
        );

        // Fills one of the four amounts and leaves the rest null: three bulbs are logged as null,
        // 3, null, null.
        int? AmountOf(RewardType type) => reward.Type == type ? reward.Amount : null;
    }

    /// <summary>
    /// Coins and coin stacks fly as four icons, everything else as one, whatever the amount.
    /// </summary>
    private static void FlyIcons(RewardType type, int amount, IElement from, IElement? to, float delay) =>
        Ui.AnimateWallet(type.Icon(), type.IsCoins() ? 4 : 1, amount, from, to, to, delay);
}
