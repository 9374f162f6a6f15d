namespace Corvantis.Lexorra.Daily;

/// <summary>One of the four milestones of a month.</summary>
public sealed record MonthlyMilestone(CalendarMonth Month, int Index)
{
    /// <summary>How many completed days it asks for.</summary>
    public int Days => Month.MilestoneDays[Index];

    public string Name => $"Day {Days}";
}
