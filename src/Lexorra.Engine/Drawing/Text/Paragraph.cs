namespace Corvantis.Lexorra.Engine;

/// <summary>Glyphs broken into lines. All its measures are at font size 1.</summary>
internal sealed class Paragraph
{
    // Sums of advances differ in their last bits; a text must fit the width that it was measured at.
    private const float Tolerance = 0.001f;

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start < Glyphs.Count; )
        {
            var (end, next) = FindBreak(start, maxWidth + Tolerance);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += Glyphs[i].Advance;
            Lines.Add(new Line(start, end, width));
            Width = Math.Max(Width, width);
            start = next;
        }
    }

    private (int End, int Next) FindBreak(int start, float maxWidth)
    {
        var width = 0f;
        (int, int)? lastGap = null;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsLineBreak)
                return (i, i + 1);
            width += glyph.Advance;
            if (glyph.IsSpace)
            {
                lastGap = (i, i + 1);
            }
            else if (width > maxWidth && i > start)
            {
                SplitsWord |= lastGap is null;
                return lastGap ?? (i, i);
            }
        }
        return (Glyphs.Count, Glyphs.Count);
    }

    /// <summary>The glyphs from <see cref="Start"/> to just before <see cref="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
