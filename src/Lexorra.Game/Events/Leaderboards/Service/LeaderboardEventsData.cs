namespace Corvantis.Lexorra.Events;

/// <summary>The time windows of the running event and its two neighbours. An event without an id is no event.</summary>
public sealed class LeaderboardEventsData
{
    [JsonProperty("current_event")]
    public EventData? CurrentEvent
    {
        get;
        init => field = Identified(value);
    }

    [JsonProperty("last_event")]
    public EventData? LastEvent
    {
        get;
        init => field = Identified(value);
    }

    [JsonProperty("upcoming_event")]
    public EventData? UpcomingEvent
    {
        get;
        init => field = Identified(value);
    }

    private static EventData? Identified(EventData? window) => window?.Id is null ? null : window;

    /// <summary>One event's window.</summary>
    public sealed record EventData(
        [property: JsonProperty("id")] string? Id,
        [property: JsonProperty("starts_at")] DateTimeOffset? StartsAt,
        [property: JsonProperty("ends_at")] DateTimeOffset? EndsAt
    );
}
