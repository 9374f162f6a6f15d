/*
 * Fills an array of the exact final size through a fixed stream, so header fields that outgrew
 * HeaderSize would make a later write throw.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Writes samples as a mono 16-bit PCM WAV file.</summary>
internal static class WaveFile
{
    private const int HeaderSize = 44;
    private const int FormatSize = 16;
    /// <summary>
    /// The type decides how many bytes BinaryWriter writes: two for a short, four for an int.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleSize = sizeof(short);

    public static byte[] Encode(float[] samples)
    {
        var file = new byte[HeaderSize + samples.Length * SampleSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // Leaves out the eight bytes of the RIFF tag and this size.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(8 * SampleSize));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        // A sample beyond full scale throws here instead of wrapping round to a loud click.
        foreach (var sample in samples)
            writer.Write(checked((short)MathF.Round(sample * short.MaxValue)));
        return file;
    }
}
