namespace Corvantis.Lexorra.Daily;

/// <summary>One month of one year.</summary>
public readonly record struct CalendarMonth(int Year, int Month)
{
    public DateTime First => new(Year, Month, 1);

    public int Length => DateTime.DaysInMonth(Year, Month);

    /// <summary>The completed days that each of the month's four milestones asks for.</summary>
    public int[] milestoneDays => [7, 14, 21, Length];

    public static CalendarMonth Of(DateTime date) => new(date.Year, date.Month);

    /// <summary>Of the current month the days up to today; of any other, all.</summary>
    public int PlayableDays(DateTime today) => this == Of(today) ? today.Day : Length;
}
