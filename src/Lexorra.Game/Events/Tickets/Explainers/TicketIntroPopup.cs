namespace Corvantis.Lexorra.Events;

/// <summary>Announces the event, once, over the first board that carries tickets.</summary>
public sealed class TicketIntroPopup(Button proceed, Button close, Action<TicketTheme> dress)
    : TicketGuidePopup("Intro", proceed, close, dress)
{
    protected override void OnClosing() => TicketService.isTicketIntroEnabled = false;
}
