/*
 * Builds the nodes for the word of the day and binds them to their components. Panel and Book each
 * get their own row of slots, which their handlers fill through LetterHolder.SetGridLetters.
 * CellMark and FlyingLetter serve LetterCell, which shows the first while a letter is hidden and
 * sends off the second when it is collected.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The look of the word of the day: its panel, the book of wisdom, and its marks on the board.</summary>
internal static class WordOfDayLayout
{
    /// <summary>
    /// The longest word that fits, as letters past the ninth get no slot. The row is 9 * 64 + 8 * 7
    /// = 632 wide.
    /// </summary>
    private const int SlotCount = 9;
    private const float SlotSize = 64;
    private const float SlotGap = 7;
    private const float MeaningHeight = 84;
    private const float MarkSize = 80;

    private static Color Tint => Theme.Title.Lighter(0.8f);

    public static WordOfDayHandler Panel(RevealedLetters revealed)
    {
        var slots = Slots();
        var meaning = Kit.Text("", Theme.CaptionText).Sized(Theme.TextWidth, MeaningHeight);
        // The handler must get the same slots and label that are laid out below, as it writes to
        // them directly.
        var panel = new WordOfDayHandler(slots, meaning, revealed);
        var title = Kit.Row(Kit.Picture(Art.WisdomBook, SlotSize), Kit.Strong("Word of the Day", color: Theme.Title));
        Kit.Inset(Kit.Column(title.Spaced(Theme.SmallGap), Kit.Row(slots).Spaced(SlotGap), meaning))
            .Spaced(Theme.CellGap)
            .Sized(Theme.ContentWidth, 0)
            .Named("WordOfDayPanel")
            .With(panel);
        return panel;
    }

    public static BookOfWisdomHandler Book()
    {
        var slots = Slots();
        // Lets input through, since the level's flow goes on behind the book before it has faded
        // out.
        var fader = new Group { BlocksInput = false };
        var book = new BookOfWisdomHandler(slots, fader);
        Kit.Popup(
                "Book of Wisdom",
                Kit.Showcase(Kit.Picture(Art.WisdomBook, 220)),
                Kit.Row(slots).Spaced(SlotGap),
                Kit.Paragraph("A new word is hiding in the next level!")
            )
            .WithoutClose()
            .Named("BookOfWisdom")
            .With(fader, book)
            .Hidden();
        // The book is still hidden here; BookOfWisdomHandler.Show activates it and fades it in.
        return book;
    }

    /// <summary>
    /// Returned as a bare node because LetterCell keeps it as its sign of being special and
    /// destroys it on collection.
    /// </summary>
    public static Node CellMark() =>
        Kit.Panel(Tint, Theme.SmallRadius)
            .Named("SpecialMark")
            .Sized(MarkSize)
            .Add(Kit.Glyph(Art.BookGlyph, MarkSize * 0.6f, Theme.Title))
            .Node;

    public static Tile FlyingLetter(string letter)
    {
        var tile = Kit.Tile(letter, WordPlacement.TileSide, Theme.Title);
        // The tile is a child of its cell but flies across the page to the dictionary button, so
        // it is raised above the page's layer.
        tile.Node.SortingOrder = Layers.LevelPage + 2;
        return tile;
    }

    private static LetterHolder[] Slots() => [.. Enumerable.Range(0, SlotCount).Select(_ => Slot())];

    /// <summary>
    /// Tile and question mark share one place; LetterHolder shows one and hides the other.
    /// </summary>
    private static LetterHolder Slot()
    {
        var letter = Kit.Tile("", SlotSize, Theme.Title);
        var blank = Kit.Panel(Tint, Theme.SmallGap)
            .Sized(SlotSize)
            .Add(Kit.Strong("?", color: Theme.Title.Lighter(0.35f)));
        return new LetterHolder(letter, blank.Node).Named("LetterSlot").Sized(SlotSize).Add(blank, letter);
    }
}
