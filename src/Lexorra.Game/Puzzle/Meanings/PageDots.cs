/*
 * Shows the position in a page view and lets the player step through it. An arrow asks the view to
 * turn, and the view's PageChanged leads back to Refresh, which redraws arrows and dots.
 * DictionaryHandler also calls Refresh after a refill, so a new page count shows without a turn.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>A dot for each page of a page view, between two arrows that turn it.</summary>
public sealed class PageDots : Widget
{
    private const float DotSize = 18;
    private const float DotsWidth = Theme.ContentWidth - 2 * (Theme.MinHitSize + Theme.Gap);

    private readonly PageView _pages;
    private readonly RowLayout _dots = Kit.Row();
    private readonly RoundButton _previous;
    private readonly RoundButton _next;

    public PageDots(PageView pages)
        : base(new Node("PageDots").Sized(Theme.ContentWidth, Theme.MinHitSize))
    {
        _pages = pages;
        _previous = Arrow("PreviousWordButton", Art.ChevronLeftGlyph, -1).Docked(Anchor.Left);
        _next = Arrow("NextWordButton", Art.ChevronRightGlyph, 1).Docked(Anchor.Right);
        this.Add(_previous, _dots, _next);
        pages.PageChanged += _ => Refresh();
    }

    public void Refresh()
    {
        var (current, count) = (_pages.CurrentPage, _pages.PageCount);
        _previous.SetActive(count > 1 && current > 0);
        // With no pages the test is 0 < -1, so the arrow is hidden, as it is on the last page.
        _next.SetActive(current < count - 1);

        _dots.Node.DestroyChildren();
        if (count < 2)
            return;
        // A dot and its gap take 1.5 sizes, so many dots shrink to fit: 40 pages in a width of 540
        // give size 9.
        var size = Math.Min(DotSize, DotsWidth / (1.5f * count));
        _dots
            .Spaced(size / 2)
            .Add(
                Enumerable.Range(0, count).Select(page => Kit.Circle(page == current ? Theme.Title : Theme.Track, size))
            );
    }

    private RoundButton Arrow(string name, Picture glyph, int step)
    {
        var arrow = Kit.RoundButton(name, glyph, Theme.Title, Theme.MinHitSize);
        arrow.Clicked += () => _pages.GoTo(_pages.CurrentPage + step, animate: true);
        return arrow;
    }
}
