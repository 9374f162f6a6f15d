/*
 * Checks ScrollView and PageView with drags, flicks, the wheel and positions set from code. List
 * makes a view 400 high over 20 buttons of 100, so the content can travel 2000 - 400 = 1600;
 * VerticalPosition is 1 at offset 0 and 0 at offset 1600. Pages puts three such lists side by side
 * and opens the middle one.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class ScrollViewTests : PointerTest
{
    private int _clicks;

    [Fact]
    public void A_drag_scrolls_and_cancels_the_click_but_a_shaky_click_counts()
    {
        var list = Show(List());

        // Moves 5 and stays on one button, so it is the one click counted; the drag of 200 below
        // only scrolls.
        Drag(new(0, 50), new(0, 55));
        Drag(new(0, -100), new(0, 100));
        Run(1);

        Assert.Equal(1, _clicks);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, tolerance: 1f);
    }

    [Fact]
    public void A_flick_coasts_and_comes_to_rest_within_the_ends()
    {
        var list = Show(List());

        // Released without a rest, the view keeps its speed: the drag alone gives 100, and
        // coasting must at least double that.
        Drag(new(0, -50), new(0, 50), restFrames: 0);
        Run(3);
        Assert.InRange(list.Content.AnchoredPosition.Y, 200, 600);

        // Pulls 890 back from an offset of at most 600, so the content is past its top end and has
        // to return.
        Drag(new(0, 190), new(0, -700), restFrames: 0);
        Assert.True(list.VerticalPosition > 1);
        Run(2);
        Assert.Equal(1, list.VerticalPosition, 3);

        // Once at rest, the view must stop asking for redraws.
        Stage.NeedsRedraw = false;
        Run(1);
        Assert.False(Stage.NeedsRedraw);
    }

    [Fact]
    public void Code_places_the_view_before_any_frame_and_every_move_is_reported()
    {
        var list = Show(List());
        var reported = Vector2.Zero;
        list.Scrolled += position => reported = position;

        list.VerticalPosition = 0.25f;
        // (1 - 0.25) * 1600 = 1200.
        Assert.Equal((1200, 0.25f), (list.Content.AnchoredPosition.Y, reported.Y));

        list.VerticalPosition = 1.4f;
        Assert.Equal(1, reported.Y);

        list.CenterOn(list.Content.Children[10]);
        Assert.Equal(0, list.Content.Children[10].CanvasPosition.Y, 2);

        // Moves the content behind the view's back; the next frames must still report it.
        list.Content.At(0, 1600);
        Frames();
        Assert.Equal(0, reported.Y);
    }

    [Theory]
    [InlineData(true, 280)]
    [InlineData(false, 0)]
    public void The_wheel_scrolls_a_view_that_is_switched_on(bool enabled, float offset)
    {
        var list = Show(List());
        list.Enabled = enabled;

        Hover(0, 0);
        Stage.Inputs.Scroll(-Vector2.UnitY);
        Stage.Inputs.Scroll(-Vector2.UnitY);
        Run(1);

        Assert.Equal(offset, list.Content.AnchoredPosition.Y, 2);
    }

    /// <summary>
    /// A page is 400 wide. After a rest, 100 is under half a page and returns, while 250 goes on to
    /// the next; without a rest, 100 is enough, and 900 stops at the first page.
    /// </summary>
    [Theory]
    [InlineData(-100, 32, 1)]
    [InlineData(-100, 0, 2)]
    [InlineData(-250, 32, 2)]
    [InlineData(100, 0, 0)]
    [InlineData(900, 0, 0)]
    public void Pages_snap_to_the_nearest_or_in_the_direction_of_a_flick(float distance, int restFrames, int page)
    {
        var pages = Pages();

        Drag(new(0, 0), new(distance, 0), restFrames);
        Run(1);

        Assert.Equal(page, pages.CurrentPage);
        Assert.Equal(0, pages.Content.Children[page].CanvasPosition.X, 2);
    }

    [Fact]
    public void A_list_inside_a_page_takes_the_drags_of_its_own_axis()
    {
        var pages = Pages();
        // A page that does not exist is ignored: the middle one stays open, as the 0.5 below
        // shows.
        pages.GoTo(-1);

        Drag(new(0, -100), new(-60, 100));

        Assert.Equal(0.5f, pages.HorizontalPosition, 3);
        Assert.Equal(200, pages.Content.Children[1].Get<ScrollView>()!.Content.AnchoredPosition.Y, tolerance: 1f);
    }

    private ScrollView List() =>
        new ScrollView(
            new ColumnLayout().Add(Enumerable.Range(0, 20).Select(_ => new Button(() => _clicks++).Sized(400, 100)))
        ).Sized(400);

    private PageView Pages()
    {
        var pages = Show(new PageView().Sized(400));
        pages.Content.Add(List(), List(), List());
        // No frame has run yet, so the pages are laid out here before one is chosen.
        pages.Relayout();
        pages.GoTo(1);
        return pages;
    }
}
