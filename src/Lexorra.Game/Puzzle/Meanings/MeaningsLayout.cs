/*
 * Builds the popup as two variants, one with the word-of-the-day panel above the pages and one
 * without, and gives both to DictionaryEnabler. Each variant has its own page view, status text,
 * spinner, dots and pool. Within a variant, DictionaryItemEnabler fills the page view and
 * DictionaryHandler reacts to its event.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The look of the meanings popup.</summary>
internal static class MeaningsLayout
{
    private const float PageHeight = 520;
    private const float TitleHeight = 110;
    private const float StatusDrop = -150;

    public static DictionaryEnabler Build(WordOfDayHandler panel)
    {
        var (withPanel, plain) = (Variant(panel), Variant());
        var popup = new DictionaryEnabler(withPanel, plain, panel);
        withPanel.Close.Clicked += popup.ClosePopup;
        plain.Close.Clicked += popup.ClosePopup;
        return popup.Named("DictionaryPopup").Stretched().Add(withPanel, plain);
    }

    public static RoundButton BookButton()
    {
        var button = Kit.RoundButton("DictionaryButton", Art.BookGlyph);
        // Instance is looked up at the click, not when the button is built.
        button.Clicked += () => DictionaryEnabler.Instance.OpenPopup();
        return button;
    }

    private static PopupFrame Variant(params IElement[] above)
    {
        // The group sits on the page view alone, so the handler's fade leaves the status text and
        // spinner, which are its siblings, untouched.
        var group = new Group();
        var pages = new PageView().Named("MeaningPages").With(group).Stretched();
        var status = Kit.Text("", color: Theme.Muted)
            .Sized(Theme.TextWidth, 0)
            .At(0, -60)
            .Add(Kit.Picture(Art.Books, 150).At(Anchor.Top, 0, 100));
        var spinner = Kit.Spinner(color: Theme.Title).At(0, StatusDrop);
        var sheet = Kit.Panel(Theme.White).Sized(Theme.ContentWidth, PageHeight).Add(status, spinner, pages);
        var dots = new PageDots(pages);
        // The pool and the enabler must get the same content node, since GetIndex finds a word's
        // page among that node's children.
        var items = new DictionaryItemEnabler(
            new DictionaryItemPool(Page, pages.Content),
            pages.Content,
            status,
            spinner.Node
        );
        return Kit.Popup("Dictionary", [.. above, sheet, dots])
            .With(new DictionaryHandler(items, pages, group, dots), items)
            .Hidden();
    }

    private static Node Page()
    {
        var title = Kit.Strong("", Theme.TitleText, Theme.Title).Band(Anchor.Top, TitleHeight);
        var meaning = Kit.Paragraph("").Aligned(Anchor.TopLeft);
        // Meanings can come from the server, so markup in them is shown as plain characters.
        meaning.RichText = false;
        // The top inset keeps the scrolling senses below the title band and its divider.
        var senses = Kit.ScrollList(0, meaning)
            .Stretched(Theme.Margin, TitleHeight + Theme.Gap, Theme.Margin, Theme.Gap);
        return new Node()
            .Add(title, Kit.Divider().At(Anchor.Top, 0, -TitleHeight), senses)
            .With(new MeaningPage(title, meaning, senses));
    }
}
