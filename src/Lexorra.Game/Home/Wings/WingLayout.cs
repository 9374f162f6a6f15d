namespace Corvantis.Lexorra.Home;

/// <summary>The winged orb that holds the player's experience, and the flight that feeds it.</summary>
internal static class WingLayout
{
    private const float OrbSize = 250;
    private const float WingSize = 230;
    private const int FeatherCount = 7;

    public static Node Orb(Label total)
    {
        var ball = Kit.Circle(Theme.White, OrbSize).Bordered(Theme.Gold, 12);
        ball.Gradient = [Theme.Sky, Theme.Title];
        ball.Add(Kit.Picture(Art.Experience, 104).At(0, 40), total.Light().OneLine(170).At(0, -46));
        return new Node("WingOrb")
            .Sized(OrbSize)
            .Add(Kit.Sunburst(620), Wing(-1), Wing(1), Kit.Sparkles(600, 340), ball);
    }

    /// <summary>Fills its parent; the side counter stands at the right edge, <paramref name="sideBarY"/> above the middle.</summary>
    public static WingAnimationLevelCompletion Flight(IElement orb, float sideBarY)
    {
        var sideBar = Kit.Pill("0", Theme.Glass, 68, Art.Experience)
            .Named("ExpSideBar")
            .At(Anchor.Right, -100, sideBarY);
        sideBar.MinWidth = 150;
        var gain = Kit.Strong("", Theme.HugeText * 0.8f, Theme.Gold).At(0, OrbSize * 0.66f);
        (gain.OutlineWidth, gain.OutlineColor) = (Theme.Border, Theme.Ink);
        orb.Add(gain);
        var feathers = Enumerable
            .Range(0, FeatherCount)
            .Select(_ => Kit.Picture(Art.Experience, 84).Named("Feather").Hidden())
            .ToList();
        return new WingAnimationLevelCompletion(feathers, orb, sideBar.Icon, sideBar, gain, sideBar.Label)
            .Named("ExperienceFlight")
            .Stretched()
            .Add(sideBar)
            .Add(feathers);
    }

    // The holder mirrors the left wing, so that both flap with the same motion.
    private static Node Wing(int side)
    {
        var wing = Kit.Picture(Art.OrbWing, WingSize).Pivoted(new Vector2(0, 0.28f)).With(new WingAnimator(10, 0.9f));
        return new Node("Wing") { Scale = new Vector2(side, 1) }
            .At(side * OrbSize * 0.36f, -20)
            .Add(wing);
    }
}
