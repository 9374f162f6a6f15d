namespace Corvantis.Lexorra.Daily;

/// <summary>The monthly milestones that have been claimed, by year × 100 + month.</summary>
public sealed class RewardDataSystem
{
    /// <summary>The index of the milestone claimed last.</summary>
    public Dictionary<int, int>? rewardData = [];

    /// <summary>The days of the claimed milestones, in the order of their claims.</summary>
    public Dictionary<int, List<int>>? claimedMilestones = [];

    /// <summary>Older saves are keyed by the month alone; those entries become this year's.</summary>
    public RewardDataSystem InYear(int year) =>
        new() { rewardData = Rekeyed(rewardData, year), claimedMilestones = Rekeyed(claimedMilestones, year) };

    public bool IsMilestoneClaimed(MonthlyMilestone milestone) =>
        claimedMilestones?.GetValueOrDefault(KeyOf(milestone.Month))?.Contains(milestone.Days) ?? false;

    /// <summary>The lowest milestone that has been reached and not claimed.</summary>
    public MonthlyMilestone? CheckMilestones(CalendarMonth month, int completedDays) =>
        month
            .milestoneDays.Select((_, index) => new MonthlyMilestone(month, index))
            .FirstOrDefault(milestone => milestone.Days <= completedDays && !IsMilestoneClaimed(milestone));

    public void MarkMilestoneClaimed(MonthlyMilestone milestone)
    {
        var key = KeyOf(milestone.Month);
        (rewardData ??= [])[key] = milestone.Index;
        claimedMilestones ??= [];
        claimedMilestones[key] = [.. claimedMilestones.GetValueOrDefault(key) ?? [], milestone.Days];
    }

    private static int KeyOf(CalendarMonth month) => month.Year * 100 + month.Month;

    private static Dictionary<int, T> Rekeyed<T>(Dictionary<int, T>? map, int year)
    {
        Dictionary<int, T> result = [];
        foreach (var (key, value) in (map ?? []).OrderBy(entry => entry.Key))
            result[key <= 12 ? KeyOf(new(year, key)) : key] = value;
        return result;
    }
}
