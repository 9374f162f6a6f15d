namespace Corvantis.Lexorra.Events;

/// <summary>A popup that explains the event in the running theme. Either of its buttons closes it.</summary>
/// <param name="kind">What analytics calls it.</param>
public abstract class TicketGuidePopup(string kind, Button proceed, Button close, Action<TicketTheme> dress)
    : StackedPopup($"Ticket {kind} Popup")
{
    protected override void OnWake()
    {
        proceed.Clicked += () =>
        {
            UiReport.Click($"{kind} button tapped");
            ClosePopup();
        };
        close.Clicked += () =>
        {
            UiReport.Click($"Ticket {kind} Close Button");
            ClosePopup("Close Button Tapped");
        };
    }

    protected override void OnOpened() => dress(TicketTheme.Running);
}
