/*
 * Builds the node trees of the ticket on a cell and of the event's two popups, and binds each tree
 * to the component that drives it. Item sets its picture through TicketItem. Intro and Info leave
 * their themed pictures empty and give the popup a callback that fills them from a TicketTheme, so
 * one layout serves whichever theme runs. Both popups come back hidden, for the caller to
 * register.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The looks of the ticket on a cell and of the two popups that explain it.</summary>
internal static class TicketLayouts
{
    private const float TileSize = 104;

    public static Node Item()
    {
        var picture = new Image().Stretched(Theme.SmallGap);
        return new Node("TicketItem").Add(picture).With(new TicketItem(picture));
    }

    public static TicketIntroPopup Intro()
    {
        var (prize, onTile) = (Kit.Picture(null, 210), Kit.Picture(null, 80));
        // Spells a three-letter word whose middle letter is covered by the ticket.
        var word = Kit.Row(
            Kit.Tile("W", TileSize, Theme.Title),
            TileWith(onTile),
            Kit.Tile("N", TileSize, Theme.Title)
        );
        var proceed = Kit.PrimaryButton("Let's Go!");
        var frame = Kit.Popup(
            "New Event!",
            Kit.Showcase(prize),
            Kit.Heading("Tickets are on the board"),
            Kit.Inset(word.Spaced(Theme.SmallGap)),
            Kit.Paragraph("Find words to collect them, and unlock gifts before time runs out."),
            proceed
        );
        // The chained assignment gives the showcase and the tile the same picture, so the two
        // can't show different themes.
        var popup = new TicketIntroPopup(proceed, frame.Close, theme => prize.Picture = onTile.Picture = theme.Item);
        frame.Named("TicketIntroPopup").With(popup).Hidden();
        return popup;
    }

    public static TicketInfoPopup Info()
    {
        var onTile = Kit.Picture(null, 80);
        // Empty until the callback below writes the theme's word into it: Star gives "Reveal
        // letters to collect the stars on them."
        var collect = RuleText("");
        var proceed = Kit.PrimaryButton("Got It");
        var frame = Kit.Popup(
            "How to Play",
            Rule(TileWith(onTile), collect),
            Rule(Kit.Picture(Art.Calendar, TileSize), RuleText("Each day brings a fresh supply.")),
            Rule(Kit.Picture(Art.Gift, TileSize), RuleText("Climb the ladder and claim a gift at every step.")),
            Rule(Kit.Picture(Art.Hourglass, TileSize), RuleText("When time is up, a new event starts from zero.")),
            proceed
        );
        var popup = new TicketInfoPopup(
            proceed,
            frame.Close,
            theme =>
                (onTile.Picture, collect.Text) = (theme.Item, $"Reveal letters to collect the {theme.Word} on them.")
        );
        frame.Named("TicketInfoPopup").With(popup).Hidden();
        return popup;
    }

    private static Tile TileWith(Image ticket) => Kit.Tile("", TileSize).Add(ticket);

    /// <summary>
    /// The width is what a picture of TileSize and one gap leave of the text width, so a wider
    /// picture in a rule needs a narrower text.
    /// </summary>
    private static Label RuleText(string text) =>
        Kit.Text(text).Aligned(Anchor.Left).Sized(Theme.TextWidth - TileSize - Theme.Gap, 0);

    private static RowLayout Rule(IElement picture, Label text) => Kit.Inset(Kit.Row(picture, text));
}
