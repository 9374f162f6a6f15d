namespace Corvantis.Lexorra.Ui;

/// <summary>The parts from which every screen is built.</summary>
public static partial class Kit
{
    public static Label Text(string text, float size = Theme.BodyText, Color? color = null) =>
        new(text)
        {
            FontSize = size,
            Color = color ?? Theme.Ink,
            MaxWidth = Theme.TextWidth,
        };

    /// <summary>Heavy type on one line: numbers, letters and names.</summary>
    public static Label Strong(string text, float size = Theme.BodyText, Color? color = null)
    {
        var label = Text(text, size, color).OneLine();
        label.Weight = FontWeight.Black;
        return label;
    }

    /// <summary>A page's title, for the scenery or a colour.</summary>
    public static Label Title(string text) => Strong(text, Theme.TitleText).Light();

    public static Label Heading(string text)
    {
        var label = Strong(text, Theme.HeadingText);
        label.Wrap = true;
        return label;
    }

    public static Label Paragraph(string text) => Text(text);

    public static Label Caption(string text) => Text(text, Theme.CaptionText, Theme.Muted);

    public static Image Picture(Picture? picture, float size) => new Image(picture).Sized(size);

    public static Image Glyph(Picture glyph, float size, Color? color = null) =>
        Picture(glyph, size).Tinted(color ?? Theme.White);

    public static Shape Panel(Color color, float radius = Theme.Radius) => new(color) { Radius = radius };

    public static Shape Circle(Color color, float size) => Panel(color, Shape.Round).Sized(size);

    /// <summary>A gradient from top to bottom that fills its parent.</summary>
    public static Shape Gradient(params Color[] colors) => new Shape(Theme.White) { Gradient = colors }.Stretched();

    public static ColumnLayout Column(params IEnumerable<IElement> children) =>
        new ColumnLayout(Theme.Gap).Add(children);

    public static RowLayout Row(params IEnumerable<IElement> children) => new RowLayout(Theme.Gap).Add(children);

    /// <summary>A grid whose cells share its width, which is a popup's unless set.</summary>
    public static GridLayout Grid(int columns, float cellHeight, params IEnumerable<IElement> cells) =>
        new GridLayout(columns, new Vector2(0, cellHeight)) { Spacing = new Vector2(Theme.CellGap) }
            .Sized(Theme.ContentWidth, 0)
            .Add(cells);

    public static Node Space(float size) => new Node("Space").Sized(size);

    /// <summary>Takes the room that is left in a row or column of fixed length.</summary>
    public static Node Spring() => new Node("Spring").Flexible();

    public static Shape Divider() => Panel(Theme.Track, Shape.Round).Sized(Theme.TextWidth, 3).Spanning();

    /// <summary>Dresses a layout as a sunken card, for use on paper.</summary>
    public static T Inset<T>(T layout)
        where T : Arranger => layout.Padded(Theme.Gap, Theme.Gap).Backed(Theme.Inset);

    /// <summary>Dresses a layout as a raised card, for use on the scenery or in a list.</summary>
    public static T Card<T>(T layout, Color? color = null)
        where T : Arranger => layout.Padded(Theme.Gap, Theme.Gap).With(Raised(color ?? Theme.White, Theme.Radius));

    /// <summary>A box that casts a short, sharp shadow.</summary>
    public static Shape Raised(Color color, float radius) =>
        new(color)
        {
            Radius = radius,
            Lip = Theme.SmallLip,
            LipColor = Theme.Shadow,
        };
}
