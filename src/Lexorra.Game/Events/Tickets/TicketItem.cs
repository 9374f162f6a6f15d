namespace Corvantis.Lexorra.Events;

/// <summary>A ticket on a cell of the board, in the theme that runs when it appears.</summary>
public sealed class TicketItem(Image picture) : Component
{
    public void UpdateTicket(TicketEventType theme) => picture.Picture = TicketTheme.Of(theme).Item;

    protected override void OnEnable() => UpdateTicket(TicketService.Instance.ticketEventType);
}
