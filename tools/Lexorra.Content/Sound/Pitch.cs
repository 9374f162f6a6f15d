namespace Corvantis.Lexorra.Content;

/// <summary>Note names. Everything the game plays is in C major, so there are no sharps or flats.</summary>
internal static class Pitch
{
    private const string Octave = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note such as "A4" (440 Hz).</summary>
    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
            throw new ContentException($"\"{note}\" is not a note of C major.");
        var semitones = (octave - '4') * Octave.Length + Octave.IndexOf(letter) - Octave.IndexOf('A');
        return 440 * Math.Pow(2, semitones / 12.0);
    }
}
