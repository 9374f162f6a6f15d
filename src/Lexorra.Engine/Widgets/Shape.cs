using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A box with rounded corners, up to a pill or a circle.</summary>
public sealed class Shape : FillableGraphic
{
    /// <summary>The radius that makes a pill or a circle at any size.</summary>
    public const float Round = float.MaxValue;

    private (Color[]? Colors, float Top, float Bottom) _shaderKey;
    private SKShader? _shader;
    private SKMaskFilter? _blur;

    public Shape(Color color) => Color = color;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth
    {
        get;
        set => Change(ref field, value);
    }

    public Color BorderColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>When false only the border is drawn: a ring or a frame.</summary>
    public bool Filled { get; init; } = true;

    /// <summary>Evenly spaced colours from top to bottom, shown in place of the graphic's colour but at its alpha.</summary>
    public Color[]? Gradient
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The height of the darker edge that shows below the rectangle.</summary>
    public float Lip
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A darker shade of the graphic's colour unless set.</summary>
    public Color? LipColor
    {
        get;
        set => Change(ref field, value);
    }

    public float ShadowBlur { get; init; }
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override float Overhang => Lip + 3 * ShadowBlur + ShadowOffset.Length();

    protected override void DrawWhole(Painter painter)
    {
        if (Lip > 0 || ShadowColor.A > 0)
            DrawUnderside(painter);
        if (Filled)
        {
            var paint = painter.Fill(Color);
            paint.Shader = Shader(painter.Box);
            painter.RoundRect(painter.Box, Radius, paint);
        }
        if (BorderWidth > 0)
        {
            var half = BorderWidth / 2;
            painter.RoundRect(
                SKRect.Inflate(painter.Box, -half, -half),
                Radius - half,
                painter.Stroke(Faded(BorderColor), BorderWidth)
            );
        }
    }

    private void DrawUnderside(Painter painter)
    {
        painter.Canvas.Save();
        // What lies under a see-through face would darken it.
        if (painter.Alpha * Alpha < 1)
            painter.Clip(painter.Box, Radius, SKClipOperation.Difference);
        if (ShadowColor.A > 0)
        {
            var paint = painter.Fill(Faded(ShadowColor));
            if (ShadowBlur > 0)
                paint.MaskFilter = _blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            var box = painter.Box;
            box.Offset(Painter.ToPoint(ShadowOffset));
            painter.RoundRect(box, Radius, paint);
        }
        if (Lip > 0)
        {
            var box = painter.Box;
            box.Offset(0, Lip);
            painter.RoundRect(box, Radius, painter.Fill(LipColor is { } color ? Faded(color) : Color.Darker(0.25f)));
        }
        painter.Canvas.Restore();
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private SKShader? Shader(SKRect box)
    {
        if (Gradient is null)
            return null;
        if (_shaderKey == (Gradient, box.Top, box.Bottom))
            return _shader;
        _shader?.Dispose();
        _shaderKey = (Gradient, box.Top, box.Bottom);
        return _shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top),
            new SKPoint(0, box.Bottom),
            Array.ConvertAll(Gradient, Painter.ToSkia),
            SKShaderTileMode.Clamp
        );
    }
}
