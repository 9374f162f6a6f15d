using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>What a graphic paints with. The canvas's origin is the node's pivot, and its y points down.</summary>
[SuppressMessage("Design", "CA1001", Justification = "There is one per thread, and it lives as long as the thread.")]
public sealed class Painter
{
    [ThreadStatic]
    private static Painter? _ofThread;

    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKRoundRect _roundRect = new();
    private float _pixelsPerUnit;

    private Painter() { }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Along the axis that the node's matrix stretches most.</summary>
    internal float MostPixelsPerUnit { get; private set; }

    /// <summary>The node's rectangle on <see cref="Canvas"/>.</summary>
    public SKRect Box { get; private set; }

    /// <summary>The alpha of all groups above; every paint handed out includes it.</summary>
    public float Alpha { get; private set; }

    internal static Painter OfThread => _ofThread ??= new Painter();

    internal static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKPoint ToPoint(Vector2 local) => new(local.X, -local.Y);

    /// <summary>The one shared paint, valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Color = ToSkia(color.WithAlpha(color.A * Alpha));
        _paint.IsStroke = false;
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.MaskFilter = null;
        return _paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).IsStroke = true;
        _paint.StrokeWidth = width;
        return _paint;
    }

    public void RoundRect(SKRect box, float radius, SKPaint paint)
    {
        radius = Limit(radius, box);
        Canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public void Clip(SKRect box, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        radius = Limit(radius, box);
        _roundRect.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(_roundRect, operation, antialias: radius > 0);
    }

    internal static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>How many pixels of the canvas a pixel of the source covers at most, along any axis.</summary>
    internal float PixelsPerPixel(SKRect source, SKRect box) => PixelsPerPixel(source, box, MostPixelsPerUnit);

    /// <summary>The same for a box on a canvas of <paramref name="pixelsPerUnit"/>, as where nothing is being drawn.</summary>
    internal static float PixelsPerPixel(SKRect source, SKRect box, float pixelsPerUnit) =>
        Math.Max(box.Width / source.Width, box.Height / source.Height) * pixelsPerUnit;

    /// <summary>Down to half its size a picture needs no mipmaps, which cost a third more memory and twice the samples.</summary>
    internal SKSamplingOptions SamplingFor(SKRect source, SKRect box) =>
        Math.Min(box.Width / source.Width, box.Height / source.Height) * _pixelsPerUnit >= 0.5f
            ? new(SKFilterMode.Linear)
            : Smooth;

    /// <summary>Moves to a node, given the matrix from its own space to the pixels.</summary>
    internal void Enter(SKCanvas canvas, Node node, in Matrix3x2 matrix, float alpha)
    {
        var rect = node.Rect;
        (Canvas, Alpha) = (canvas, alpha);
        _pixelsPerUnit = MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));
        MostPixelsPerUnit = MathF.Sqrt(
            Math.Max(
                matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
                matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22
            )
        );
        Box = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        canvas.SetMatrix(
            new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1)
        );
    }

    private static float Limit(float radius, SKRect box) =>
        Math.Max(0, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));
}
