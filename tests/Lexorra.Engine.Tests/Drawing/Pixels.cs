using SkiaSharp;

namespace Corvantis.Lexorra.Engine.Tests;

/// <summary>An element drawn at one pixel per unit, read in units from its middle with y up.</summary>
internal sealed class Pixels(IElement element) : IDisposable
{
    private readonly SKBitmap _bitmap = SKBitmap.Decode(
        element.ToPng((int)element.Node.Size.X, (int)element.Node.Size.Y)
    );

    public SKColor this[int x, int y] => _bitmap.GetPixel(_bitmap.Width / 2 + x, _bitmap.Height / 2 - y);

    public IEnumerable<SKColor> All => _bitmap.Pixels;

    public void Dispose() => _bitmap.Dispose();
}
