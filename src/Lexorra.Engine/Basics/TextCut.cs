using System.Text;

namespace Corvantis.Lexorra.Engine;

/// <summary>Cuts a text to the room of one line, and says how much of it is left out.</summary>
public static class TextCut
{
    // The note, "… (N characters left out)", with room for any N.
    private const int NoteBytes = 48;

    /// <summary>
    /// The text, whole if its encoding fits in <paramref name="maxBytes"/>, or else cut, with a note of how many
    /// characters were left out.
    /// </summary>
    /// <param name="start">The text, or its start.</param>
    /// <param name="length">The length of the whole text.</param>
    /// <param name="maxBytes">The room in the line.</param>
    public static string Fit(string start, int length, int maxBytes)
    {
        if (start.Length == length && Encoding.UTF8.GetByteCount(start) <= maxBytes)
            return start;
        var room = Math.Max(0, maxBytes - NoteBytes);
        var (kept, bytes) = (0, 0);
        while (kept < start.Length)
        {
            var isPair = char.IsSurrogatePair(start, kept);
            var size =
                isPair ? 4
                : start[kept] < 0x80 ? 1
                : start[kept] < 0x800 ? 2
                : 3;
            if (bytes + size > room)
                break;
            (kept, bytes) = (kept + (isPair ? 2 : 1), bytes + size);
        }
        // The start may end in the first half of a pair.
        if (kept > 0 && char.IsHighSurrogate(start[kept - 1]))
            kept--;
        return $"{start.AsSpan(0, kept)}… ({length - kept} characters left out)";
    }
}
