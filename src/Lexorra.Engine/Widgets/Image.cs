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
                DecodeAhead();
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

    protected override void OnEnable() => DecodeAhead();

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

    protected internal override void Prepare(Painter painter)
    {
        if (Picture is not { } picture || picture.Size == Vector2.Zero || Mode == ImageMode.Sliced)
            return;
        var (source, box) = Fit(SKRect.Create(picture.Size.X, picture.Size.Y), painter.Box);
        picture.DecodeAhead(painter.PixelsPerPixel(source, box));
    }

    // A picture that is put in place or switched on, as a new background is, starts to decode at once: that is often
    // some frames before it is first drawn.
    private void DecodeAhead()
    {
        if (Picture is not { } picture || Mode == ImageMode.Sliced || !IsRunning || Node.Stage is not { } stage)
            return;
        var size = Node.CanvasBounds.Size * stage.PixelsPerUnit;
        if (size.X <= 0 || size.Y <= 0 || picture.Size == Vector2.Zero)
            return;
        var (source, box) = Fit(SKRect.Create(picture.Size.X, picture.Size.Y), SKRect.Create(size.X, size.Y));
        picture.DecodeAhead(Math.Max(box.Width / source.Width, box.Height / source.Height));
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
