using static Corvantis.Lexorra.Events.RewardStatusEnum;

namespace Corvantis.Lexorra.Events;

/// <summary>Where a player stands on the ladder, and what the popup says about it.</summary>
/// <param name="Total">The tickets of a whole event.</param>
public sealed record TicketStanding(IReadOnlyList<TicketViewVO> Steps, int Count, int Total, bool HasTicketsToday)
{
    public const string Perfect = "Perfect! You did a great job!";

    public int Unclaimed => Steps.Count(step => step.RewardStatus == UNCLAIMED);

    /// <summary>The step that the count is on or heading for; the last one when it is past them all.</summary>
    public TicketViewVO? CurrentStep =>
        Steps.FirstOrDefault(step => step.RequiredTicket >= Count) ?? (Steps is [.., var last] ? last : null);

    /// <summary>How much of the way from the step below to this one is done, and how long that way is.</summary>
    public (int Done, int Span) ProgressTo(TicketViewVO step)
    {
        var from = step.Index == 0 ? 0 : Steps[step.Index - 1].RequiredTicket;
        var span = step.RequiredTicket - from;
        return (Math.Min(Math.Max(Count - from, 0), span), span);
    }

    public bool AllAre(RewardStatusEnum status) => Steps.All(step => step.RewardStatus == status);

    /// <param name="word">What the theme calls its tickets.</param>
    public string Message(string word)
    {
        if (Count == Total && AllAre(CLAIMED))
            return Perfect;
        if (Count == Total && AllAre(UNCLAIMED))
            return "All tickets collected! Claim your reward!";
        if (Unclaimed > 0)
            return "Congratulations! Your reward is ready!";
        if (!HasTicketsToday)
            return $"More {word} up for grabs tomorrow!";
        if (AllAre(LOCKED))
            return Count > 0
                ? "Collect more tickets and hit your first win!"
                : "Collect tickets and unlock big prizes!";
        return Steps.FirstOrDefault(step => step.RequiredTicket > Count) is { } next
            ? $"Collect <b>{next.RequiredTicket - Count}</b> Tickets to unlock next gift"
            : Perfect;
    }
}
