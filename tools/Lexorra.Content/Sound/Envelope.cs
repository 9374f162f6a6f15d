/*
 * Scales samples in place along half a cosine wave; a fade longer than the sound is cut to the
 * sound's length.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Smooth starts and ends; a sound that jumps from or to silence clicks.</summary>
internal static class Envelope
{
    public static void FadeIn(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, Track.Samples(seconds));
        for (var i = 0; i < length; i++)
            samples[i] *= Ramp(i, length);
    }

    public static void FadeOut(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, Track.Samples(seconds));
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= Ramp(i, length);
    }

    /// <summary>
    /// Rises from 0 to just under 1: four steps give 0, 0.15, 0.5 and 0.85.
    /// </summary>
    private static float Ramp(int step, int steps) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * step / steps));
}
