/*
 * Checks particles, picture animations and lines by running time and reading single pixels or the
 * shown picture. A Pixels object is a snapshot taken when it is made, so two of them can compare
 * an element before and after a change.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Engine.Tests;

public class EffectTests : StageTest
{
    [Fact]
    public void Particles_play_when_shown_and_come_to_rest()
    {
        var style = new ParticleStyle
        {
            Rate = 30,
            Size = (60, 60),
            Duration = 1,
            Lifetime = (0.5f, 0.5f),
            Speed = (400, 400),
            Direction = (90, 90),
        };
        var particles = Show(new Particles(style));
        Run(1);
        using var pixels = new Pixels(Stage.Root);
        // Particles rise at 400 units a second for half a second and so reach about 200. They
        // start some 13 units apart and are 60 wide, which leaves no gap at 100, and none gets as
        // low as -100.
        Assert.Equal((SKColors.White, SKColors.Empty), (pixels[0, 100], pixels[0, -100]));

        // The last particle is gone after 1 + 0.5 seconds, and about 1.59 have passed here.
        Run(0.6f);
        Stage.NeedsRedraw = false;
        Frames();
        Assert.False(particles.IsPlaying || Stage.NeedsRedraw);

        particles.Hidden().SetActive(true);
        Assert.True(particles.IsPlaying);
    }

    [Theory]
    [InlineData(true, "Coin", 0)]
    [InlineData(false, "Star", 1)]
    public void Frames_loop_or_end_on_the_last(bool loop, string shown, int endings)
    {
        var image = new Image();
        var animation = new FrameAnimation(image, [Assets.Picture("Coin"), Assets.Picture("Star")], 0.25f)
        {
            Loop = loop,
        };
        var ended = 0;
        animation.Finished += () => ended++;
        Show(image.With(animation));

        Run(0.6f);

        // At about 0.59 seconds two pictures of 0.25 are over. A loop is back at the first and
        // reports no ending.
        Assert.Equal((shown, endings), (image.Picture?.Name, ended));
    }

    [Fact]
    public void A_line_follows_its_moved_point()
    {
        var line = new Polyline(Color.White, 10).Sized(200);
        line.SetPoints(Vector2.Zero, new Vector2(80, 0));
        using var before = new Pixels(line);
        line.SetPoint(1, new Vector2(0, 80));
        using var after = new Pixels(line);

        Assert.Equal([SKColors.White, SKColors.Empty, SKColors.White], [before[50, 0], after[50, 0], after[0, 50]]);
    }
}
