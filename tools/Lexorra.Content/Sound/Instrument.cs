namespace Corvantis.Lexorra.Content;

/// <summary>A voice made of sine overtones that swell for the attack time and then die away.</summary>
internal sealed class Instrument(double attack, params Instrument.Overtone[] overtones)
{
    public static readonly Instrument Wood = new(0.002, new(1, 1, 0.12), new(2.4, 0.3, 0.05));
    public static readonly Instrument Marimba = new(0.003, new(1, 1, 0.7), new(2, 0.12, 0.3), new(4, 0.22, 0.12));
    public static readonly Instrument Chime = new(0.002, new(1, 1, 0.45), new(2, 0.2, 0.25), new(3, 0.08, 0.1));
    public static readonly Instrument Bell = new(
        0.003,
        new(1, 1, 1.7),
        new(2, 0.3, 1),
        new(3, 0.1, 0.5),
        new(5.04, 0.04, 0.2)
    );
    public static readonly Instrument Harp = new(
        0.006,
        new(1, 1, 1.3),
        new(2, 0.4, 0.8),
        new(3, 0.15, 0.45),
        new(4, 0.05, 0.3)
    );
    public static readonly Instrument Piano = new(
        0.012,
        new(1, 1, 4.5),
        new(2, 0.3, 2.6),
        new(3, 0.08, 1.4),
        new(4, 0.03, 0.7)
    );

    // The second overtone is slightly out of tune, which makes the pad shimmer.
    public static readonly Instrument Pad = new(1.2, new(1, 1, 40), new(1.004, 0.25, 40), new(2, 0.2, 20))
    {
        Length = 4.5,
        Release = 1.8,
    };

    private const double SilentLevel = 0.001;
    private const double HighestFrequency = 12_000;

    /// <summary>The seconds that a note lasts; unless set, it rings out.</summary>
    private double Length { get; init; } = overtones.Max(overtone => overtone.Ring);
    private double Release { get; init; } = 0.01;

    public float[] Render(double frequency)
    {
        var samples = new float[Track.Samples(Length)];
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
            Add(samples, overtone, frequency);
        Envelope.FadeIn(samples, attack);
        Envelope.FadeOut(samples, Release);
        return samples;
    }

    // A decaying sine obeys a two-term recurrence, which is far cheaper than a sine and a power per sample.
    private static void Add(float[] samples, Overtone overtone, double frequency)
    {
        var turn = Math.Tau * frequency * overtone.Ratio / Track.Rate;
        var decay = Math.Pow(SilentLevel, 1.0 / Track.Samples(overtone.Ring));
        var feedback = 2 * decay * Math.Cos(turn);
        var (now, next) = (0.0, overtone.Gain * decay * Math.Sin(turn));
        var length = Math.Min(samples.Length, Track.Samples(2 * overtone.Ring));
        for (var i = 0; i < length; i++)
        {
            samples[i] += (float)now;
            (now, next) = (next, feedback * next - decay * decay * now);
        }
    }

    /// <summary>A multiple of the note's frequency, its strength, and the seconds until it is inaudible.</summary>
    internal readonly record struct Overtone(double Ratio, double Gain, double Ring);
}
