/*
 * Parses an SVG, scales it evenly until its longer side has the requested length, and draws it;
 * ToPng encodes what Render returns.
 */
using SkiaSharp;
using Svg.Skia;

namespace Corvantis.Lexorra.Content;

/// <summary>Turns SVG text into pixels.</summary>
internal static class Rasterizer
{
    public static byte[] ToPng(string svg, int longerSide)
    {
        using var image = Render(svg, longerSide);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static SKImage Render(string svg, int longerSide)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new ContentException("An SVG file has nothing to draw.");
        var bounds = picture.CullRect;
        // A 200 by 100 picture at 96 gets a scale of 0.48 and becomes 96 by 48.
        var scale = longerSide / Math.Max(bounds.Width, bounds.Height);
        var size = new SKImageInfo((int)MathF.Round(bounds.Width * scale), (int)MathF.Round(bounds.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        // The caller owns the image and must dispose of it, as ToPng does.
        return surface.Snapshot();
    }
}
