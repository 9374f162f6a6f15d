namespace Corvantis.Lexorra.Events;

/// <summary>The themes through which the ticket event rotates.</summary>
public enum TicketEventType
{
    Compass,
    Star,
    Lotus,
}
