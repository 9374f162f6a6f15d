/*
 * Builds the controls of the share popup and wires up the objects that drive them. Property
 * initializers create the controls first, then the constructor arranges them into Frame. Build
 * next creates SharePopupView, which fills in the texts and preview, and SharingHandler, which
 * binds the share buttons. Both hold this same layout and the same ScreenshotUtility, so the
 * picture previewed is also the one shared.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>The look of the share popup.</summary>
internal sealed class SharePopupLayout
{
    private const float PreviewScale = 0.6f;
    private const int AppsPerRow = 5;

    private SharePopupLayout()
    {
        // The preview keeps the screenshot's proportions: 1000 units of its width would become 600
        // here.
        var size = new Vector2(ScreenshotLayout.Width, ScreenshotLayout.Height) * PreviewScale;
        var outline = new Shape(Theme.PaperEdge) { Radius = Theme.Radius, Filled = false }.Bordered(Theme.PaperEdge);
        var preview = Kit.Panel(Theme.Inset)
            .Sized(size.X, size.Y)
            .With(new Mask { Radius = Theme.Radius })
            .Add(RawImg.Stretched(), outline.Stretched());
        // The order of adding is the order in the grid: five buttons fill the first row and four
        // go into the second.
        Apps.Add(whatsappBtn, instaStoriesBtn, instaMessageBtn, twitterBtn, facebookBtn);
        Apps.Add(facebookStoryBtn, facebookMsgBtn, snapBtn, redditBtn);
        Frame = Kit.Popup("Share", ribbonText, preview, toggleParent, metaText, Apps, Kit.Row(copylinkBtn, moreBtn));
    }

    /// <summary>
    /// Assigned last in the constructor, because it takes in the finished preview and the filled
    /// grid.
    /// </summary>
    public PopupFrame Frame { get; }
    public Label ribbonText { get; } = Kit.Heading("").Sized(Theme.ContentWidth, 100);
    public Image RawImg { get; } = new Image().Named("SharePreview");
    public TabBar toggleParent { get; } = Kit.Tabs("Game", "Paper");
    public Label metaText { get; } = Kit.Caption("").OneLine(Theme.ContentWidth);
    public GridLayout Apps { get; } = Kit.Grid(AppsPerRow, 128);
    public TextButton copylinkBtn { get; } = Kit.SecondaryButton("Copy Link").WithIcon(Art.CopyGlyph).Sized(328, 96);
    public TextButton moreBtn { get; } = Kit.PrimaryButton("More").WithIcon(Art.ShareGlyph).Sized(328, 96);

    public Button whatsappBtn { get; } = App("WhatsApp", Art.ChatGlyph, Theme.Go);
    public Button instaStoriesBtn { get; } = App("Insta Story", Art.CameraGlyph, Theme.Alert);
    public Button instaMessageBtn { get; } = App("Insta DM", Art.SendGlyph, Theme.Alert);
    public Button twitterBtn { get; } = App("X", Art.EditGlyph, Theme.Ink);
    public Button facebookBtn { get; } = App("Facebook", Art.UserGlyph, Theme.Sky);
    public Button facebookStoryBtn { get; } = App("FB Story", Art.CameraGlyph, Theme.Sky);
    public Button facebookMsgBtn { get; } = App("Messenger", Art.ChatGlyph, Theme.Title);
    public Button snapBtn { get; } = App("Snapchat", Art.SparkleGlyph, Theme.Gold);
    public Button redditBtn { get; } = App("Reddit", Art.GlobeGlyph, Theme.Amber);

    public static SharePopupView Build(ScreenshotUtility screenshots)
    {
        var layout = new SharePopupLayout();
        // The order matters: the view's constructor uses the layout's Frame, and the handler needs
        // the view to report which kind of picture is shared.
        var view = new SharePopupView(layout, screenshots);
        layout.Frame.Named("SharePopup").With(view, new SharingHandler(layout, view, screenshots)).Hidden();
        return view;
    }

    /// <summary>
    /// Static because the property initializers call it, and those cannot use instance methods.
    /// </summary>
    private static Button App(string caption, Picture glyph, Color color) =>
        Kit.BareButton(caption)
            .Add(
                Kit.Circle(color, Theme.RoundButtonSize).At(0, 20).Add(Kit.Glyph(glyph, 48, Theme.White)),
                Kit.Strong(caption, Theme.SmallText).OneLine(124).At(0, -44)
            );
}
