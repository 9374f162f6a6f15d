/*
 * Composes the looping music from a table of bars, each a chord and a tune of eight eighths.
 * Render lays all bars on one Track, which keeps rendered notes and so synthesises a repeated one
 * only once. Reverb and Loop then finish the whole.
 */
using static Corvantis.Lexorra.Content.Instrument;

namespace Corvantis.Lexorra.Content;

/// <summary>The background music: a slow tune over broken chords, quiet enough to think over.</summary>
internal static class Music
{
    /// <summary>
    /// Four beats at 72 a minute last 3.33 seconds, so the 24 bars make a loop of 80 seconds.
    /// </summary>
    private const double BarSeconds = 4 * 60 / 72.0;
    private const double Eighth = BarSeconds / 8;
    private const double Peak = 0.13;

    /// <summary>
    /// The chords must stay above Bars: static fields are initialised in textual order, and Bars
    /// would otherwise hold nulls.
    /// </summary>
    private static readonly Chord C = new("C3", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A3", "D4", "F4");
    private static readonly Chord Em = new("E3", "G3", "B3", "E4");
    private static readonly Chord F = new("F2", "A3", "C4", "F4");
    private static readonly Chord G = new("G2", "G3", "B3", "D4");
    private static readonly Chord Am = new("A2", "A3", "C4", "E4");

    // A theme, a contrasting middle, and the theme again, ending on the chord that leads back to the start.
    private static readonly (Chord Chord, string Tune)[] Bars =
    [
        (C, "E5 . . G5 . . D5 ."),
        (Am, "C5 . . . . . . ."),
        (F, "A4 . . C5 . . E5 ."),
        (G, "D5 . . . . . . ."),
        (C, "E5 . . G5 . . A5 ."),
        (Em, "G5 . . . E5 . . ."),
        (F, "A4 . C5 . D5 . E5 ."),
        (C, "C5 . . . . . . ."),
        (F, ". . A5 . G5 . C5 ."),
        (G, "D5 . . . . . . ."),
        (Em, ". . G5 . E5 . B4 ."),
        (Am, "C5 . . . . . . ."),
        (Dm, ". . F5 . E5 . D5 ."),
        (Am, "E5 . . . C5 . . ."),
        (F, "A4 . . . . . C5 ."),
        (G, "D5 . . . . . . ."),
        (C, "E5 . . G5 . . D5 E5"),
        (Am, "C5 . . . . . . ."),
        (F, "A4 . . C5 . . A5 ."),
        (C, "G5 . . . . . E5 ."),
        (Dm, "D5 . . . A4 . . ."),
        (Am, "C5 . . . . . . ."),
        (F, ". . . . A4 . . ."),
        (G, "G4 . . . . . . ."),
    ];

    public static Clip Background => new("BackgroundMusic", Render);

    private static float[] Render()
    {
        var track = new Track();
        foreach (var (index, ((bass, low, middle, high), tune)) in Bars.Index())
        {
            var at = index * BarSeconds;
            // Bass and pad have no step, so they sound at once on the first beat; the harp rests
            // there and enters an eighth later.
            track
                .Play(Piano, bass, at: at, gain: 0.6)
                .Play(Pad, $"{low} {middle} {high}", at: at, gain: 0.11)
                .Play(Harp, $". {low} {middle} {high} . {middle} {low} .", Eighth, at, gain: 0.32)
                .Play(Piano, tune, Eighth, at, gain: 0.7);
        }
        // Reverb comes before Loop so that its tail, like the last notes, is folded over the
        // beginning.
        return track.Reverb(2.4, 0.5).Loop(Bars.Length * BarSeconds, Peak);
    }

    private sealed record Chord(string Bass, string Low, string Middle, string High);
}
