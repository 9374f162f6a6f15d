using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Content;

/// <summary>A clip in the making: sounds are laid on it at times in seconds, and it grows to hold them.</summary>
internal sealed class Track
{
    public const int Rate = 44_100;

    private const float InaudibleShare = 0.004f;

    private readonly List<float> mix = [];
    private readonly Dictionary<(Instrument, string), float[]> rendered = [];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Plays notes such as "C5 E5 . G5", one per step; a dot rests, and a step of zero makes a chord.</summary>
    public Track Play(Instrument instrument, string notes, double step = 0, double at = 0, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index().Where(entry => entry.Item != "."))
        {
            if (!rendered.TryGetValue((instrument, note), out var sound))
                rendered[(instrument, note)] = sound = instrument.Render(Pitch.Of(note));
            Lay(sound, at + index * step, gain);
        }
        return this;
    }

    public Track Slide(string from, string to, double seconds, double at = 0, double gain = 1) =>
        Lay(Sweeps.Tone(Pitch.Of(from), Pitch.Of(to), seconds), at, gain);

    public Track Whoosh(string from, string to, double seconds, double at = 0, double gain = 1) =>
        Lay(Sweeps.Air(Pitch.Of(from), Pitch.Of(to), seconds), at, gain);

    /// <summary>Puts everything laid so far into a room that rings for the given time.</summary>
    public Track Reverb(double seconds = 1, double gain = 0.35) =>
        Lay(Room.Reflect(CollectionsMarshal.AsSpan(mix), seconds), 0, gain);

    /// <summary>The finished clip, scaled to the given peak and faded out where it stops being heard.</summary>
    public float[] OneShot(double peak)
    {
        var samples = Scaled([.. mix], peak);
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak * InaudibleShare) + 1)];
        Envelope.FadeOut(samples, 0.015);
        return samples;
    }

    /// <summary>The finished loop: whatever rings on past its end is heard over its beginning.</summary>
    public float[] Loop(double seconds, double peak)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < mix.Count; i++)
            samples[i % samples.Length] += mix[i];

        // Beginning on a zero crossing keeps the very first start, out of silence, from clicking.
        var start = samples.Length - 1;
        while (samples[start] * samples[start - 1] > 0)
            start--;
        return Scaled([.. samples[start..], .. samples[..start]], peak);
    }

    private Track Lay(float[] sound, double at, double gain)
    {
        var start = Samples(at);
        mix.AddRange(new float[Math.Max(0, start + sound.Length - mix.Count)]);
        var target = CollectionsMarshal.AsSpan(mix)[start..];
        for (var i = 0; i < sound.Length; i++)
            target[i] += sound[i] * (float)gain;
        return this;
    }

    private static float[] Scaled(float[] samples, double peak)
    {
        var factor = (float)peak / Math.Max(samples.Max(), -samples.Min());
        return Array.ConvertAll(samples, sample => sample * factor);
    }
}
