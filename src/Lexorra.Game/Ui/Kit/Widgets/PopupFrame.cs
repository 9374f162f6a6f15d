namespace Corvantis.Lexorra.Ui;

/// <summary>A popup's backdrop, card, ribbon and close button. The card fits its content, and shrinks to fit the screen.</summary>
public sealed class PopupFrame : Widget
{
    private const float RibbonRoom = 100;

    // What the ribbon and the close button stick out by, and a little air.
    private static readonly Vector2 Clearance = new(64, 180);

    private readonly Node _fitter = new("Fitter");

    public PopupFrame(string title, IEnumerable<IElement> content)
        : base(new Node("Popup"))
    {
        Ribbon = Kit.Ribbon(title).At(Anchor.Top, 0, 4).Floating();
        Ribbon.SetActive(title != "");
        var top = title == "" ? Theme.PopupPadding + Theme.Gap : RibbonRoom;
        Card.Padding = new Insets(Theme.PopupPadding, top, Theme.PopupPadding, Theme.PopupPadding + Theme.Lip);
        Card.Named("Card").With(Paper).Sized(Theme.PopupWidth, 0);
        foreach (var element in content)
            Card.Add(element is Arranger { Node.Size.X: 0 } ? element.Spanning() : element);
        Card.Add(Ribbon, Close);

        this.Stretched().Add(Backdrop, _fitter.Stretched().Add(Card));
        _fitter.With(new ShapeWatcher(FitScreen));
    }

    public Shape Backdrop { get; } = Kit.Backdrop();

    /// <summary>The column that holds the content. Its scale and position are free to be animated.</summary>
    public ColumnLayout Card { get; } = new(Theme.Gap);

    public Shape Paper { get; } =
        new(Theme.Paper)
        {
            Radius = Theme.LargeRadius,
            Lip = Theme.Lip,
            LipColor = Theme.PaperEdge,
            BlocksInput = true,
        };

    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Label;
    public RoundButton Close { get; } = Kit.CloseButton().At(Anchor.TopRight, -Theme.Gap, -Theme.Gap).Floating();

    public PopupFrame WithoutClose()
    {
        Close.SetActive(false);
        return this;
    }

    private void FitScreen()
    {
        var room = _fitter.Size / (Card.Node.Size + Clearance);
        if (room is { X: > 0, Y: > 0 })
            _fitter.Scaled(Math.Min(1, Math.Min(room.X, room.Y)));
    }
}
