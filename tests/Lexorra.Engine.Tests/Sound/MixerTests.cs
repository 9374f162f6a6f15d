/*
 * Plays small clips through two sound sources and compares the mixed samples with sums worked out
 * by hand. Clips are written as temporary WAV files by WriteClip, which Chunk helps to build, and
 * loaded by Clip. Pull asks the mixer for a number of samples and so moves every playing sound on,
 * which makes the order and size of the pulls part of each test.
 */
using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Engine.Tests;

public sealed class MixerTests : StageTest
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 = 0.25.
    /// </summary>
    private const short Quarter = 8192;

    private readonly SoundSource _effects = new();
    private readonly SoundSource _music = new();

    /// <summary>
    /// The mixer reads clips only while it has an output, so without this the pulls would not have
    /// sound to compare.
    /// </summary>
    public MixerTests() => Stage.Mixer.HasOutput = true;

    [Fact]
    public void One_shots_overlap_at_their_volumes_and_end()
    {
        var clip = Clip([Quarter, Quarter]);

        _effects.PlayOnce(clip);
        Assert.Equal([0.25f], Pull(1));
        _effects.PlayOnce(clip, 0.5f);

        // The first shot is at its second sample, so 0.25 + 0.125 come together, then the
        // half-loud one is alone, then both are over.
        Assert.Equal([0.375f, 0.125f, 0], Pull(3));
    }

    [Fact]
    public void A_loop_repeats_runs_on_while_muted_and_is_replaced_not_doubled()
    {
        var clip = Clip([Quarter, -Quarter]);

        _music.PlayLoop(clip);
        Assert.Equal([0.25f, -0.25f, 0.25f, -0.25f], Pull(4));
        _music.Muted = true;
        Assert.Equal([0f], Pull(1));
        _music.Muted = false;
        _music.Volume = 0.5f;
        // The muted pull used up a positive sample, so the loop goes on with the negative one.
        Assert.Equal([-0.125f, 0.125f], Pull(2));
        _music.PlayLoop(clip);
        // The old loop was due to give -0.125. The new one starts over at 0.125, while both
        // together would give 0.
        Assert.Equal([0.125f], Pull(1));

        _effects.PlayOnce(clip);
        _music.Stop();
        Assert.Equal([0.25f], Pull(1));
    }

    [Fact]
    public void A_loud_sum_bends_below_full_scale_instead_of_clipping()
    {
        var clip = Clip([Quarter, Quarter + 1000, -Quarter]);
        for (var i = 0; i < 5; i++)
            _effects.PlayOnce(clip);

        var samples = Pull(3);

        // Five shots add up to 1.25 and then about 1.4. Both must stay below 1 and still differ,
        // which clipping would not allow.
        Assert.True(samples[0] > 0.9f && samples[0] < samples[1] && samples[1] < 1);
        Assert.Equal(-samples[0], samples[2]);
    }

    [Fact]
    public void Without_an_output_a_sound_is_reported_but_never_read()
    {
        List<PlayedSound> played = [];
        Stage.Mixer.Played += played.Add;
        Stage.Mixer.HasOutput = false;

        // No such file exists, so reading it would fail. The reported name comes from the path
        // alone.
        _effects.PlayOnce(new SoundClip("nowhere/Pop.wav"), 0.2f);

        Assert.Equal([new PlayedSound("Pop", 0.2f, Loops: false)], played);
    }

    [Fact]
    public void A_long_clip_plays_from_its_file_and_goes_silent_where_the_file_was_cut()
    {
        var samples = new short[700_000];
        // Neighbouring samples differ, so a dropped or repeated one would show. The largest value,
        // 4095 * 4 = 16380, fits a short.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(i % 4096 * 4);
        var path = WriteClip(samples);
        var clip = new SoundClip(path);
        try
        {
            _music.PlayLoop(clip);
            Assert.True(clip.IsStreamed);

            var first = Pull(samples.Length + 2);
            // The two extra samples prove that the loop joins its end to its start without a gap.
            Assert.Equal(samples.Select(sample => sample / 32768f).Concat([0, 4 / 32768f]), first);

            // Sharing for reading and writing lets the file be cut while the mixer may still have
            // it open.
            using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                file.SetLength(1000);
            Assert.Equal(samples[2] / 32768f, Pull(1)[0]);
            // Fewer than 500 samples are left in the file. The first 1000 of this pull may still
            // hold sound, but after them there must be silence.
            Assert.All(Pull(4096)[1000..], sample => Assert.Equal(0, sample));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_clip_in_another_format_is_refused() =>
        Assert.Throws<InvalidDataException>(() => Clip([0, 0], channels: 2));

    private static SoundClip Clip(short[] samples, short channels = 1)
    {
        var path = WriteClip(samples, channels);
        try
        {
            var clip = new SoundClip(path);
            Assert.False(clip.IsStreamed);
            return clip;
        }
        finally
        {
            // A clip that is not streamed plays from memory, so its file can go before the first
            // pull. This also cleans up when the clip is refused.
            File.Delete(path);
        }
    }

    private static string WriteClip(short[] samples, short channels = 1)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        // These are the 16-bit words of a PCM format chunk. The sample rate takes two words, low
        // half first, and the byte rate is left at zero.
        var format = MemoryMarshal.AsBytes<ushort>([1, (ushort)channels, Mixer.SampleRate, 0, 0, 0, 2, 16]);
        var path = Path.GetTempFileName();
        // The extra chunk has an odd length, so a padding byte follows that its length does not
        // count. A reader that forgets the padding would miss the data chunk.
        File.WriteAllBytes(
            path,
            [
                .. "RIFF\0\0\0\0WAVE"u8,
                .. Chunk("fmt "u8, format),
                .. Chunk("note"u8, "odd"u8),
                0,
                .. Chunk("data"u8, data),
            ]
        );
        return path;
    }

    private static byte[] Chunk(ReadOnlySpan<byte> name, ReadOnlySpan<byte> body) =>
        [.. name, .. BitConverter.GetBytes(body.Length), .. body];

    private float[] Pull(int count)
    {
        var samples = new float[count];
        Stage.Mixer.Mix(samples);
        return samples;
    }
}
