/*
 * Lays out the drawer from the rows it is given, puts a feedback row after them and hands the
 * moving parts to HamBurgerMenuHandler. The back button, a tap on the backdrop and the back key
 * all lead to CloseDrawer. The drawer is returned hidden, and switching its node on is what opens
 * it.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The look of the side drawer.</summary>
internal static class DrawerLayout
{
    private const float Width = 560;
    private const float HeaderHeight = 300;
    private const float RowHeight = 116;

    public static HamBurgerMenuHandler Build(IEnumerable<Button> rows)
    {
        // This row gets no click action here: the handler adds it, and shows or hides the row and
        // its divider together once it knows the feedback address.
        var feedback = Row("Feedback", Art.EditGlyph);
        var feedbackDivider = Kit.Divider();
        // Each row brings a divider before it and Skip(1) drops the first, so three rows give row,
        // divider, row, divider, row. The feedback divider then parts the last of them from the
        // feedback row.
        var list = Kit.Column(rows.SelectMany(row => new IElement[] { Kit.Divider(), row }).Skip(1))
            .Add(feedbackDivider, feedback);
        list.Spaced(0).Band(Anchor.Top, 0, -HeaderHeight - Theme.Gap, Theme.Margin);

        var back = Kit.RoundButton("DrawerBackButton", Art.BackGlyph)
            .Docked(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        var sheet = Sheet().Add(Header(), list, back);
        var outside = new Button();
        var backdrop = Kit.Backdrop().With(outside);

        var drawer = new HamBurgerMenuHandler(
            sheet,
            backdrop.Node.Attach(new Group()),
            back.Node.Attach(new Group()),
            feedback,
            feedbackDivider
        );
        back.Clicked += drawer.CloseDrawer;
        outside.Clicked += drawer.CloseDrawer;
        return drawer
            .Named("Drawer")
            .Stretched()
            .Add(backdrop, sheet)
            .With(new BackKeyCatcher(drawer.CloseDrawer))
            .Hidden();
    }

    public static Button Row(string title, Picture glyph, Action? onClick = null)
    {
        var highlight = Kit.Panel(Theme.Paper, Theme.SmallRadius);
        var row = Kit.BareButton($"{title}Row").With(highlight).Sized(Width - 2 * Theme.Margin, RowHeight);
        row.Add(
            Kit.Glyph(glyph, 52, Theme.Title).Docked(Anchor.Left, Theme.Gap),
            Kit.Strong(title, Theme.HeadingText).Docked(Anchor.Left, 108)
        );
        // Every state but Normal gets the darker look, so a new control state would be highlighted
        // too.
        row.StateChanged += state => highlight.Color = state == ControlState.Normal ? Theme.Paper : Theme.Inset;
        row.Clicked += onClick;
        return row;
    }

    private static Node Sheet()
    {
        // Both anchors lie on the left edge, one at the bottom and one at the top, so the size
        // delta means 560 wide and exactly as tall as the parent. The left pivot makes x = 0 the
        // fully open position that the handler slides to.
        var sheet = Kit.Panel(Theme.Paper, 0).Blocking().Named("Sheet").Pivoted(Anchor.Left).Node;
        (sheet.AnchorMin, sheet.AnchorMax, sheet.SizeDelta) = (
            Anchor.BottomLeft,
            Anchor.TopLeft,
            new Vector2(Width, 0)
        );
        return sheet;
    }

    private static Shape Header() =>
        Kit.Panel(Theme.Title, 0)
            .Band(Anchor.Top, HeaderHeight)
            .Add(
                Kit.Row(Kit.Picture(Art.AppIcon, 120), Kit.Title("Lexorra"))
                    .Docked(Anchor.BottomLeft, Theme.Margin + Theme.SmallGap, Theme.Margin)
            );
}
