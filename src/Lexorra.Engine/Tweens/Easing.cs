namespace Corvantis.Lexorra.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => t,
        };

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Back(float t) => t * t * (2.7f * t - 1.7f);

    // Four arcs of one parabola, each half as wide as the next; the last ends at its top.
    private static float Bounce(float t)
    {
        var x = t * 11;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0.5f, 0.5f),
            < 3 => (2f, 1f),
            < 7 => (5f, 2f),
            _ => (11f, 4f),
        };
        return (Quad(halfWidth) - Quad(x - middle)) / 16;
    }
}
