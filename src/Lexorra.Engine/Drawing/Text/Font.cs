using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A typeface with its measurements remembered. Any thread may use it.</summary>
internal sealed class Font(string path)
{
    private const float MeasuringSize = 100;

    private readonly SKTypeface _typeface =
        SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path);
    private readonly ConcurrentDictionary<int, (ushort, float)> _glyphs = new();

    /// <summary>A character's glyph, 0 if the font lacks it, and its advance at font size 1.</summary>
    public (ushort Id, float Advance) Glyph(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (point, font) => font.Measure(point), this);

    public SKFont AtSize(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };

    private (ushort, float) Measure(int codePoint)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}
