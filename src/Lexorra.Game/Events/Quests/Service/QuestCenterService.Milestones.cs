namespace Corvantis.Lexorra.Events;

// One point for each day on which a daily quest was completed, and the rewards that the points open.
public sealed partial class QuestCenterService
{
    public int MilestoneProgress => questInventory?.MilestoneProgress ?? 0;

    public int MilestoneMax => Config.MilestoneMax;

    public IEnumerable<int> MilestoneKeys => Statuses.Keys;

    private OrderedDictionary<int, RewardStatusEnum> Statuses => Inventory.MilestoneRewardStatus;

    public RewardStatusEnum GetMilestoneRewardStatus(int key) => Statuses.GetValueOrDefault(key, RewardStatusEnum.NONE);

    public List<RewardVO> GetMilestoneRewards(int key) => Config.MilestoneRewards.GetValueOrDefault(key) ?? [];

    /// <summary>Records that a milestone's rewards have been paid.</summary>
    public void ClaimMilestoneReward(int key)
    {
        if (GetMilestoneRewardStatus(key) == RewardStatusEnum.UNCLAIMED)
        {
            Statuses[key] = RewardStatusEnum.CLAIMED;
            OnMilestoneUpdated.Raise();
        }
        FilledPopup?.ToggleClaimIndicator(Statuses.ContainsValue(RewardStatusEnum.UNCLAIMED));
        SaveUserQuestsData();
    }

    private static bool IsDailyTaskCompleted()
    {
        if (PlayerData.LastDailyTaskCompletedDate is not { } last)
            return false;
        if (ServerTimeService.Instance.GetCurrentTime().Date <= last.Date)
            return true;
        Logger.Log("False");
        return false;
    }

    private void EarnTodaysPoint()
    {
        if (IsDailyTaskCompleted())
            return;
        Logger.Log("====Updated the milestone progress=====");
        Inventory.MilestoneProgress++;
        PlayerData.UpdateLastDailyTaskCompletedDate(ServerTimeService.Instance.GetCurrentTime());
        PlayerData.GetQCTaskDate();
    }

    private void CheckMilestoneProgress()
    {
        foreach (var (key, status) in Statuses)
        {
            if (key > MilestoneProgress || status != RewardStatusEnum.LOCKED)
                continue;
            Statuses[key] = RewardStatusEnum.UNCLAIMED;
            break;
        }
        OnMilestoneUpdated.Raise();
    }

    private void SetupMilestoneRewards()
    {
        Inventory.MilestoneProgress = 0;
        Statuses.Clear();
        MatchMilestonesToConfig();
        OnMilestoneUpdated.Raise();
    }

    /// <summary>One status for each configured milestone, in its order; those not saved before are locked.</summary>
    private void MatchMilestonesToConfig()
    {
        var saved = Statuses ?? [];
        Inventory.MilestoneRewardStatus = [];
        foreach (var key in Config.MilestoneRewards.Keys)
            Inventory.MilestoneRewardStatus[key] = saved.GetValueOrDefault(key, RewardStatusEnum.LOCKED);
    }
}
