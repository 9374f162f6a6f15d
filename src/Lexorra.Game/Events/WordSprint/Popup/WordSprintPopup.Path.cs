/*
 * Pays the nodes that the day's words have reached, in one of two ways.
 * MakeRewardsCompleteWithAnimation plays them one by one while the popup is open;
 * PayReachedNodesAtOnce stops that routine and pays the rest without a show, when the popup closes
 * or the day ends under it. Both go through PayNextNode, which moves the saved count on, so
 * whichever comes second continues where the first stopped.
 */
namespace Corvantis.Lexorra.Events;

// Playing the path forward, and paying its nodes. The saved number of paid nodes decides, never a node's look.
public sealed partial class WordSprintPopup
{
    private const float FlightDelay = 0.1f;

    private Routine? _path;

    /// <summary>
    /// A node holds one tier, but the last one takes all that remain. With 5 nodes and 7 tiers,
    /// node 1 gives tier 2 and node 4 gives tiers 5, 6 and 7; nodes count from zero and tiers from
    /// one.
    /// </summary>
    private static RewardVO[] RewardsOf(int node)
    {
        var count = node == WordSprintHandler.NodeCount - 1 ? WordSprintHandler.TierCount - node : 1;
        return [.. Enumerable.Range(node + 1, count).Select(tier => Tiers[tier].reward)];
    }

    private void UpdateWordSprint()
    {
        InitializeLocalVariables();
        UpdateCompletionPathWithAnimation();
    }

    private void UpdateCompletionPathWithAnimation()
    {
        _path?.Stop();
        _path = StartRoutine(MakeRewardsCompleteWithAnimation());
    }

    private IEnumerator MakeRewardsCompleteWithAnimation()
    {
        while (NodesPaid < NodesReached)
        {
            var node = _rewards[NodesPaid];
            foreach (var (reward, icon) in RewardsOf(NodesPaid).Zip(node._iconHolder))
                RewardManager.Instance.WordSprintAnimateRewardToCoinBar(reward, icon, _2xRewardTag, FlightDelay, null);
            // The node is still unpaid during this wait, so a stop here loses nothing:
            // PayReachedNodesAtOnce pays it.
            yield return node.OnRewardCompleted();

            // NodesPaid is still this node's index here, as PayNextNode raises it afterwards. A
            // node without an arrow after it gets null and skips the call.
            _arrows.ElementAtOrDefault(NodesPaid)?.OnArrowCompleted();
            PayNextNode();
        }
        if (!IsPathFinished)
            _rewards[_indexOfOnGoingReward].OnRewardNotCompleted(_wordsCompletedInOnGoingReward);
    }

    private void PayReachedNodesAtOnce()
    {
        _path?.Stop();
        while (NodesPaid < NodesReached)
            PayNextNode();
        _isWordSprintClaimable = false;
        ShowPathAsPaid();
    }

    private void PayNextNode()
    {
        var rewards = RewardsOf(NodesPaid);
        // The rewards are looked up before this, because the count is also their index. Raising it
        // before giving them means that a failure midway cannot pay the node twice.
        Prefs.Increment(WordSprintKeys.NodesPaid);
        foreach (var reward in rewards)
            WordSprintGiveReward(reward);
    }

    private void WordSprintGiveReward(RewardVO reward)
    {
        // The last branch catches whatever the others leave, so a type that is no multiplier needs
        // its own branch ahead of it.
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
        // TakeBackFireflies reads this tally at the day's end to tell granted fireflies from
        // bought ones.
        Prefs.Increment(WordSprintKeys.FirefliesGranted, count);
    }

    private void ShowPathAsPaid()
    {
        // Clearing comes first because nodes may still look won from an earlier state, and the
        // marking below only adds.
        MakeAllRewardsIncomplete();
        MakeAllArrowsIncomplete();
        MarkRewardsAsCompleteWithoutAnimation(NodesPaid);
        MakeArrowsComplete(NodesPaid);
    }

    private void MakeAllRewardsIncomplete()
    {
        foreach (var node in _rewards)
            node.ResetRewardState();
    }

    private void MakeAllArrowsIncomplete()
    {
        foreach (var arrow in _arrows)
            arrow.OnArrowNotCompleted();
    }

    private void MarkRewardsAsCompleteWithoutAnimation(int count)
    {
        foreach (var node in _rewards.Take(count))
            node.OnRewardCompleteWithoutAnimation();
    }

    private void MakeArrowsComplete(int count)
    {
        foreach (var arrow in _arrows.Take(count))
            arrow.OnArrowCompleted();
    }
}
