/*
 * Sends the sound through six echo lines side by side and adds up their output, then passes the
 * sum through three smearing filters in turn. The dry sound is left out, since Track lays the
 * result over it.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Reverberation: parallel echoes that lose their treble, then smeared by all-pass filters.</summary>
internal static class Room
{
    private const float TrebleLoss = 0.4f;

    // In samples; primes, so that the echoes seldom coincide.
    private static readonly int[] EchoDelays = [1229, 1409, 1583, 1787, 1993, 2203];
    private static readonly int[] SmearDelays = [557, 337, 113];

    /// <summary>The reflections alone, which outlast the sound by the given time.</summary>
    public static float[] Reflect(ReadOnlySpan<float> sound, double seconds)
    {
        var reflections = new float[sound.Length + Track.Samples(seconds)];
        // The feedback makes each line fall to a thousandth in the given time, whatever its delay:
        // for one second, 1229 samples give 0.82 and 2203 give 0.71.
        foreach (var delay in EchoDelays)
            AddEchoes(sound, reflections, delay, (float)Math.Pow(0.001, (double)delay / Track.Samples(seconds)));
        foreach (var delay in SmearDelays)
            Smear(reflections, delay);
        return reflections;
    }

    private static void AddEchoes(ReadOnlySpan<float> sound, float[] reflections, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < reflections.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // The slot holds what was stored one delay ago, so it must be read before it is
            // overwritten below.
            dulled = line[at] * (1 - TrebleLoss) + dulled * TrebleLoss;
            reflections[i] += dulled / EchoDelays.Length;
            line[at] = (i < sound.Length ? sound[i] : 0) + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // A single 1 comes out as -0.5, then 0.75 and 0.375 at intervals of the delay.
            var fed = samples[i] + 0.5f * line[at];
            samples[i] = line[at] - 0.5f * fed;
            line[at] = fed;
        }
    }
}
