/*
 * Builds the banner's nodes once, empty and hidden, and hands them to a
 * QuestInAppNotificationPopupController that fills them for each notice. The banner is added as a
 * child of the controller, so hiding it leaves the controller itself active.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The banner along the top edge: an icon, what was achieved, and what it pays.</summary>
internal static class QuestNoticeLayout
{
    private const float TextLeft = 132;
    private const float TextWidth = 420;

    public static QuestInAppNotificationPopupController Build()
    {
        var icon = Kit.Picture(null, 68);
        var title = Kit.Strong("", Theme.BodyText, Theme.Title).OneLine(TextWidth).Docked(Anchor.Left, TextLeft, 22);
        var description = Kit.Text("", Theme.CaptionText).OneLine(TextWidth).Docked(Anchor.Left, TextLeft, -22);
        var gift = Kit.Picture(Art.Gift, 60).At(Anchor.Right, -66, 20);
        // Shares the gift's place, as the controller's SetupUI turns on exactly one of the two.
        var coin = Kit.Picture(Art.Coin, 60).At(Anchor.Right, -66, 20);
        var amount = Kit.Strong("", Theme.CaptionText).At(Anchor.Right, -66, -32);
        // The drag behaviour sits on the banner itself, because it moves and hides its own node.
        var banner = new Node("QuestNotice")
            .Sized(Theme.ContentWidth, 132)
            .At(Anchor.Top, 0, -Theme.TopBarHeight / 2)
            .With(Kit.Raised(Theme.Paper, Theme.Radius).Bordered(Theme.Gold).Blocking(), new InappNotifBehaviour())
            .Add(Kit.Circle(Theme.Inset, 96).At(Anchor.Left, 68).Add(icon), title, description, gift, coin, amount)
            .Hidden();
        return new QuestInAppNotificationPopupController(banner, title, description, amount, icon, gift.Node, coin.Node)
            .Stretched()
            .Add(banner);
    }
}
