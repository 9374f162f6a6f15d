namespace Corvantis.Lexorra.Social;

/// <summary>The look of the share popup.</summary>
internal sealed class SharePopupLayout
{
    private const float PreviewScale = 0.6f;
    private const int AppsPerRow = 5;

    private SharePopupLayout()
    {
        var size = new Vector2(ScreenshotLayout.Width, ScreenshotLayout.Height) * PreviewScale;
        var outline = new Shape(Theme.PaperEdge) { Radius = Theme.Radius, Filled = false }.Bordered(Theme.PaperEdge);
        var preview = Kit.Panel(Theme.Inset)
            .Sized(size.X, size.Y)
            .With(new Mask { Radius = Theme.Radius })
            .Add(Preview.Stretched(), outline.Stretched());
        Frame = Kit.Popup("Share", RibbonText, preview, ThemeToggles, MetaText, Apps, Kit.Row(CopyLink, More));
    }

    public PopupFrame Frame { get; }
    public Label RibbonText { get; } = Kit.Heading("").Sized(Theme.ContentWidth, 100);
    public Image Preview { get; } = new Image().Named("SharePreview");
    public TabBar ThemeToggles { get; } = Kit.Tabs("Game", "Paper");
    public Label MetaText { get; } = Kit.Caption("").OneLine(Theme.ContentWidth);
    public GridLayout Apps { get; } = Kit.Grid(AppsPerRow, 128);
    public TextButton CopyLink { get; } = Kit.SecondaryButton("Copy Link").WithIcon(Art.CopyGlyph).Sized(328, 96);
    public TextButton More { get; } = Kit.PrimaryButton("More").WithIcon(Art.ShareGlyph).Sized(328, 96);

    public static SharePopupView Build(ScreenshotUtility screenshots)
    {
        var layout = new SharePopupLayout();
        var view = new SharePopupView(layout, screenshots);
        layout.Frame.Named("SharePopup").With(view, new SharingHandler(layout, view, screenshots)).Hidden();
        return view;
    }

    public Button AddApp(string caption, Picture glyph, Color color)
    {
        var button = Kit.BareButton(caption)
            .Add(
                Kit.Circle(color, Theme.RoundButtonSize).At(0, 20).Add(Kit.Glyph(glyph, 48, Theme.White)),
                Kit.Strong(caption, Theme.SmallText).OneLine(124).At(0, -44)
            );
        Apps.Add(button);
        return button;
    }
}
