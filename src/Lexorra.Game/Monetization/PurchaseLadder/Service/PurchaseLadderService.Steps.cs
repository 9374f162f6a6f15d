/*
 * Takes a step and turns it into goods, points and milestone gifts. ClaimFree passes an unlocked
 * step on to BuyStep, which grants the pack's lines and then lets CompleteStep mark the step, add
 * its points, look for milestones and open the next step. A reached threshold goes into
 * claimedMilestones, which stops a second award in the same event, and into unpaidMilestones,
 * where it waits for MarkMilestonePaid.
 */
namespace Corvantis.Lexorra.Monetization;

// Taking steps, their goods and points, and the milestones.
public sealed partial class PurchaseLadderService
{
    private const string FreeProductId = "free";

    /// <summary>The oldest threshold whose gift is still owed, or -1.</summary>
    public int pendingMilestone => progress.unpaidMilestones.FirstOrDefault(-1);

    /// <summary>Null for a line that names nothing that the ladder can grant.</summary>
    public static RewardVO? RewardOf(AmountType? line) =>
        line is { Amount: > 0, Kind: { } kind } && (kind == ShopItemType.Coin || kind.AsReward() != RewardType.Coin)
            ? new RewardVO(line.Amount, kind.AsReward())
            : null;

    public static void GrantRewards(ShopItem? pack, string productId, string price)
    {
        var source = productId == FreeProductId ? "" : "iap_" + productId;
        foreach (var line in pack?.ShowAmounts ?? [])
        {
            if (RewardOf(line) is not { } reward)
            {
                Logger.LogWarning($"{productId}: skipped a line of {line?.Amount} x {line?.ShopItemType}");
                continue;
            }
            RewardManager.Instance.RewardToCoinBar(reward, source, FlightDelay(reward.Type));
            var coins = reward.Type == RewardType.Coin ? reward.Amount : 0;
            // Sent once for each granted line, so a pack of three lines reports the same price
            // three times, with 0 coins for a line that is not coins.
            SendPurchaseItemTrackingEvent?.Invoke(price, productId, coins, "success");
        }
    }

    public ShopItem? GetStep(int index) => _runtimeLadder.ElementAtOrDefault(index);

    /// <summary>
    /// Matches the name of the pack, not the kind listed for the step. A step without a pack passes
    /// null and earns 0 points, as does an unknown name or a missing record.
    /// </summary>
    public int GetPlayerProgressPackCount(string? packName) =>
        packName switch
        {
            PurchaseLadderDataVO.Free => purchaseLadderData?.FreePoints,
            PurchaseLadderDataVO.Small => purchaseLadderData?.SmallPoints,
            PurchaseLadderDataVO.Medium => purchaseLadderData?.MediumPoints,
            PurchaseLadderDataVO.Large => purchaseLadderData?.LargePoints,
            _ => null,
        } ?? 0;

    public List<int> GetSortedMilestones() => purchaseLadderData?.MilestoneRewards.Keys.Order().ToList() ?? [];

    public List<RewardVO> RewardsOfMilestone(int threshold) =>
        purchaseLadderData?.MilestoneRewards.GetValueOrDefault(threshold)?.OfType<RewardVO>().ToList() ?? [];

    public void ClaimFree(int index)
    {
        if (progress.steps.ElementAtOrDefault(index) is { isUnlocked: true })
            BuyStep(index, FreeProductId, "");
    }

    /// <summary>Takes a step that has been paid for.</summary>
    public void BuyStep(int index, string productId, string price)
    {
        // An index outside the ladder or a step already claimed ends here, so a repeated call
        // grants nothing more.
        if (progress.steps.ElementAtOrDefault(index) is not { isClaimed: false })
            return;
        GrantRewards(GetStep(index), productId, price);
        CompleteStep(index);
    }

    public void MarkMilestonePaid(int threshold)
    {
        // Takes out a single entry. The same threshold can be owed twice, because a new event
        // clears claimedMilestones but leaves the unpaid ones.
        progress.unpaidMilestones.Remove(threshold);
        Player.SavePurchaseLadderProgress();
    }

    private static float FlightDelay(RewardType type) =>
        type switch
        {
            RewardType.Bulb => 0.4f,
            RewardType.Glider => 0.5f,
            RewardType.Fireflies => 0.6f,
            _ => 0.7f,
        };

    private void CompleteStep(int index)
    {
        // Must come before CheckMilestoneReached, which asks IsComplete whether this was the last
        // open claim; the points must be added by then too.
        progress.steps[index].isClaimed = true;
        progress.milestoneProgress += GetPlayerProgressPackCount(GetStep(index)?.Name);
        CheckMilestoneReached();
        // After the last step there is no next one, and nothing is opened.
        progress.steps.ElementAtOrDefault(index + 1)?.isUnlocked = true;
        progress.currentStepIndex = index + 1;
        Player.SavePurchaseLadderProgress();
    }

    // One gift a step; the last step has no later one to leave the rest to.
    private void CheckMilestoneReached()
    {
        // The thresholds come sorted, so the lowest is taken first. With thresholds 10, 20 and 30,
        // none claimed and 25 points, this step takes 10 and a later one takes 20; if the step
        // completes the ladder, both are taken now.
        var reached = GetSortedMilestones()
            .Where(threshold => threshold <= progress.milestoneProgress)
            .Except(progress.claimedMilestones)
            .Take(progress.IsComplete ? int.MaxValue : 1)
            .ToList();
        progress.claimedMilestones.AddRange(reached);
        progress.unpaidMilestones.AddRange(reached);
    }
}
