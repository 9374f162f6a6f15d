namespace Corvantis.Lexorra.Events;

/// <summary>Announces the event, once, over the first board that carries tickets.</summary>
public sealed class TicketIntroPopup(Button proceed, Button close, Action<TicketTheme> dress)
    : TicketGuidePopup(
        ("Ticket Intro Popup", "Intro button tapped", "Ticket Intro Close Button"),
        proceed,
        close,
        dress
    )
{
    protected override void OnClosing() => TicketService.isTicketIntroEnabled = false;
}
