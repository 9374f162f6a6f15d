using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

public sealed partial class Stage
{
    private readonly DisplayList _displayList = new();

    internal LayoutQueue Layout { get; } = new();

    /// <summary>How many pixels a unit of the canvas covers on the screen.</summary>
    internal float PixelsPerUnit => Snapshot.PixelsPerUnit(Root.Rect, PixelSize);

    /// <summary>Paints the tree over <see cref="PixelSize"/> pixels, from the origin of the canvas's current matrix.</summary>
    public void Draw(SKCanvas canvas)
    {
        Collect();
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(PixelSize.X, PixelSize.Y));
        canvas.Clear(SKColors.Black);
        var host = canvas.TotalMatrix;
        var toHost = new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
        _displayList.Draw(canvas, Snapshot.Projection(Root.Rect, PixelSize) * toHost);
        canvas.RestoreToCount(saved);
        NeedsRedraw = false;
    }

    /// <summary>
    /// Lays the tree out and starts to decode, on other threads, the pictures that the next <see cref="Draw"/> needs,
    /// at the sizes they will be drawn at. A host can call it before it has anything to draw on.
    /// </summary>
    public void Prepare()
    {
        Collect();
        using var canvas = new SKNoDrawCanvas((int)PixelSize.X, (int)PixelSize.Y);
        _displayList.Prepare(canvas, Snapshot.Projection(Root.Rect, PixelSize));
    }

    /// <summary>The whole screen as a PNG file.</summary>
    public byte[] Screenshot() => Root.ToPng((int)PixelSize.X, (int)PixelSize.Y);

    /// <summary>The topmost node that blocks input at a point of the canvas.</summary>
    public Node? HitTest(Vector2 canvasPoint)
    {
        Collect();
        return _displayList.HitTest(canvasPoint);
    }

    /// <summary><see cref="HitTest"/> for many points at the price of one. It holds until anything changes or is drawn.</summary>
    public Func<Vector2, Node?> HitTester()
    {
        Collect();
        return _displayList.HitTest;
    }

    private void Collect()
    {
        Layout.Run();
        _displayList.Build(Root, Matrix3x2.Identity, Root.Rect);
    }
}
