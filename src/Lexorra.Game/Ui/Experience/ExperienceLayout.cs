/*
 * Builds the counter, a start node and a pool of flying icons under one stretched root, and hands
 * them to the LevelExpCollection that it returns. The pool makes its icons with FlyingIcon and
 * gets the same root as the counter.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The experience counter of the level page, at the right edge under the coin bar.</summary>
internal static class ExperienceLayout
{
    private const float Width = 190;
    private const float Height = 56;
    private const float IconSize = 64;

    public static LevelExpCollection Slider()
    {
        // At 64 the icon is taller than the 56 high bar and stands out 4 above and below it.
        var icon = Kit.Picture(Art.Experience, IconSize).At(Anchor.Left, Height / 2);
        var amount = Kit.Strong("0", color: Theme.White).Stretched(IconSize, 0, Theme.Gap, 0);
        var slider = Kit.Panel(Theme.Title, Shape.Round)
            .Named("ExperienceSlider")
            .Sized(Width, Height)
            .Docked(Anchor.TopRight, 0, Theme.Gap + Theme.Lip - Theme.TopBarHeight)
            .Add(icon, amount);
        var start = new Node("ExperienceStart");
        var root = new Node("Experience") { SortingOrder = Layers.Hud }
            .Stretched()
            .Add(slider, start);
        var pool = root.Attach(new LevelExpPool(FlyingIcon, root));
        // The slider hangs from the right edge, so the first position leaves it a margin inside
        // the screen, and the second moves it out by its full width of 190 and a margin more.
        return root.Attach(
            new LevelExpCollection(pool, amount, slider.Node, start, icon.Node)
            {
                sliderXInPos = -Theme.Margin,
                sliderXOutPos = Width + Theme.Margin,
            }
        );
    }

    /// <summary>
    /// The pool gets this method itself, not a node, so each call has to build a separate icon with
    /// its own trail and animation.
    /// </summary>
    private static Node FlyingIcon()
    {
        var trail = Kit.StarBurst(IconSize);
        var group = new Group().Named("FlyingExperience").Add(trail, Kit.Picture(Art.Experience, IconSize));
        return group.With(new FeatureAnimation(group, trail)).Node;
    }
}
