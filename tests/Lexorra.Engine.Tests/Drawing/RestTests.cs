/*
 * Checks that ambient motion stops asking for redraws after a stretch without input, while a plain
 * timer still fires, by clearing the stage's redraw flag and running frames.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public sealed class RestTests : StageTest
{
    [Fact]
    public void Ornaments_stop_asking_for_pictures_when_the_player_is_away_and_go_on_at_the_next_input()
    {
        var pulse = Show(new Shape(Color.White).Sized(100));
        pulse.ScaleTo(2, 0.7f).Loops(Tween.Endless, LoopMode.Yoyo).Ambient();
        Show(new Particles(new ParticleStyle { Rate = 20, Lifetime = (1, 1) }));
        var hasRun = false;
        Tween.After(13, () => hasRun = true);

        Run(5);
        Assert.True(RedrawsWithin(0.1f));
        Run(7);
        // About 12.1 seconds have passed here, so the 13 second timer fires inside this window,
        // which must still ask for no redraw.
        Assert.False(RedrawsWithin(2));
        Assert.True(hasRun);

        var restingScale = pulse.Node.Scale;
        Stage.Inputs.Move(new Vector2(10, 10));
        Frames(5);
        Assert.NotEqual(restingScale, pulse.Node.Scale);
        // With the tween gone, the particles alone have to ask for the redraw.
        pulse.KillTweens();
        Assert.True(RedrawsWithin(0.2f));
    }

    private bool RedrawsWithin(float seconds)
    {
        Stage.NeedsRedraw = false;
        Run(seconds);
        return Stage.NeedsRedraw;
    }
}
