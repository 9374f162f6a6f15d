/*
 * Fills the overlay's labels with the current ticket figures and countdowns. While enabled it
 * listens to TimerService.OnTimersUpdated, and each event leads through Refresh to UpdateCounters,
 * which rewrites the labels. While disabled it is unsubscribed and does no work.
 */
namespace Corvantis.Lexorra.Cheats;

/// <summary>The tester's overlay of the ticket event's numbers.</summary>
public sealed class TicketCounterView : Component
{
    public required Label baseTicketsText { private get; init; }
    public required Label ticketsRemainigText { private get; init; }
    public required Label ticketsAvailableText { private get; init; }
    public required Label maxTicketsPerSegmentText { private get; init; }
    public required Label ticketsPerRefillText { private get; init; }
    public required Label refillTimerText { private get; init; }
    public required Label segmentTimerText { private get; init; }
    public required Label eventTimerText { private get; init; }

    protected override void OnEnable()
    {
        // The event is static and would go on calling a hidden view, so OnDisable must remove the
        // same handler. The direct Refresh fills the labels at once, without waiting for a tick.
        TimerService.OnTimersUpdated += Refresh;
        Refresh();
    }

    protected override void OnDisable() => TimerService.OnTimersUpdated -= Refresh;

    /// <summary>
    /// A kind that does not run gives null and shows as a dash; 5 hours 12 minutes left shows as
    /// 05:12.
    /// </summary>
    private static string TimeLeft(TimerTypeEnum timer) =>
        TimerService.Instance.GetTimer(timer, includeCharacters: false) ?? "-";

    private void Refresh()
    {
        // Without a service or its data, the labels keep what they last showed.
        if (TicketService.Instance is { mTicketData: { } data } service)
            UpdateCounters(TicketService.IsfirstDayofTicketEvent(), data, service.Progress);
    }

    private void UpdateCounters(bool isFirstDayOfTE, TicketDataVO data, TicketProgressVO progress)
    {
        baseTicketsText.Text = $"{data.TicketsOfDay(isFirstDayOfTE)}";
        ticketsRemainigText.Text = $"{progress.TotalTicketsRemaining}";
        ticketsAvailableText.Text = $"{progress.TicketAvailableInSegment}";
        maxTicketsPerSegmentText.Text = $"{data.MaxTicketsPerSegment}";
        ticketsPerRefillText.Text = $"{data.TicketsPerRefill ?? 0}";
        refillTimerText.Text = TimeLeft(TimerTypeEnum.TICKETS_REFILL);
        segmentTimerText.Text = TimeLeft(TimerTypeEnum.TICKETS_SEGMENT);
        eventTimerText.Text = TimeLeft(TimerTypeEnum.TICKET_EVENT);
    }
}
