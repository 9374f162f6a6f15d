using System.Diagnostics.CodeAnalysis;

namespace Corvantis.Lexorra.Engine;

/// <summary>Text that is never clipped: on an axis left at size 0 the node grows to it, elsewhere it wraps and shrinks.</summary>
public sealed partial class Label : Graphic, IFitted
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.95f;

    private readonly Paragraph _paragraph = new();
    private readonly ContentFit _fit;
    private bool _isParsed;

    public Label(string text = "")
    {
        _fit = new ContentFit(this, FitNode);
        Text = text;
    }

    [AllowNull]
    public string Text
    {
        get;
        set => Reword(ref field, value ?? "");
    } = "";

    /// <summary>The size at which the text shows where there is room.</summary>
    public float FontSize
    {
        get;
        set => Reword(ref field, value);
    } = 32;

    public float MinFontSize
    {
        get;
        set => Reword(ref field, value);
    } = 12;

    public FontWeight Weight
    {
        get;
        set => Reword(ref field, value);
    }

    /// <summary>The point of the rectangle towards which the text is set; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Reword(ref field, value);
    } = Anchor.Center;

    public bool Wrap
    {
        get;
        set => Reword(ref field, value);
    } = true;

    /// <summary>The most that a label which fits its own width may grow to.</summary>
    public float MaxWidth
    {
        get;
        set => Reword(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => Reword(ref field, value);
    } = 1;

    /// <summary>Whether the bold and colour tags are obeyed.</summary>
    public bool RichText
    {
        get;
        set => Reword(ref field, value);
    } = true;

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public string PlainText => string.Concat(Parsed.Glyphs.Select(glyph => glyph.Rune));

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height that the text needs at the label's width.</summary>
    public float PreferredHeight => Measure(AvailableWidth).Y;

    /// <summary>The size to which the text has shrunk.</summary>
    public float FittedFontSize =>
        Typeset(new Vector2(AvailableWidth, _fit.Owns(1) ? float.PositiveInfinity : Node.Size.Y));

    public int LineCount
    {
        get
        {
            _ = FittedFontSize;
            return _paragraph.Lines.Count;
        }
    }

    ContentFit IFitted.Fit => _fit;

    private float AvailableWidth => _fit.Owns(0) ? MaxWidth : Node.Size.X;

    private Paragraph Parsed
    {
        get
        {
            if (!_isParsed)
                Markup.Parse(Text, Weight, RichText, _paragraph.Glyphs);
            _isParsed = true;
            return _paragraph;
        }
    }

    protected override void OnEnable() => _fit.Request();

    protected internal override void OnResized()
    {
        DropRuns();
        _fit.Request();
    }

    private void Reword<T>(ref T slot, T value)
    {
        if (!Change(ref slot, value))
            return;
        _isParsed = false;
        OnResized();
    }

    private void FitNode()
    {
        if (_fit.Owns(0) || _fit.Owns(1))
            _fit.Resize(Measure(AvailableWidth));
    }

    private Vector2 Measure(float width)
    {
        var size = Typeset(new Vector2(width, float.PositiveInfinity));
        return new Vector2(_paragraph.Width * size, (LineSpan + LineHeight) * FontSize);
    }

    /// <summary>From the first baseline to the last, at font size 1.</summary>
    private float LineSpan => Math.Max(_paragraph.Lines.Count - 1, 0) * LineHeight * LineSpacing;

    /// <summary>Breaks the text for a box and returns the largest font size at which it fits.</summary>
    private float Typeset(Vector2 box)
    {
        var smallest = Math.Max(1, Math.Min(MinFontSize, FontSize));
        for (var size = FontSize; ; size = Math.Max(size * ShrinkStep, smallest))
        {
            Parsed.Break(Wrap ? box.X / size : float.PositiveInfinity);
            var fitsWidth = Wrap ? !_paragraph.SplitsWord : _paragraph.Width * size <= box.X + 0.01f;
            if (size <= smallest || fitsWidth && (LineSpan + 1) * size <= box.Y)
                return size;
        }
    }
}
