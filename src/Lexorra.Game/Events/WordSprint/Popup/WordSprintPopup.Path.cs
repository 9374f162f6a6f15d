namespace Corvantis.Lexorra.Events;

// Playing the path forward, and paying its nodes. The saved number of paid nodes decides, never a node's look.
public sealed partial class WordSprintPopup
{
    private const float FlightDelay = 0.1f;

    private Routine? _path;

    private static RewardVO[] RewardsOf(int node)
    {
        var count = node == WordSprintHandler.NodeCount - 1 ? WordSprintHandler.TierCount - node : 1;
        return [.. Enumerable.Range(node + 1, count).Select(tier => Tiers[tier].reward)];
    }

    private void UpdateWordSprint()
    {
        _path?.Stop();
        _path = StartRoutine(MakeRewardsCompleteWithAnimation());
    }

    private IEnumerator MakeRewardsCompleteWithAnimation()
    {
        while (NodesPaid < Progress.NodesReached)
        {
            var node = _view.Rewards[NodesPaid];
            foreach (var (reward, icon) in RewardsOf(NodesPaid).Zip(node.Icons))
                RewardManager.Instance.WordSprintAnimateRewardToCoinBar(
                    reward,
                    icon,
                    _view.MultiplierTag,
                    FlightDelay,
                    null
                );
            yield return node.OnRewardCompleted();
            AudioManager.Instance.PlaySound(AudioName.ClaimReward);
            _view.Arrows.ElementAtOrDefault(NodesPaid)?.OnArrowCompleted();
            PayNextNode();
        }
        if (!Progress.IsFinished)
            _view.Rewards[Progress.Node].OnRewardNotCompleted(Progress.Words);
    }

    private void PayReachedNodesAtOnce()
    {
        _path?.Stop();
        while (NodesPaid < Progress.NodesReached)
            PayNextNode();
        _isWordSprintClaimable = false;
        ShowPathAsPaid();
    }

    private void PayNextNode()
    {
        var rewards = RewardsOf(NodesPaid);
        Prefs.Increment(WordSprintKeys.NodesPaid);
        foreach (var reward in rewards)
            WordSprintGiveReward(reward);
    }

    private void WordSprintGiveReward(RewardVO reward)
    {
        if (reward.Type.IsCoins())
            CurrencyUpdate.Instance.UpdateIt(reward.Amount, addToCoins: true, "word_sprint");
        else if (reward.Type.AsPowerUp() is { } powerUp)
            RewardManager.CreditPowerUp(powerUp, reward.Amount);
        else if (reward.Type == RewardType.Fireflies)
            GrantFireflies(Math.Max(reward.Amount, 0));
        else
            X2MultiplierRewardClaimed(reward.Type.MultiplierMinutes());
    }

    private static void GrantFireflies(int count)
    {
        ProgressManager.Instance.UpdateFireFlyCount(count);
        Prefs.Increment(WordSprintKeys.FirefliesGranted, count);
    }

    private void ShowPathAsPaid()
    {
        foreach (var (index, node) in _view.Rewards.Index())
        {
            if (index < NodesPaid)
                node.OnRewardCompleteWithoutAnimation();
            else
                node.ResetRewardState();
        }
        foreach (var (index, arrow) in _view.Arrows.Index())
        {
            if (index < NodesPaid)
                arrow.OnArrowCompleted();
            else
                arrow.OnArrowNotCompleted();
        }
    }
}
