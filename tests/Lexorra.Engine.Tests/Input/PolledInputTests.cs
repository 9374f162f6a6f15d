/*
 * Feeds raw pointer and key events into the stage and checks what a poll shows frame by frame.
 * Strokes that arrive between two frames must be spread over later ones, since one poll cannot
 * show two presses. NextFrame runs a frame and turns the polled state into a string, while
 * BackReader counts back presses per fixed step.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class PolledInputTests : PointerTest
{
    [Fact]
    public void Two_strokes_within_one_frame_lose_no_press_position_or_release()
    {
        Stage.Inputs.Move(new(99, 0));
        foreach (var start in new[] { 10, 20 })
        {
            Stage.Inputs.Press(new(start, 0));
            Stage.Inputs.Move(new(start + 1, 0));
            Stage.Inputs.Move(new(start + 2, 0));
            Stage.Inputs.Release(new(start + 2, 0));
        }

        // A stroke takes two frames, one for the press with its path and one for the release, so
        // two strokes fill four and the fifth shows only the resting point. The earlier move to 99
        // is not part of the first path.
        var seen = Enumerable.Range(0, 5).Select(_ => NextFrame()).ToList();

        Assert.Equal(["pressed held 10,11,12", "released 12", "pressed held 20,21,22", "released 22", "22"], seen);
    }

    [Fact]
    public void The_last_moves_of_a_stroke_are_seen_while_it_is_still_held()
    {
        Press(0, 0);
        Stage.Inputs.Move(new(5, 0));
        Stage.Inputs.Release(new(5, 0));

        Assert.Equal(["held 5", "released 5"], [NextFrame(), NextFrame()]);
    }

    [Theory]
    [InlineData(0.004f, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(0.1f, 2)]
    public void Each_back_press_shows_in_one_fixed_step_at_any_frame_rate(float frameSeconds, int presses)
    {
        var reader = Show(new BackReader());
        for (var i = 0; i < presses; i++)
            Stage.Inputs.PressKey(Key.Back);

        // Twenty frames cover 0.08 or 2 seconds. The reader looks once per fixed step, so a press
        // shown in two steps would count twice and one shown in none would be lost.
        for (var i = 0; i < 20; i++)
            Stage.Frame(frameSeconds);

        Assert.Equal(presses, reader.Presses);
    }

    [Fact]
    public void A_block_hides_the_back_key_and_all_of_the_click_that_ends_it()
    {
        var reader = Show(new BackReader());
        var blockedBacks = 0;
        var block = Input.Block(() => blockedBacks++);
        Show(new Button(block.Dispose).Sized(100));

        Stage.Inputs.PressKey(Key.Back);
        Press(0, 0);
        Assert.False(Input.PointerHeld);
        // This release clicks the button and so lifts the block, yet it must stay hidden itself,
        // or a poll would see the end of a click whose start was blocked.
        Release(0, 0);
        Assert.False(Input.PointerReleased);
        Frames(4);
        Assert.Equal((1, 0), (blockedBacks, reader.Presses));

        Press(300, 0);
        Assert.True(Input.PointerHeld);
    }

    private string NextFrame()
    {
        Frames();
        return (Input.PointerPressed ? "pressed " : "")
            + (Input.PointerHeld ? "held " : "")
            + (Input.PointerReleased ? "released " : "")
            + string.Join(',', Input.PointerPath.Select(point => point.X));
    }

    private sealed class BackReader : Component
    {
        public int Presses { get; private set; }

        protected internal override void OnFixedStep() => Presses += Input.BackPressed ? 1 : 0;
    }
}
