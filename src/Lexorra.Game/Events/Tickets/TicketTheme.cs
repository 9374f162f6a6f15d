namespace Corvantis.Lexorra.Events;

/// <summary>The pictures of a theme, and its word for what the player collects.</summary>
public sealed record TicketTheme(Picture Item, Picture Glowing, Picture Header, string Word)
{
    public static TicketTheme Running => Of(TicketService.Instance.ticketEventType);

    public static TicketTheme Of(TicketEventType theme) =>
        theme switch
        {
            TicketEventType.Star => new(Art.Star, Art.GlowingStar, Art.GlowingStar, "stars"),
            TicketEventType.Lotus => new(Art.Lotus, Art.Lotus, Art.Lotus, "lotus"),
            _ => new(Art.Ticket, Art.GoldenTicket, Art.Compass, "tickets"),
        };
}
