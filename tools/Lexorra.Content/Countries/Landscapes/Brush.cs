/*
 * Wraps one canvas and turns SVG path text into antialiased fills, gradients and strokes. Fill,
 * Fade and Stroke each build a paint and give it to Draw, which disposes it. Within and At change
 * the canvas only while their callback runs, so they can be nested.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content;

/// <summary>Draws smooth flat shapes, most of them given as SVG path data.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    public void Fill(string outline, SKColor color) => Draw(outline, new() { Color = color });

    /// <summary>
    /// The gradient is vertical and spaces its colours evenly: three colours from 1000 to 1420 put
    /// the second at 1210. Clamping extends the end colours beyond both limits.
    /// </summary>
    public void Fade(string outline, float top, float bottom, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
        Draw(outline, new() { Shader = shader });
    }

    public void Stroke(string line, SKColor color, float width) =>
        Draw(
            line,
            new()
            {
                Color = color,
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );

    public void Disc(float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Draws only inside an outline.</summary>
    public void Within(string outline, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // Disposal restores the saved clip even if the callback throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>Draws with the origin moved and the axes scaled.</summary>
    public void At(float x, float y, float scaleX, float scaleY, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moving before scaling keeps x and y in the caller's units; a negative scale mirrors
        // around that point.
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        draw();
    }

    public void Picture(SKPicture picture, float x, float y, byte alpha)
    {
        // Only the alpha matters here: 56 of 255 shows the picture at about 22 percent.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        canvas.DrawPicture(picture, x, y, paint);
    }

    private void Draw(string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
