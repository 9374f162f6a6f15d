namespace Corvantis.Lexorra.Events;

/// <summary>The remote record of the ticket event. One that lacks a required member cannot be read at all.</summary>
public sealed class TicketDataVO
{
    private const int DefaultUnlockLevel = 10;

    public bool push_to_server;
    public int total_tickets;
    public int base_tickets_firstday;
    public List<TicketsPerLevelRow>? tickets_per_level_new_firstday;
    public List<TicketsPerLevelRow>? tickets_per_level_new_remainingdays;

    [JsonProperty("unlock_level")]
    private int? unlockLevel;

    [JsonProperty("is_enabled", Required = Required.Always)]
    public bool IsEnabled { get; init; }

    [JsonProperty("intro_level", Required = Required.Always)]
    public int IntroLevel { get; init; }

    /// <summary>From here to the introduction, the home page shows the event locked.</summary>
    [JsonIgnore]
    public int UnlockLevel => unlockLevel ??= MissingUnlockLevel();

    /// <summary>Everybody's start, when <see cref="push_to_server"/> is set.</summary>
    [JsonProperty("start_date")]
    public DateTime? StartDate { get; init; }

    /// <summary>The hours of one event.</summary>
    [JsonProperty("event_duration", Required = Required.Always)]
    public int Duration { get; init; }

    [JsonProperty("segment_duration", Required = Required.Always)]
    public float SegmentDuration { get; init; }

    /// <summary>The tickets to be had on each day after the first.</summary>
    [JsonProperty("base_tickets", Required = Required.Always)]
    public int BaseTickets { get; init; }

    [JsonProperty("tickets_per_refill")]
    public int? TicketsPerRefill { get; init; }

    [JsonProperty("max_tickets_per_segment", Required = Required.Always)]
    public int MaxTicketsPerSegment { get; init; }

    /// <summary>How many levels of one event can carry tickets.</summary>
    [JsonProperty("total_levels")]
    public int TotalLevels { get; init; }

    [JsonProperty("progression_rewards", NullValueHandling = NullValueHandling.Ignore)]
    public List<TicketRewardVO> ProgressionRewards { get; set; } = [];

    [JsonIgnore]
    public bool CanRun => IsEnabled && Duration > 0 && (StartDate is not null || !push_to_server);

    public int TicketsOfDay(bool isFirstDay) => isFirstDay ? base_tickets_firstday : BaseTickets;

    private static int MissingUnlockLevel()
    {
        Log.Error($"tickets_data has no unlock_level, using {DefaultUnlockLevel}");
        return DefaultUnlockLevel;
    }
}
