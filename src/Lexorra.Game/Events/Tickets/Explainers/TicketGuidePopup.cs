namespace Corvantis.Lexorra.Events;

/// <summary>A popup that explains the event in the running theme. Either of its buttons closes it.</summary>
/// <param name="names">What analytics calls it and its buttons.</param>
public abstract class TicketGuidePopup(
    (string Popup, string Proceed, string Close) names,
    Button proceed,
    Button close,
    Action<TicketTheme> dress
) : StackedPopup(names.Popup)
{
    private readonly (string Popup, string Proceed, string Close) _names = names;

    protected override void OnWake()
    {
        proceed.Clicked += () =>
        {
            UiReport.Click(_names.Proceed);
            ClosePopup();
        };
        close.Clicked += () =>
        {
            UiReport.Click(_names.Close);
            ClosePopup("Close Button Tapped");
        };
    }

    protected override void OnOpened() => dress(TicketTheme.Running);
}
