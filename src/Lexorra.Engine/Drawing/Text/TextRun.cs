using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A stretch of one line that is drawn in one call: glyphs of one font and colour, or one emoji.</summary>
internal readonly record struct TextRun(SKTextBlob? Blob, Color? Color, Picture? Emoji, SKPoint Origin)
{
    /// <summary>Cuts a line into runs; <paramref name="pen"/> is the left end of its baseline.</summary>
    public static void Split(ReadOnlySpan<Glyph> line, float fontSize, SKPoint pen, List<TextRun> runs)
    {
        while (!line.IsEmpty)
        {
            var (first, count) = (line[0], 1);
            while (count < line.Length && Matches(first, line[count]))
                count++;
            var blob = first.Emoji is null ? ToBlob(line[..count], fontSize) : null;
            runs.Add(new TextRun(blob, first.Color, first.Emoji, pen));
            foreach (var glyph in line[..count])
                pen.X += glyph.Advance * fontSize;
            line = line[count..];
        }
    }

    private static bool Matches(in Glyph first, in Glyph next) =>
        first.Emoji is null && next.Emoji is null && first.Font == next.Font && first.Color == next.Color;

    private static SKTextBlob? ToBlob(ReadOnlySpan<Glyph> glyphs, float fontSize)
    {
        var ids = new ushort[glyphs.Length];
        for (var i = 0; i < ids.Length; i++)
            ids[i] = glyphs[i].Id;
        using var font = glyphs[0].Font.AtSize(fontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun(ids, font);
        return builder.Build();
    }
}
