namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds what a streak of words shows.</summary>
internal static class StreakLayout
{
    /// <summary>A halo behind the tray for each length of streak, warmer and livelier as it grows.</summary>
    public static List<Node> TrayEffects() =>
        [
            EffectLayouts.TrayGlow(TrayLayout.Diameter).Hidden().Node,
            Halo(Theme.Gold.Lighter(0.5f), 8),
            Halo(Theme.Gold, 16),
            Halo(Theme.Gold, 32),
        ];

    private static Node Halo(Color color, float sparksPerSecond)
    {
        var ring = new Group().Add(Kit.Circle(color, TrayLayout.Diameter + Theme.Gap));
        return new Node("StreakHalo").Hidden().With(new TrayGlowEffect(ring)).Add(ring, Sparks(color, sparksPerSecond));
    }

    // They are born under the tray's middle and show once they have drifted past its rim.
    private static Particles Sparks(Color color, float rate) =>
        new(
            new ParticleStyle
            {
                Picture = Art.SparkleGlyph,
                Colors = [color, Theme.White],
                Rate = rate,
                Lifetime = (1.2f, 1.6f),
                Size = (24, 44),
                Speed = (560, 680),
                Drag = 1.8f,
                Spin = (-90, 90),
            }
        );
}
