namespace Corvantis.Lexorra.Events;

/// <summary>A step of the ladder together with the player's standing on it.</summary>
public sealed record TicketViewVO(
    int Index,
    int RequiredTicket,
    List<RewardVO> RewardData,
    RewardStatusEnum RewardStatus
);
