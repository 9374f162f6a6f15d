/*
 * Reports weekly events and reads or raises scores in ScoreStore. The week is worked out from the
 * clock on each call, so no event has to be opened or closed, and a new week begins without
 * entries. The player comes from NamedPlayer, which refuses anyone but the session's own.
 */
namespace Corvantis.Lexorra.Backend;

/// <summary>The recurring weekly leaderboard.</summary>
internal sealed class LeaderboardApi(ScoreStore scores, TimeProvider clock)
{
    /// <summary>On this error code the game enters the player with a score of zero and asks again.</summary>
    private const int NoEntryCode = 1011;

    private WeeklyEvent Current => WeeklyEvent.At(clock.GetUtcNow());

    public object RecentEvents()
    {
        // Read once, so the three weeks stay adjacent even if midnight passes during the call.
        var current = Current;
        return new
        {
            CurrentEvent = Describe(current, isActive: true),
            LastEvent = Describe(current.Previous, isActive: false),
            UpcomingEvent = Describe(current.Next, isActive: false),
        };
    }

    public object CurrentRanks(ApiRequest request)
    {
        var player = request.NamedPlayer();
        var ranks = scores.Ranks(Current, player);
        // Ranks adds the player even below the listed 100, so a player in place 250 makes 101
        // rows, and absence means no entry.
        return ranks.Exists(row => row.UserId == player.ToString())
            ? ranks
            : throw ApiException.NotFound("The player has no entry in this event.", NoEntryCode);
    }

    public object LastRanks(ApiRequest request) => scores.Ranks(Current.Previous, request.NamedPlayer());

    /// <summary>
    /// An increment of 0 is valid and enters the player with a score of zero; the store caps the
    /// total at int.MaxValue.
    /// </summary>
    public object IncrementScore(ApiRequest request) =>
        new { Score = scores.Add(Current, request.NamedPlayer(), request.Number("data[increment]")) };

    private static object Describe(WeeklyEvent week, bool isActive) =>
        new
        {
            Id = week.Id.ToString(),
            Wire.ProductId,
            Name = $"Week of {week.StartsAt:yyyy-MM-dd}",
            StartsAt = Wire.Time(week.StartsAt),
            EndsAt = Wire.Time(week.EndsAt),
            IsActive = isActive,
        };
}
