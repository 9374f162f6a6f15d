namespace Corvantis.Lexorra.Daily;

/// <summary>One of the four milestones of a month.</summary>
public sealed record MonthlyMilestone(CalendarMonth Month, int Index)
{
    /// <summary>How many completed days it asks for.</summary>
    public int Days => Month.milestoneDays[Index];

    public string GetMilestoneName() => $"Day {Days}";
}
