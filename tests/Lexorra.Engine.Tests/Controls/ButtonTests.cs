/*
 * Checks when a Button counts a click and which state and cursor it shows, by driving a simulated
 * pointer with the helpers of PointerTest. The constructor shows one button of 200 by 200 around
 * the origin, whose action counts into _clicks; the tests then bar, cover or destroy it.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class ButtonTests : PointerTest
{
    private readonly Button _button;
    private int _clicks;

    public ButtonTests() => _button = Show(new Button(() => _clicks++).Sized(200));

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_or_its_children()
    {
        // Lies beyond the button's own edge at 100, so a click at 300 can reach the button only
        // through this child.
        _button.Add(new HitArea().Sized(50).At(300, 0));

        Drag(new(0, 0), new(0, 400));
        Drag(new(0, 400), new(0, 0));
        Assert.Equal(0, _clicks);

        // Press and release are 180 apart but both on the button, so this counts as a click.
        Drag(new(-90, 0), new(90, 0));
        Click(300, 0);
        Assert.Equal(2, _clicks);
    }

    [Theory]
    [InlineData("covered", ControlState.Normal)]
    [InlineData("not interactable", ControlState.Disabled)]
    [InlineData("locked", ControlState.Hovered)]
    [InlineData("group", ControlState.Normal)]
    [InlineData("disabled", ControlState.Normal)]
    public void A_barred_button_ignores_clicks(string bar, ControlState look)
    {
        if (bar == "covered")
            Show(new HitArea().Stretched());
        _button.Interactable = bar != "not interactable";
        _button.Locked = bar == "locked";
        _button.Enabled = bar != "disabled";
        Stage.Root.With(new Group { Interactable = bar != "group" });

        Click(0, 0);

        Assert.Equal((0, look), (_clicks, _button.State));
    }

    [Fact]
    public void Look_and_cursor_follow_the_pointer_and_what_opens_under_it()
    {
        List<ControlState> looks = [];
        _button.StateChanged += looks.Add;

        Hover(0, 0);
        Assert.Equal(CursorShape.Hand, Stage.Cursor);
        Click(0, 0);
        Show(new HitArea().Stretched());
        // The pointer does not move after the cover opens; the frames let the button notice that
        // it is no longer under it.
        Frames();

        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Hovered, ControlState.Normal], looks);
        Assert.Equal(CursorShape.Arrow, Stage.Cursor);
    }

    [Fact]
    public void A_button_may_be_destroyed_under_the_finger()
    {
        Press(0, 0);
        _button.Node.Destroy();
        Hover(50, 0);
        Release(0, 0);

        Assert.Equal(0, _clicks);
    }
}
