/*
 * Puts a cached colour filter on the painter's shared paint; the struct changes itself, so keep it
 * in a writable field, or a copy loses the cache.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>The colour filter that multiplies a picture by a colour, kept for as long as that colour stays.</summary>
internal struct Tint
{
    private (Color Color, bool Greyscale) _key;
    private SKColorFilter? _filter;

    public SKPaint Paint(Painter painter, Color color, bool greyscale = false)
    {
        var paint = painter.Fill(color);
        // Alpha is already in the paint's colour, so a fade from 1 to 0 reuses one filter.
        var key = (color.WithAlpha(1), greyscale);
        if (key == (Color.White, false))
            return paint;
        if (_filter is null || key != _key)
        {
            _filter?.Dispose();
            _key = key;
            _filter = greyscale
                ? Grey(color)
                : SKColorFilter.CreateBlendMode(Painter.ToSkia(_key.Color), SKBlendMode.Modulate);
        }
        paint.ColorFilter = _filter;
        return paint;
    }

    private static SKColorFilter Grey(Color color)
    {
        static float[] Row(float share) => [0.3f * share, 0.59f * share, 0.11f * share, 0, 0];
        // The weights sum to 1, so white becomes exactly the tint; the last row keeps alpha.
        float[] matrix = [.. Row(color.R), .. Row(color.G), .. Row(color.B), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
