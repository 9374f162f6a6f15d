namespace Corvantis.Lexorra.Cheats;

/// <summary>The tester's overlay of the ticket event's numbers.</summary>
public sealed class TicketCounterView(Label counters) : Component
{
    protected override void OnEnable()
    {
        TimerService.OnTimersUpdated += Refresh;
        Refresh();
    }

    protected override void OnDisable() => TimerService.OnTimersUpdated -= Refresh;

    private static string? TimeLeft(TimerTypeEnum timer) =>
        TimerService.Instance.GetTimer(timer, includeCharacters: false);

    private void Refresh()
    {
        if (TicketService.Instance is { mTicketData: { } data } service)
            UpdateCounters(TicketService.IsfirstDayofTicketEvent(), data, service.Progress);
    }

    private void UpdateCounters(bool isFirstDayOfTE, TicketDataVO data, TicketProgressVO progress) =>
        counters.Text = $"""
            Base tickets: {data.TicketsOfDay(isFirstDayOfTE)}
            Remaining: {progress.TotalTicketsRemaining}
            Available: {progress.TicketAvailableInSegment}
            Most per segment: {data.MaxTicketsPerSegment}
            Per refill: {data.TicketsPerRefill}
            Refill in: {TimeLeft(TimerTypeEnum.TICKETS_REFILL)}
            Segment ends in: {TimeLeft(TimerTypeEnum.TICKETS_SEGMENT)}
            Event ends in: {TimeLeft(TimerTypeEnum.TICKET_EVENT)}
            """;
}
