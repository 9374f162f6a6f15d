/*
 * Draws a graphic through a clip so that only its share shows. Draw does nothing for an empty
 * share or box, hands a full share straight to the subclass's DrawWhole, and otherwise first clips
 * the canvas to a strip or a wedge. The wedge path is kept between draws and rebuilt when the box
 * or the signed sweep differs.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A graphic of which only a share may show.</summary>
public abstract class FillableGraphic : Graphic
{
    private (SKRect Box, float Sweep) _wedgeKey;
    private SKPath? _wedge;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so NaN becomes 0 first.
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillMode FillMode
    {
        get;
        set => Change(ref field, value);
    }

    protected internal sealed override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || painter.Box.Width <= 0 || painter.Box.Height <= 0)
            return;
        if (FillAmount >= 1)
        {
            DrawWhole(painter);
            return;
        }
        painter.Canvas.Save();
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            painter.Canvas.ClipPath(Wedge(painter.Box), antialias: true);
        else
            painter.Canvas.ClipRect(Strip(painter.Box), antialias: true);
        DrawWhole(painter);
        painter.Canvas.Restore();
    }

    protected abstract void DrawWhole(Painter painter);

    private SKRect Strip(SKRect box) =>
        FillMode switch
        {
            FillMode.FromLeft => box with { Right = box.Left + box.Width * FillAmount },
            FillMode.FromRight => box with { Left = box.Right - box.Width * FillAmount },
            FillMode.FromTop => box with { Bottom = box.Top + box.Height * FillAmount },
            _ => box with { Top = box.Bottom - box.Height * FillAmount },
        };

    private SKPath Wedge(SKRect box)
    {
        var sweep = FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360);
        if (_wedge is not null && _wedgeKey == (box, sweep))
            return _wedge;
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The oval reaches a full width and height beyond the box on each side, so its arc stays
        // outside the corners and only the two straight edges cut the graphic. -90 is the top; a
        // clockwise share of 0.25 sweeps 90 degrees to the right.
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, sweep, forceMoveTo: false);
        _wedge?.Dispose();
        _wedgeKey = (box, sweep);
        return _wedge = builder.Detach();
    }
}
