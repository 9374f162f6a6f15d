/*
 * Holds one score per sound effect, as a clip that renders only when asked. A score is a chain of
 * calls on a fresh Track: Play, Slide and Whoosh lay sounds over one another, each at its own
 * start time and not after the one before. Reverb echoes only what was laid before it, so it comes
 * last, called directly or through Cadence. OneShot then scales the whole mix, so a gain sets the
 * balance between layers, while the constant passed to Effect sets the loudness.
 */
using static Corvantis.Lexorra.Content.Clip;
using static Corvantis.Lexorra.Content.Instrument;

namespace Corvantis.Lexorra.Content;

/// <summary>The score of every sound effect. What is heard often is short and quiet; what is rare may ring.</summary>
internal static class Effects
{
    /// <summary>
    /// Shares of full scale that OneShot gives to the loudest sample: 0.12 comes to about 3932 of
    /// 32767 in the file. The level at which a clip is cut off is itself a share of the peak, so
    /// another value here changes the loudness but not the length. A peak above 1 would overflow in
    /// WaveFile.
    /// </summary>
    private const double Faint = 0.12;
    private const double Soft = 0.2;
    private const double Clear = 0.28;
    private const double Festive = 0.38;

    /// <summary>For the clips that the game turns far down when it plays them.</summary>
    private const double Full = 0.92;

    /// <summary>Pentatonic, so that the notes of any swipe agree with each other and with the music.</summary>
    private static readonly string[] Scale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6"];

    /// <summary>
    /// Each access builds the clips anew, but no samples. A group must be listed here to be
    /// rendered, and names must differ across the groups because each becomes a file name.
    /// </summary>
    public static IEnumerable<Clip> All =>
        [.. Controls, .. Letters, .. Words, .. Streaks, .. PowerUps, .. Counters, .. Milestones, .. Rewards];

    /// <summary>
    /// The number after the notes in Play is the step between them; without it they sound together.
    /// In Slide and Whoosh that place holds the length. LoadingQuestBox thus rushes from 0 to 0.2
    /// seconds, with knocks at 0.12 and 0.18.
    /// </summary>
    private static Clip[] Controls =>
        [
            Effect("ButtonClick", Soft, t => t.Play(Wood, "G5").Slide("C5", "G4", 0.05, gain: 0.5)),
            Effect("Toggle", Soft, t => t.Play(Wood, "E5 A5", 0.055)),
            Effect("Popups", Faint, t => t.Slide("G4", "E5", 0.13).Whoosh("C5", "C6", 0.16, gain: 0.4)),
            Effect("Locked", Soft, t => t.Play(Wood, "E4 E4", 0.09).Play(Wood, "A3 A3", 0.09, gain: 0.7)),
            Effect("Notification", Soft, t => t.Play(Bell, "G5 C6", 0.13).Reverb()),
            Effect("CalendarSwipe", Faint, t => t.Whoosh("G5", "G6", 0.24)),
            Effect("DateSelect", Soft, t => t.Play(Wood, "C6").Play(Marimba, "E5", gain: 0.6)),
            Effect("BubblePop", Clear, t => t.Slide("C4", "C6", 0.07).Slide("C5", "G6", 0.05, at: 0.06, gain: 0.35)),
            Effect(
                "LoadingQuestBox",
                Faint,
                t => t.Whoosh("E5", "E6", 0.2).Play(Wood, "G5 C6", 0.06, at: 0.12, gain: 0.6)
            ),
        ];

    /// <summary>
    /// Nine notes give eight pairs, because a down clip starts from the note above its own:
    /// LetterUp0 plays C5 and LetterDown0 bends from D5 to C5. The last pair, 7, belongs to E6 and
    /// borrows G6 only as a start, so a range over the full scale would read past its end.
    /// </summary>
    private static IEnumerable<Clip> Letters =>
        Enumerable
            .Range(0, Scale.Length - 1)
            .SelectMany(i =>
                new[]
                {
                    Effect($"LetterUp{i}", Full, t => t.Play(Harp, Scale[i]).Play(Marimba, Scale[i], gain: 0.5)),
                    Effect($"LetterDown{i}", Full, t => t.Slide(Scale[i + 1], Scale[i], 0.18)),
                }
            );

    /// <summary>
    /// Second layers are timed against the steps of the first: in WrongAnswer the low slide starts
    /// at 0.12, together with C4, the second note.
    /// </summary>
    private static Clip[] Words =>
        [
            Effect("TileFill", Faint, t => t.Play(Wood, "C5").Play(Chime, "G5", gain: 0.5)),
            Effect("BonusWord", Soft, t => t.Play(Chime, "E5 A5 C6 E6", 0.06).Reverb()),
            Effect("PremadeWord", Faint, t => t.Play(Marimba, "E5 E5", 0.11)),
            Effect(
                "WrongAnswer",
                Soft,
                t => t.Play(Marimba, "E4 C4", 0.12).Slide("E3", "C3", 0.2, at: 0.12, gain: 0.35)
            ),
            Effect("Shuffle", Soft, t => t.Whoosh("C5", "E6", 0.3).Play(Wood, "A5 E5 C6 G5 D6", 0.045, gain: 0.55)),
        ];

    // The first five climb with the streak; the last three mark the quarters of a daily challenge.
    private static IEnumerable<Clip> Streaks =>
        new[]
        {
            "C5 E5",
            "D5 G5 A5",
            "E5 G5 C6",
            "G5 A5 C6 D6",
            "G5 A5 C6 E6 G6",
            "G4 C5 . E5",
            "G4 C5 E5 . G5",
            "G4 C5 E5 G5 . C6",
        }.Select(
            (notes, i) =>
                Effect($"Streak{i}", Clear, t => t.Play(Bell, notes, 0.075).Play(Harp, "C4 G4", gain: 0.4).Reverb())
        );

    /// <summary>
    /// In HintOnTap the chime enters halfway through the slide. Sweeps.Tone bends early, so by then
    /// it has covered 1 - 0.5^4, or 94%, of the way to G5 and the two agree. UCLRTap does the same
    /// on A5; if a slide's length changes, the chime's start should move with it.
    /// </summary>
    private static Clip[] PowerUps =>
        [
            Effect("HintOnTap", Soft, t => t.Slide("C5", "G5", 0.12).Play(Chime, "G5", at: 0.06, gain: 0.6)),
            Effect("HintReveal", Soft, t => t.Play(Bell, "G5 E6", 0.06).Reverb()),
            Effect("HintNudge", Faint, t => t.Play(Chime, "A5 C6 A5", 0.11).Reverb()),
            Effect(
                "GliderFlying",
                Soft,
                t => t.Whoosh("G4", "G6", 1.1).Play(Harp, "C5 E5 G5 C6", 0.16, at: 0.15, gain: 0.15)
            ),
            Effect("MLROnTap", Soft, t => t.Whoosh("C5", "C6", 0.25).Play(Marimba, "C5 G5", 0.07)),
            Effect("MLRLetterReveal", Faint, t => t.Play(Chime, "A5 D6", 0.04).Reverb(0.6)),
            Effect("UCLRTap", Soft, t => t.Slide("E5", "A5", 0.12).Play(Chime, "A5", at: 0.06, gain: 0.6)),
            Effect("UCLRLetterReveal", Soft, t => t.Play(Bell, "E5 A5 E6", 0.05).Reverb()),
        ];

    /// <summary>
    /// Scores may leave the pentatonic scale, as ProgressBar does with F5 and B5. A sharp, a flat
    /// or a double space between notes makes Pitch.Of throw, but only once the clip is rendered.
    /// </summary>
    private static Clip[] Counters =>
        [
            Effect("CoinAddition", Faint, t => t.Play(Chime, "B5 E6", 0.06)),
            Effect("CoinCollection", Soft, t => t.Play(Chime, "E6 C6 G6 D6 A6 E6 G6 C7", 0.065).Reverb(0.6)),
            Effect("EXPAddition", Full, t => t.Play(Chime, "A5 E6", 0.03)),
            Effect("EXPCollection", Soft, t => t.Play(Harp, "G5 A5 C6 D6 E6", 0.05).Reverb()),
            Effect("ExpfadeOut", Faint, t => t.Play(Chime, "E6 C6 A5 G5", 0.07).Whoosh("G6", "G5", 0.45).Reverb()),
            Effect("ProgressBar", Faint, t => t.Play(Marimba, "C5 D5 E5 F5 G5 A5 B5 C6", 0.075)),
            Effect("ProgressSound", Faint, t => t.Play(Wood, "G4 A4 C5 D5 E5 G5 A5", 0.06)),
            Effect("ProgressBarFlag", Soft, t => t.Play(Wood, "C5").Play(Bell, "G5 C6", at: 0.04, gain: 0.6).Reverb()),
        ];

    /// <summary>
    /// Each Cadence is placed where the run before it ends. CountryCompletion has 16 entries of 0.1
    /// seconds, rests included, so its cadence falls at 1.6; the harp chords at 0.3, 0.8 and 1.2
    /// meet entries 3, 8 and 12, counted from zero. Adding or removing an entry shifts the later
    /// notes but not these fixed times.
    /// </summary>
    private static Clip[] Milestones =>
        [
            Effect("LevelStart", Full, t => t.Play(Harp, "C4 G4 C5 E5 G5", 0.07).Reverb()),
            Effect(
                "NewLevel",
                Clear,
                t => t.Play(Marimba, "G4 C5", 0.1).Play(Bell, "E5 G5", at: 0.2, gain: 0.6).Reverb()
            ),
            Effect("LevelFinish", Festive, t => t.Play(Marimba, "G4 C5 E5 G5 . E5", 0.1).Cadence(at: 0.6)),
            Effect(
                "BadgeReveal",
                Festive,
                t => t.Whoosh("C4", "C7", 0.6).Play(Harp, "G4 A4 C5 D5 E5 G5 A5", 0.07, gain: 0.6).Cadence(at: 0.5)
            ),
            Effect(
                "CountryCompletion",
                Festive,
                t =>
                    t.Play(Bell, "G4 C5 E5 G5 . . F5 . A5 . . . G5 A5 B5 .", 0.1)
                        .Play(Harp, "C4 E4 G4", at: 0.3, gain: 0.4)
                        .Play(Harp, "F3 C4 A4", at: 0.8, gain: 0.4)
                        .Play(Harp, "G3 D4 B4", at: 1.2, gain: 0.4)
                        .Cadence(at: 1.6)
            ),
        ];

    /// <summary>
    /// Scores that end in Cadence get their reverb from it, while those that use Sparkle directly
    /// add their own. In ClaimReward the bell at 0.18 acts as the fourth step after marimba notes
    /// at 0, 0.06 and 0.12.
    /// </summary>
    private static Clip[] Rewards =>
        [
            Effect(
                "ClaimReward",
                Clear,
                t => t.Play(Marimba, "C5 E5 G5", 0.06).Play(Bell, "C6", at: 0.18).Sparkle(at: 0.26).Reverb()
            ),
            Effect("GiftHighlightYellow", Soft, t => t.Play(Chime, "C6 E6 D6 G6 E6 A6", 0.08).Reverb(1.4, 0.6)),
            Effect("PopUpRewardDC", 2 * Clear, t => t.Play(Harp, "F4 A4 C5 F5 G5", 0.07).Cadence(at: 0.38)),
            Effect(
                "TE_ClaimGift",
                Clear,
                t =>
                    t.Slide("C4", "G5", 0.09)
                        .Play(Bell, "E5 G5 C6", 0.07, at: 0.1, gain: 0.7)
                        .Sparkle(at: 0.32)
                        .Reverb()
            ),
            Effect(
                "PackPurchase",
                Clear,
                t => t.Play(Wood, "G4 G4", 0.06).Play(Bell, "C6 E6", at: 0.14, gain: 0.6).Sparkle(at: 0.24).Reverb()
            ),
            Effect(
                "BundlePurchase",
                Festive,
                t => t.Play(Wood, "G4 G4", 0.06).Play(Chime, "E6 C6 G6 D6 A6", 0.06, at: 0.14).Cadence(at: 0.48)
            ),
        ];

    /// <summary>
    /// The last of the four notes starts 0.21 seconds after the given time. There is no reverb
    /// here, because the caller's Reverb would then echo these echoes again.
    /// </summary>
    private static Track Sparkle(this Track track, double at) => track.Play(Chime, "G6 E6 A6 C7", 0.07, at, gain: 0.22);

    /// <summary>The home chord on which every celebration lands.</summary>
    private static Track Cadence(this Track track, double at) =>
        track
            .Play(Harp, "C4 G4 E5", 0.012, at, gain: 0.55)
            .Play(Bell, "G5 C6", 0.02, at, gain: 0.7)
            .Sparkle(at + 0.15)
            .Reverb(1.5);
}
