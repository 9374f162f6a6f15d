using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>Shows a picture, multiplied by the graphic's colour.</summary>
public sealed class Image(Picture? picture = null) : FillableGraphic
{
    private Tint _tint;

    public Picture? Picture
    {
        get;
        set
        {
            if (Change(ref field, value))
                DecodeWherePlaced();
        }
    } = picture;

    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The borders, in the picture's pixels, that <see cref="ImageMode.Sliced"/> keeps.</summary>
    public Insets Slices
    {
        get;
        set => Change(ref field, value);
    }

    public bool Greyscale
    {
        get;
        set => Change(ref field, value);
    }

    protected override void OnEnable() => DecodeWherePlaced();

    protected override void DrawWhole(Painter painter)
    {
        if (Picture is not { } picture || picture.Size == Vector2.Zero)
            return;
        var paint = _tint.Paint(painter, Color, Greyscale);
        var (source, box) = (SKRect.Create(picture.Size.X, picture.Size.Y), painter.Box);
        if (Mode == ImageMode.Sliced)
        {
            if (picture.Image is not { } whole)
                return;
            var middle = new SKRect(
                Slices.Left,
                Slices.Top,
                source.Right - Slices.Right,
                source.Bottom - Slices.Bottom
            );
            painter.Canvas.DrawImageNinePatch(whole, SKRectI.Round(middle), box, SKFilterMode.Linear, paint);
            return;
        }
        (source, box) = Fit(source, box);
        if (picture.ImageFor(painter.PixelsPerPixel(source, box)) is not { } image)
            return;
        // The picture may have been decoded smaller than its size.
        var (x, y) = (image.Width / picture.Size.X, image.Height / picture.Size.Y);
        source = new SKRect(source.Left * x, source.Top * y, source.Right * x, source.Bottom * y);
        painter.Canvas.DrawImage(image, source, box, painter.SamplingFor(source, box), paint);
    }

    protected internal override void Prepare(Painter painter) => DecodeAhead(painter.Box, painter.MostPixelsPerUnit);

    // A picture that is put in place or switched on, as a new background is, starts to decode at once: that is often
    // some frames before it is first drawn.
    private void DecodeWherePlaced()
    {
        if (IsRunning && Node.Stage is { } stage)
            DecodeAhead(SKRect.Create(Node.CanvasBounds.Size.X, Node.CanvasBounds.Size.Y), stage.PixelsPerUnit);
    }

    private void DecodeAhead(SKRect box, float pixelsPerUnit)
    {
        if (
            Picture is not { } picture
            || Mode == ImageMode.Sliced
            || box.Width <= 0
            || box.Height <= 0
            || picture.Size == Vector2.Zero
        )
            return;
        var (source, fitted) = Fit(SKRect.Create(picture.Size.X, picture.Size.Y), box);
        picture.DecodeAhead(Painter.PixelsPerPixel(source, fitted, pixelsPerUnit));
    }

    /// <summary>The part of the picture that is drawn, and where.</summary>
    private (SKRect Source, SKRect Box) Fit(SKRect source, SKRect box) =>
        Mode switch
        {
            ImageMode.KeepAspect => (source, box.AspectFit(source.Size)),
            ImageMode.Cover => (source.AspectFit(box.Size), box),
            _ => (source, box),
        };
}
