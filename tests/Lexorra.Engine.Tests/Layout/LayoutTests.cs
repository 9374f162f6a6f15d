/*
 * Checks sizes and positions that layouts give to plain boxes, with numbers that can be added up
 * by hand. Trees put on the stage are laid out by running a frame, while RebuildLayout does it at
 * once for trees that are not shown. Positions are read from the middle of the canvas with y up,
 * so a shown layout that grows moves its children on both sides.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void A_column_fits_its_children_and_follows_changes_deep_inside()
    {
        var (top, left, right) = (Box(100, 20), Box(30, 40), Box(30, 40));
        var column = Show(new ColumnLayout(10) { Padding = new Insets(5), Alignment = Anchor.TopLeft });
        column.Add(top, new RowLayout(10).Add(left, right), Box(999, 999).Floating(), new Node().Stretched());
        Frames();
        // The row is 30 + 10 + 30 = 70 wide, so the top box sets the width: 100 + 2 * 5 = 110. The
        // height is 5 + 20 + 10 + 40 + 5 = 80. The floating and the stretched child add nothing.
        Assert.Equal(new Vector2(110, 80), column.Node.Size);
        Assert.Equal([new(0, 25), new(-35, -15), new(5, -15)], Positions(top, left, right));

        left.Sized(200, 40);
        top.SetActive(false);
        Frames();
        // The inactive box gives up its spacing too, which leaves the row of 200 + 10 + 30 = 240
        // by 40 plus the padding.
        Assert.Equal(new Vector2(250, 50), column.Node.Size);
        Assert.Equal([new(-20, 0), new(105, 0)], Positions(left, right));
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_spanning_ones_take_the_breadth()
    {
        var (one, three) = (new Node().Flexible().Spanning(), Box(0, 10).Flexible(3));
        var row = new RowLayout(10).Sized(520, 60).Add(one, Box(100, 10), three).RebuildLayout();
        // Of 520, the fixed box takes 100 and the two gaps 20. The other 400 are shared 1 to 3.
        Assert.Equal([new(100, 60), new Vector2(300, 10)], [one.Size, three.Size]);

        row.Sized(320, 30).RebuildLayout();
        Assert.Equal([new(50, 30), new Vector2(150, 10)], [one.Size, three.Size]);
    }

    [Fact]
    public void A_stretched_list_grows_when_a_narrower_screen_wraps_its_text()
    {
        var label = new Label("The quick brown fox jumps over the lazy dog") { FontSize = 36 };
        var row = new RowLayout().Add(Box(100, 10), label.Flexible());
        var list = Show(
            new ColumnLayout { StretchChildren = true }
                .Band(Anchor.Top, 0)
                .Add(row)
        );
        Frames();
        // The default window makes the canvas 900 wide, where the text fits in one line of 45. At
        // 432 by 960 the canvas is 720 wide and the text needs two.
        Assert.Equal((1, new Vector2(900, 45)), (label.LineCount, list.Node.Size));

        Stage.Resize(432, 960);
        Frames();
        Assert.Equal((2, new Vector2(720, 90)), (label.LineCount, list.Node.Size));
    }

    [Fact]
    public void A_grid_shares_its_width_and_grows_by_rows()
    {
        Node[] cells = [new(), new(), new Node().Pivoted(Anchor.TopLeft)];
        var grid = new GridLayout(2, new Vector2(0, 50)) { Spacing = new Vector2(20, 10) };

        grid.Sized(220, 0).Add(cells).RebuildLayout();

        // Each cell is (220 - 20) / 2 = 100 wide, and three cells need two rows: 50 + 10 + 50 =
        // 110. The third cell's pivot must not shift its bounds.
        Assert.Equal(new Vector2(220, 110), grid.Node.Size);
        Assert.Equal(
            [new(-60, 30), new(60, 30), new Vector2(-60, -30)],
            cells.Select(cell => cell.CanvasBounds.Center)
        );
    }

    [Fact]
    public void Layout_rests_until_its_own_children_change_and_catches_up_after_being_hidden()
    {
        var (moved, other) = (Box(10, 10), Box(10, 10));
        var (row, otherRow) = (Show(new RowLayout().Add(moved)), Show(new RowLayout().Add(other)));
        Frames();

        moved.At(77, 0);
        other.Sized(50, 10);
        Frames();
        // Moving a child does not wake its layout, so 77 stays, while resizing one does.
        Assert.Equal((77, 50), (moved.LocalPosition.X, otherRow.Node.Size.X));

        row.Hidden().Add(Box(30, 10));
        Frames();
        row.SetActive(true);
        Frames();
        // The row now spans 10 + 30 = 40, which puts the first box at -20 + 5 = -15 and overrides
        // the 77.
        Assert.Equal((-15, 40), (moved.LocalPosition.X, row.Node.Size.X));
    }

    private static Node Box(float width, float height) => new Node().Sized(width, height);

    private static Vector2[] Positions(params Node[] nodes) => [.. nodes.Select(node => node.CanvasPosition)];
}
