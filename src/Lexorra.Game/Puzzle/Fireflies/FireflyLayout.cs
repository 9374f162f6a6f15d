/*
 * Supplies both firefly components with their nodes and with a function that makes a firefly when
 * one is needed. Both nests sort one above the level page. The fromBonus flag keeps the end of a
 * bonus firefly's flight from being reported to the bar.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the fireflies, their bar and the places from which they take off.</summary>
internal static class FireflyLayout
{
    private const float FireflySize = 100;
    private const int AbovePage = Layers.LevelPage + 1;

    /// <summary>
    /// A firefly flies along its own x axis, so directions around 180 degrees send the sparkles out
    /// behind it.
    /// </summary>
    private static readonly ParticleStyle Trail = new()
    {
        Picture = Art.SparkleGlyph,
        Colors = [Theme.Gold, Theme.White],
        Rate = 24,
        Lifetime = (0.3f, 0.5f),
        Size = (18, 34),
        Speed = (120, 260),
        Direction = (150, 210),
        Twinkles = true,
    };

    public static FireflyCollection Bar()
    {
        var bar = Kit.Pill("", Theme.Glass, height: 72, Art.Firefly).Named("FireflyBar");
        var nest = new Node("Nest") { SortingOrder = AbovePage }.At(-Theme.Gap, 0);
        return new FireflyCollection(bar, bar.Label, nest, () => Firefly(fromBonus: false)).Add(bar, nest);
    }

    public static BonusWordFireflies BonusNest()
    {
        var nest = new BonusWordFireflies(() => Firefly(fromBonus: true));
        nest.Node.SortingOrder = AbovePage;
        return nest;
    }

    // A firefly heads to the right; its picture looks up.
    private static FireFlyMovement Firefly(bool fromBonus) =>
        new FireFlyMovement(fromBonus)
            .Named("Firefly")
            .Add(
                Kit.Glyph(Art.Glow, FireflySize * 1.8f, Theme.Gold.WithAlpha(0.7f)),
                new Particles(Trail).At(-FireflySize / 4, 0),
                Kit.Picture(Art.Firefly, FireflySize).Rotated(-90)
            );
}
