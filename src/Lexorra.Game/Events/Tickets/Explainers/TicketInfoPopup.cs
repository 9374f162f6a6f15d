namespace Corvantis.Lexorra.Events;

/// <summary>The rules of the event, behind the ticket popup's info button.</summary>
public sealed class TicketInfoPopup(Button proceed, Button close, Action<TicketTheme> dress)
    : TicketGuidePopup(("Ticket Info Popup", "Info button tapped", "Ticket Info Close Button"), proceed, close, dress);
