/*
 * Builds the home card hidden and returns it with the handler that fills it and shows it once a
 * quest is found.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The home page's quest card: an icon, and a description over a bar.</summary>
internal static class QuestCardLayout
{
    private const float TextLeft = 120;
    /// <summary>
    /// The card's width less 120 on the left for the icon and 28 on the right.
    /// </summary>
    private const float TextWidth = HomeLayout.CardWidth - TextLeft - 28;

    public static (Button Card, HomeScreenSurfaceHandler Handler) Build()
    {
        var icon = Kit.Picture(null, 56);
        var description = Kit.Strong("", Theme.CaptionText).OneLine(TextWidth).Docked(Anchor.Left, TextLeft, 22);
        var bar = Kit.ProgressBar(TextWidth, 32).Docked(Anchor.Left, TextLeft, -20);
        var card = Kit.BareButton("QuestCard")
            .Sized(HomeLayout.CardWidth, 108)
            .Add(Kit.Raised(Theme.Frost, Theme.Radius).Stretched())
            .Add(Kit.Circle(Theme.Inset, 84).At(Anchor.Left, 62).Add(icon), description, bar)
            .Hidden();
        // The handler is returned separately and must go on a node that stays active, because it
        // hides this card.
        return (card, new HomeScreenSurfaceHandler(card.Node, description, bar, icon));
    }
}
