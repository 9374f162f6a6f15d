namespace Corvantis.Lexorra.Content;

/// <summary>Sounds whose pitch moves from one frequency to another.</summary>
internal static class Sweeps
{
    /// <summary>A pure tone that bends into its last pitch: a drop or a bubble when short, a whistle when long.</summary>
    public static float[] Tone(double from, double to, double seconds)
    {
        var samples = new float[Track.Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            phase += Math.Tau * Between(from, to, 1 - Math.Pow(1 - progress, 4)) / Track.Rate;
            samples[i] = (float)Math.Sin(phase);
        }
        Envelope.FadeIn(samples, 0.004);
        Envelope.FadeOut(samples, seconds);
        return samples;
    }

    /// <summary>Rushing air: noise through a band-pass filter whose centre moves.</summary>
    public static float[] Air(double from, double to, double seconds)
    {
        const double Damping = 0.45;
        var samples = new float[Track.Samples(seconds)];
        var noise = new Random(samples.Length);
        var (low, band, smoothed) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = 2 * Math.Sin(Math.PI * Between(from, to, (double)i / samples.Length) / Track.Rate);
            low += tuning * band;
            band += tuning * (2 * noise.NextDouble() - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            samples[i] = (float)(2 * smoothed);
        }
        Envelope.FadeIn(samples, seconds * 0.35);
        Envelope.FadeOut(samples, seconds * 0.65);
        return samples;
    }

    private static double Between(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
