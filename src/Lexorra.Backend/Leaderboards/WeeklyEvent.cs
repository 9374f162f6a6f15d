namespace Corvantis.Lexorra.Backend;

/// <summary>One leaderboard event: a week from Monday 00:00 UTC, with the next one starting as it ends.</summary>
internal readonly record struct WeeklyEvent(long Id)
{
    private const long WeekTicks = 7 * TimeSpan.TicksPerDay;

    public DateTimeOffset StartsAt => new(Id * WeekTicks, TimeSpan.Zero);
    public DateTimeOffset EndsAt => Next.StartsAt;
    public WeeklyEvent Previous => new(Id - 1);
    public WeeklyEvent Next => new(Id + 1);

    // Tick zero, 1 January of year 1, is a Monday.
    public static WeeklyEvent At(DateTimeOffset time) => new(time.UtcTicks / WeekTicks);
}
