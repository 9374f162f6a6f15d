namespace Corvantis.Lexorra.Ui;

public static partial class Kit
{
    /// <summary>A burst of paper from one point, each time it is switched on or played.</summary>
    public static Particles Confetti() => new Particles(
            new ParticleStyle
            {
                Colors = Theme.Festive,
                Burst = 90,
                Lifetime = (1.6f, 2.6f),
                Size = (18, 32),
                Speed = (500, 1900),
                Direction = (35, 145),
                Spin = (-320, 320),
                Gravity = 1100,
                Drag = 2.2f,
            }
        ).Named("Confetti").Floating();

    /// <summary>Paper that falls from its parent's top edge for a few seconds.</summary>
    public static Particles ConfettiRain(float seconds = 3) => new Particles(
            new ParticleStyle
            {
                Colors = Theme.Festive,
                Rate = 45,
                Duration = seconds,
                Lifetime = (3, 4),
                Size = (18, 32),
                Speed = (150, 450),
                Direction = (240, 300),
                Spin = (-260, 260),
                Gravity = 320,
                Drag = 0.7f,
            }
        ).Named("ConfettiRain").Band(Anchor.Top, 0, Theme.Gap);

    /// <summary>Stars that twinkle all over an area for as long as it is switched on.</summary>
    public static Particles Sparkles(float width, float height, Color? color = null) => new Particles(
            new ParticleStyle
            {
                Picture = Art.SparkleGlyph,
                Colors = [color ?? Theme.Gold, Theme.White],
                Rate = 7,
                Lifetime = (0.7f, 1.3f),
                Size = (22, 48),
                Speed = (0, 20),
                Twinkles = true,
            }
        ).Named("Sparkles").Sized(width, height).Floating();

    /// <summary>A ring of stars that flies apart, each time it is switched on or played.</summary>
    public static Particles StarBurst(float reach = 160, Color? color = null) => new Particles(
            new ParticleStyle
            {
                Picture = Art.StarGlyph,
                Colors = [color ?? Theme.Gold, Theme.White],
                Burst = 16,
                Lifetime = (0.45f, 0.8f),
                Size = (reach * 0.12f, reach * 0.26f),
                Speed = (reach * 2.5f, reach * 5),
                Spin = (-200, 200),
                Drag = 4.5f,
            }
        ).Named("StarBurst").Floating();

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        Glyph(Art.Sunburst, size, color ?? Theme.Gold).Named("Sunburst").With(new RotateObject(18)).Floating();

    /// <summary>A prize in front of rays and among sparkles. A halo keeps a golden one apart from the rays.</summary>
    public static Node Showcase(IElement prize, float size = 300) =>
        new Node("Showcase")
            .Sized(size)
            .Add(Sunburst(size * 1.4f), Glyph(Art.Glow, size * 1.3f, Theme.White), prize, Sparkles(size, size * 0.8f));

    /// <summary>The turning mark of a wait.</summary>
    public static Image Spinner(float size = 88, Color? color = null) =>
        Glyph(Art.SpinnerGlyph, size, color ?? Theme.Title).Named("Spinner").With(new ObjectRotate(-360));
}
