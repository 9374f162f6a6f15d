/*
 * Draws a button whose text, pictures, corners and lip scale with its height. A ShapeWatcher on
 * Face calls FitContent, which works out the proportions from Face's size and ends in Show. Show
 * paints the colours and lip for the button's state, and also runs when Color is set. WithIcon and
 * WithPrice reveal parts that start hidden.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A glossy face over a darker lip. Its words and pictures follow whatever size it is given.</summary>
public sealed class TextButton : ButtonWidget
{
    private readonly Shape _body = new(Theme.Go);
    private readonly Shape _gloss = Kit.Panel(Theme.White.WithAlpha(0.18f), Shape.Round);
    private readonly RowLayout _content = new();

    public TextButton(string text, Color color)
        : base($"{text.Replace(" ", "")}Button")
    {
        Text = text;
        Face.With(_body, _content).Add(_gloss.Stretched(), Icon.Hidden(), Label, PriceIcon.Hidden(), Price.Hidden());
        Face.With(new ShapeWatcher(FitContent));
        Color = color;
        this.Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    public Label Label { get; } = Kit.Strong("").Light();
    public Image Icon { get; } = new();
    public Image PriceIcon { get; } = new();
    public Label Price { get; } = Kit.Strong("").Light();

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Show(Button.State);
        }
    }

    /// <summary>
    /// Gives 9.72 at the default height of 108; the cap takes over above about 111.
    /// </summary>
    private float Lip => Math.Min(Theme.Lip, Node.Size.Y * 0.09f);

    /// <summary>Shows a picture or a glyph before the text.</summary>
    public TextButton WithIcon(Picture icon)
    {
        Icon.Picture = icon;
        Icon.SetActive(true);
        return this;
    }

    /// <summary>Shows a price after the text, in coins unless another picture is given.</summary>
    public TextButton WithPrice(string amount, Picture? currency = null)
    {
        (Price.Text, PriceIcon.Picture) = (amount, currency ?? Art.Coin);
        Price.SetActive(true);
        PriceIcon.SetActive(true);
        return this;
    }

    /// <summary>Sends a streak of light across the face every few seconds. Call it once the button has its size.</summary>
    public TextButton WithGlint()
    {
        // Half the width plus half the height: 254 for a button of 400 by 108, which takes the
        // tilted streak past the edges at 200, where the mask cuts it off.
        var (reach, height) = ((Node.Size.X + Node.Size.Y) / 2, Node.Size.Y);
        var streak = Kit.Panel(Theme.White.WithAlpha(0.3f), 0).Sized(height * 0.4f, height * 1.4f).Rotated(-20);
        var window = new Mask { Radius = _body.Radius }
            .Named("Glint")
            .Stretched()
            .Floating();
        Face.Add(window.Add(streak.With(new LineAnimator(-reach, reach, 0.7f))));
        return this;
    }

    /// <summary>
    /// Does not call the base method, so this button neither fades nor scales; it changes colour
    /// and sinks instead.
    /// </summary>
    protected override void Show(ControlState state)
    {
        _body.Color = state switch
        {
            ControlState.Disabled => Theme.Disabled,
            ControlState.Hovered => Color.Lighter(0.12f),
            ControlState.Pressed => Color.Darker(0.06f),
            _ => Color,
        };
        Icon.Greyscale = PriceIcon.Greyscale = state == ControlState.Disabled;
        // The face shifts by as much as the lip loses: a lip of 9.72 gives up 6.8 when pressed and
        // keeps 2.92.
        var sunk = state == ControlState.Pressed ? Lip * 0.7f : 0;
        _body.Lip = Lip - sunk;
        Face.At(0, -sunk);
    }

    private void FitContent()
    {
        var (width, height) = (Face.Size.X, Face.Size.Y);
        _body.Radius = height * 0.38f;
        _gloss.Stretched(height * 0.12f, height * 0.07f, height * 0.12f, height * 0.56f);
        _content.Spacing = height * 0.14f;
        Label.FontSize = Price.FontSize = height * 0.43f;
        Icon.Sized(height * 0.54f);
        PriceIcon.Sized(height * 0.54f);

        // At 400 by 108 the label may take 351.4; a visible icon uses 58.3 and a gap of 15.1,
        // which leaves 278.
        var room = width - height * 0.45f;
        foreach (var part in (ReadOnlySpan<Graphic>)[Icon, PriceIcon, Price])
            room -= part.Node.IsActive ? part.Node.Size.X + _content.Spacing : 0;
        Price.MaxWidth = width * 0.45f;
        // Stays at 1 or more even when the pictures and price use up the width.
        Label.MaxWidth = Math.Max(room, 1);
        Show(Button.State);
    }
}
