/*
 * Holds the counters and reward statuses that TicketService changes during play and saves through
 * the player's data. A new event replaces the whole object.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The player's saved state in the running ticket event.</summary>
public sealed class TicketProgressVO
{
    /// <summary>
    /// Drops by one for each completed level that counts; at zero or below, boards get no tickets.
    /// </summary>
    [JsonProperty("levels_remaining")]
    public int LevelsRemaining { get; set; }

    [JsonProperty("ticket_available_in_segment")]
    public int TicketAvailableInSegment { get; set; }

    [JsonProperty("total_tickets_remaining")]
    public int TotalTicketsRemaining { get; set; }

    [JsonProperty("tickets_collected_in_level")]
    public int TicketsCollectedInLevel { get; set; }

    [JsonProperty("tickets_collected_in_segment")]
    public int TicketsCollectedInSegment { get; set; }

    /// <summary>
    /// Keyed by the tickets a step requires, not by its index, so a status stays with its threshold
    /// when steps are added or removed.
    /// </summary>
    [JsonProperty("ticket_reward_status")]
    public OrderedDictionary<int, RewardStatusEnum> TicketRewardStatus { get; set; } = [];

    [JsonProperty("last_ticket_refill_time")]
    public DateTime RefillTime { get; set; }

    [JsonProperty("last_ticket_refill_daily")]
    public DateTime DailyRefillTime { get; set; }
}
