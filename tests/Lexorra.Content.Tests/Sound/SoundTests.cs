/*
 * Checks which sound clips are shipped, how loud they are, how they begin and end, and which notes
 * they play. Read turns a 16-bit mono WAV file into samples from -1 to just under 1, and Peak and
 * LoudestNote measure them. Series names the eight numbered clips of a family, whose index is also
 * their place in the scale.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Content.Tests;

public sealed class SoundTests
{
    private const int Rate = 44_100;
    private const string MusicName = "BackgroundMusic";
    /// <summary>
    /// Split at single spaces and line breaks, so a doubled space would add an empty name and fail
    /// the comparison.
    /// </summary>
    private const string NamedClips = """
        BadgeReveal BackgroundMusic ButtonClick CoinAddition CoinCollection PackPurchase BundlePurchase
        CountryCompletion EXPAddition EXPCollection HintReveal HintOnTap HintNudge LevelFinish LevelStart GliderFlying
        MLRLetterReveal MLROnTap NewLevel Popups BonusWord ProgressBar ProgressBarFlag Shuffle TileFill Toggle
        Notification UCLRLetterReveal UCLRTap WrongAnswer ExpfadeOut Locked PremadeWord CalendarSwipe DateSelect
        ClaimReward GiftHighlightYellow LoadingQuestBox PopUpRewardDC ProgressSound TE_ClaimGift BubblePop
        """;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "sounds");

    private static IEnumerable<string> Shipped =>
        Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file));

    [Fact]
    public void Exactly_the_clips_that_the_game_asks_for_are_shipped_and_no_two_are_alike()
    {
        string[] expected =
        [
            .. NamedClips.Split(' ', '\n'),
            .. Series("LetterUp"),
            .. Series("LetterDown"),
            .. Series("Streak"),
        ];

        // Both sides are sorted because the order of Directory.GetFiles is not guaranteed.
        Assert.Equal(expected.Order(), Shipped.Order());
        // The sum of absolute samples serves as a fingerprint: identical clips give the same sum
        // and fail.
        Assert.Distinct(Shipped.Select(name => Read(name).Sum(Math.Abs)));
    }

    [Fact]
    public void Every_clip_is_audible_and_none_clips() =>
        Assert.All(Shipped, name => Assert.InRange(Peak(Read(name)), 0.1, 0.95));

    [Fact]
    public void Effects_are_short_and_rise_from_silence_and_return_to_it() =>
        Assert.All(
            Shipped.Except([MusicName]),
            name =>
            {
                var samples = Read(name);
                // From 2205 samples, a twentieth of a second, to 176,400, which is four seconds.
                Assert.InRange(samples.Length, Rate / 20, Rate * 4);
                Assert.InRange(Peak(samples[..4]), 0, 0.002);
                // The last 40 samples last about 0.9 milliseconds, and the first four about 0.1.
                Assert.InRange(Peak(samples[^40..]), 0, 0.001);
            }
        );

    [Fact]
    public void The_music_lasts_a_minute_and_loops_without_a_click_or_a_gap()
    {
        const int Moment = Rate / 20;
        var music = Read(MusicName);
        var (end, start) = (music[^Moment..], music[..Moment]);
        // The largest step between neighbouring samples just before the end. The jump from the
        // last sample back to the first may not exceed it, so the seam is no steeper than the
        // music that leads to it.
        var steepestBeforeSeam = end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        Assert.True(music.Length >= 60 * Rate);
        Assert.InRange(Math.Abs(start[0] - end[^1]), 0, steepestBeforeSeam);
        Assert.InRange(Math.Abs(start[0]), 0, 0.002);
        // Each side of the seam must reach a twentieth of the music's peak, so a silent gap there
        // fails.
        Assert.All([end, start], side => Assert.InRange(Peak(side), Peak(music) / 20, 1));
    }

    [Fact]
    public void Letter_notes_climb_a_scale_and_backtracking_falls_onto_the_note_before()
    {
        int[] pentatonicFromC5 = [72, 74, 76, 79, 81, 84, 86, 88];

        Assert.Equal(pentatonicFromC5, Series("LetterUp").Select(name => LoudestNote(Read(name))));
        // The clip starts on a higher note, so its first tenth of a second is skipped before the
        // note it settles on is measured.
        Assert.Equal(pentatonicFromC5, Series("LetterDown").Select(name => LoudestNote(Read(name)[(Rate / 10)..])));
        // The first 1102 samples, a fortieth of a second, must sound higher than the note that the
        // clip falls to.
        Assert.All(
            Series("LetterDown").Index(),
            clip => Assert.True(LoudestNote(Read(clip.Item)[..(Rate / 40)]) > pentatonicFromC5[clip.Index])
        );
    }

    private static IEnumerable<string> Series(string prefix) => Enumerable.Range(0, 8).Select(index => prefix + index);

    private static double Peak(double[] samples) => samples.Max(Math.Abs);

    /// <summary>The MIDI number of the strongest pitch in the first tenth of a second.</summary>
    private static int LoudestNote(double[] samples) =>
        Enumerable
            .Range(60, 40)
            .MaxBy(note =>
            {
                // The angle that the note's wave turns through in one sample. Note 69 is 440 Hz
                // and twelve notes double the pitch, so note 81 is 880 Hz. Adding up the samples,
                // each turned by its angle, gives one term of a Fourier transform, which is
                // largest for the strongest of the notes 60 to 99.
                var turn = Math.Tau * 440 * Math.Pow(2, (note - 69) / 12.0) / Rate;
                return samples
                    .Take(Rate / 10)
                    .Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i))
                    .Aggregate(Complex.Add)
                    .Magnitude;
            });

    private static double[] Read(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, name + ".wav"));
        var (channels, rate, bits) = (
            BitConverter.ToInt16(file, 22),
            BitConverter.ToInt32(file, 24),
            BitConverter.ToInt16(file, 34)
        );
        // The fixed offsets suit only a 44-byte header. The data length at offset 40 must equal
        // the rest of the file, so a file with a further chunk fails here instead of being read as
        // sound.
        Assert.Equal((1, Rate, 16, file.Length - 44), ((int)channels, rate, (int)bits, BitConverter.ToInt32(file, 40)));
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray(), sample => sample / 32768.0);
    }
}
