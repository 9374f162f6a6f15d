/*
 * Checks the controls that hold a value: toggle, slider, text field and drop-down. Each test shows
 * one control, works it with the pointer, the keyboard or code, and compares its value with what
 * the nodes given to it show, such as the fill or the label.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class ValueControlTests : PointerTest
{
    [Fact]
    public void A_toggle_reports_clicks_but_not_silent_changes()
    {
        List<bool> changes = [];
        var toggle = Show(new Toggle().Sized(100));
        toggle.Changed += changes.Add;

        toggle.SetSilently(true);
        Click(0, 0);
        Click(0, 0);

        // The silent change to true is missing from the list, so the first click reports false.
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void A_slider_clamps_fills_and_is_dragged_only_when_interactable()
    {
        var fill = new Node();
        var slider = Show(new Slider(fill) { Max = 10, Value = 2.5f }.Sized(400, 40));
        Drag(new(-100, 0), new(100, 0));
        // 2.5 of 10 fills a quarter of 400, from the left edge at -200. The drag changed nothing.
        Assert.Equal(new Rect(new(-200, -20), new(100, 40)), fill.CanvasBounds);

        slider.Interactable = true;
        Drag(new(-100, 0), new(100, 0));
        // x = 100 lies 300 from the left edge, and 300 / 400 * 10 = 7.5.
        Assert.Equal(7.5, slider.Value, 2);

        slider.ValueTo(30, 0.25f);
        Run(0.5f);
        Assert.Equal((10, 400), (slider.Value, fill.Size.X));
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_while_it_has_the_focus()
    {
        var (label, placeholder) = (new Label(), new Node());
        var field = Show(new TextField(label, placeholder) { CharacterLimit = 3 }.Sized(300, 80));
        // Typed before the field has the focus, this must be lost, not kept for later.
        Stage.Inputs.Type("early");
        Click(0, 0);
        Assert.True(Stage.WantsText);

        Stage.Inputs.Type("a\tb😀cd");
        Frames();
        // The tab is dropped. The emoji takes two UTF-16 units but counts as one character, so the
        // limit of 3 cuts only "cd".
        Assert.Equal("ab😀", field.Text);

        using (Input.Block())
        {
            Stage.Inputs.PressKey(Key.Backspace);
            Frames();
        }
        // A key pressed during the block is not made up for afterwards.
        Assert.Equal("ab😀", field.Text);

        Stage.Inputs.PressKey(Key.Backspace);
        Click(0, 400);
        Stage.Inputs.Type("late");
        Frames();
        Assert.Equal(("ab", false, false), (label.Text, Stage.WantsText, placeholder.IsActive));
    }

    [Fact]
    public void A_drop_down_selects_from_a_list_that_no_mask_cuts_and_closes_on_a_click_elsewhere()
    {
        var caption = new Label();
        var dropDown = new DropDown(caption, _ => new Button()).Sized(300, 80);
        // The mask is just as large as the closed drop-down, so it would cut off a list drawn
        // inside it.
        Show(new Mask().Sized(300, 80).Add(dropDown));
        dropDown.SetOptions(["red", "green", "blue"]);

        Click(0, 0);
        Click(0, -160);
        Assert.Equal(("green", false), (caption.Text, dropDown.IsOpen));

        Click(0, 0);
        Assert.True(dropDown.IsOpen);
        Click(0, 500);
        Assert.Equal((1, false), (dropDown.SelectedIndex, dropDown.IsOpen));
    }
}
