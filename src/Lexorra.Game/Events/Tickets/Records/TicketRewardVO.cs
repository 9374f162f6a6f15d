namespace Corvantis.Lexorra.Events;

/// <summary>One step of the ticket ladder.</summary>
public sealed class TicketRewardVO
{
    [JsonProperty("tickets_required", Required = Required.Always)]
    public int RequiredTickets { get; init; }

    /// <summary>Only the first is shown and granted.</summary>
    [JsonProperty("rewards", NullValueHandling = NullValueHandling.Ignore)]
    public List<RewardVO> RewardsList { get; init; } = [];
}
