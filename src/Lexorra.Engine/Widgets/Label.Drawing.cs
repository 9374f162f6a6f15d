/*
 * Draws the label's text from runs that are kept between draws. Draw builds them when they are
 * missing, then paints shadow, outline and text in that order, so that each covers the one before.
 * DropRuns discards them and is called on resizing, on rewording and on destruction; a change that
 * moves glyphs must reach it, or the old layout stays on screen.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

public sealed partial class Label
{
    // Lines are centred on their capitals, so that a lone letter sits in the middle of its tile.
    private const float CapHeight = 0.705f;

    private readonly List<TextRun> _runs = [];
    /// <summary>
    /// Null marks the runs as not built, so it is cleared together with them.
    /// </summary>
    private float? _runFontSize;

    public Color ShadowColor
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 ShadowOffset
    {
        get;
        set => Change(ref field, value);
    } = new(0, -3);

    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    protected internal override float Overhang => FontSize;

    protected internal override void Draw(Painter painter)
    {
        var size = _runFontSize ??= BuildRuns();
        var corner = painter.Box.Location;
        if (ShadowColor.A > 0)
            DrawPlain(painter, corner + Painter.ToPoint(ShadowOffset), ShadowColor);
        if (OutlineWidth > 0)
            DrawPlain(painter, corner, OutlineColor);
        foreach (var run in _runs)
        {
            var pen = corner + run.Origin;
            if (run.Blob is not null)
                painter.Canvas.DrawText(
                    run.Blob,
                    pen.X,
                    pen.Y,
                    painter.Fill(run.Color is { } own ? Faded(own) : Color)
                );
            else if (run.Emoji?.Image is { } emoji)
                painter.Canvas.DrawImage(emoji, EmojiBox(pen, size), Painter.Smooth, painter.Fill(Color));
        }
    }

    protected override void OnDestroy() => DropRuns();

    /// <summary>
    /// The square is centred on the middle of the capitals: at size 100 it reaches from 87.75 above
    /// the baseline to 17.25 below, and its middle is 35.25 above, half of the cap height.
    /// </summary>
    private static SKRect EmojiBox(SKPoint pen, float size) =>
        SKRect.Create(pen.X + 0.05f * size, pen.Y - (CapHeight + 1.05f) / 2 * size, 1.05f * size, 1.05f * size);

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    /// <summary>The text in one colour, as thick as its outline makes it.</summary>
    private void DrawPlain(Painter painter, SKPoint corner, Color color)
    {
        // A stroke straddles the glyph's edge, so twice the width leaves the full OutlineWidth
        // outside it. Emoji have no blob and get neither shadow nor outline.
        var paint = OutlineWidth > 0 ? painter.Stroke(Faded(color), 2 * OutlineWidth) : painter.Fill(Faded(color));
        foreach (var run in _runs)
        {
            if (run.Blob is not null)
                painter.Canvas.DrawText(run.Blob, corner.X + run.Origin.X, corner.Y + run.Origin.Y, paint);
        }
    }

    /// <summary>Places the runs from the rectangle's top-left corner and returns their font size.</summary>
    private float BuildRuns()
    {
        // This comes first because it breaks the paragraph into the lines that LineSpan and the
        // loop read.
        var size = FittedFontSize;
        // Alignment.Y counts upward and the canvas downward, hence 1 - Y. One centred line of size
        // 32 in a height of 100 is 40 high, so top is 30 and the baseline 61.28, which puts the
        // middle of its capitals at 50.
        var top = (Node.Size.Y - (LineSpan + LineHeight) * size) * (1 - Alignment.Y);
        var baseline = top + (LineHeight + CapHeight) / 2 * size;
        var glyphs = CollectionsMarshal.AsSpan(_paragraph.Glyphs);
        foreach (var line in _paragraph.Lines)
        {
            var pen = new SKPoint((Node.Size.X - line.Width * size) * Alignment.X, baseline);
            TextRun.Split(glyphs[line.Start..line.End], size, pen, _runs);
            baseline += LineHeight * LineSpacing * size;
        }
        return size;
    }

    private void DropRuns()
    {
        // Blobs hold native memory, so they are disposed before the list lets go of them.
        foreach (var run in _runs)
            run.Blob?.Dispose();
        _runs.Clear();
        _runFontSize = null;
    }
}
