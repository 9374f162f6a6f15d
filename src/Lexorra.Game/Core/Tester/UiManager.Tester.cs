/*
 * Shows and hides the ticket overlay that TesterFeature.Install hands over; without one, both
 * calls do nothing.
 */
using Corvantis.Lexorra.Cheats;

namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    /// <summary>Exists only on a tester's device.</summary>
    internal TicketCounterView? ticketCounterView;

    public void DisplayTicketCounters() => ticketCounterView?.SetActive(true);

    public void HideTicketCounters() => ticketCounterView?.SetActive(false);
}
