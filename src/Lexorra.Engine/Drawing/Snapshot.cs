using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>Draws subtrees off screen.</summary>
public static class Snapshot
{
    /// <summary>A PNG file filled by the element's rectangle. The element may be switched off or hang nowhere.</summary>
    public static byte[] ToPng(this IElement element, int width, int height)
    {
        var node = element.RebuildLayout().Node;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var list = new DisplayList();
        list.Build(node, Matrix3x2.Identity, node.Rect);
        list.Draw(surface.Canvas, Projection(node.Rect, new Vector2(width, height)));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>How many pixels a unit of the rectangle covers under <see cref="Projection"/>.</summary>
    internal static float PixelsPerUnit(Rect view, Vector2 pixels) =>
        Math.Max(pixels.X / view.Width, pixels.Y / view.Height);

    /// <summary>Maps a rectangle, undistorted, so that it covers an area of pixels whose y points down.</summary>
    internal static Matrix3x2 Projection(Rect view, Vector2 pixels)
    {
        var scale = PixelsPerUnit(view, pixels);
        return Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(pixels / 2);
    }
}
