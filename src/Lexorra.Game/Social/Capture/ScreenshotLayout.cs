/*
 * Builds the node trees of the three share pictures. Score stands alone, while GamePuzzle and
 * PaperPuzzle each make a ribbon, board and tray in their own style and leave the placing to
 * Puzzle, so both themes share one arrangement. All end in Sheet, which sets the size of the
 * picture.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>The look of the share pictures.</summary>
internal static class ScreenshotLayout
{
    /// <summary>
    /// Width and Height size both the sheet and the PNG rendered from it, so the two agree.
    /// </summary>
    public const int Width = 650;
    public const int Height = 1100;

    private const float TrayDiameter = 510;

    /// <summary>
    /// The number is kept to one line of 470 on a card 530 wide, which leaves 30 free on either
    /// side however large the total grows.
    /// </summary>
    public static Node Score(Picture excellenceBadge, int experience) =>
        Sheet(
            Kit.Gradient(Theme.Title.Darker(0.35f), Theme.Title, Theme.Sky),
            Kit.Sunburst(1000, Theme.White.WithAlpha(0.3f)).At(0, 110),
            Kit.Logo().Scaled(0.8f).At(0, 430),
            Kit.Circle(Theme.Paper, 380).Bordered(Theme.Gold).At(0, 110).Add(Kit.Picture(excellenceBadge, 260)),
            Kit.Raised(Theme.Paper, Theme.LargeRadius)
                .Sized(530, 220)
                .At(0, -250)
                .Add(
                    Kit.Strong($"{experience}", 120, Theme.Title).OneLine(470).At(0, 32),
                    Kit.Strong("Excellence Points", Theme.HeadingText).At(0, -60)
                ),
            Kit.Strong("Can you even come close?", Theme.HeadingText).Light().At(0, -450)
        );

    public static Node GamePuzzle(string metaText, string letters, Picture scenery, Color accent)
    {
        // The board takes a function, not a shape, because each tile needs a node of its own.
        var board = DummyGrid.Build(() => Kit.Raised(Theme.White, Theme.SmallRadius), padding: Theme.LargeGap);
        board.Content.With(Kit.Panel(Theme.Shadow, Theme.LargeRadius));
        var levelTrayBg = Kit.Circle(Theme.Frost, TrayDiameter);
        var tray = new DummyTray(
            levelTrayBg,
            letter => Kit.Circle(accent, 104).Add(Kit.Strong(letter, 72, Theme.White))
        );
        // The ribbon has no size yet: Puzzle sets it, and the stretched label follows.
        var ribbon = Kit.Raised(Theme.Paper, Theme.Radius).Add(Dare(metaText));
        return Puzzle(Ground(scenery), ribbon, board, tray.SpawnLetters(letters));
    }

    public static Node PaperPuzzle(string metaText, string letters)
    {
        var board = DummyGrid.Build(() => Kit.Panel(Theme.White, Theme.SmallGap).Bordered(Theme.Ink));
        var paperTrayBg = Kit.Circle(Theme.White, TrayDiameter).Bordered(Theme.Ink);
        var tray = new DummyTray(paperTrayBg, letter => Kit.Strong(letter, 92));
        var ribbon = new Node("Ribbon").Add(Dare(metaText));
        var pencilIllustration = Kit.Picture(Art.Pencil, 150).At(235, -370);
        return Puzzle(Ground(Art.SharePaper), ribbon, board, tray.SpawnLetters(letters)).Add(pencilIllustration);
    }

    /// <summary>
    /// Offsets run from the centre of the sheet, with y upwards. The ribbon covers 380 to 520 and
    /// the board, 400 high, covers -50 to 350. The tray shrinks from 510 to 357 and covers about
    /// -433 to -77, just clear of the board; a change to one size or offset must keep these gaps.
    /// </summary>
    private static Node Puzzle(IElement ground, IElement ribbon, IElement board, IElement tray) =>
        Sheet(
            ground,
            ribbon.Sized(560, 140).At(0, 450),
            board.At(0, 150),
            tray.Scaled(0.7f).At(0, -255),
            Kit.Logo().Scaled(0.5f).At(0, -492)
        );

    private static Node Sheet(params IElement[] parts) => new Node("Screenshot").Sized(Width, Height).Add(parts);

    private static Image Ground(Picture picture) => new Image(picture) { Mode = ImageMode.Cover }.Stretched();

    private static Label Dare(string text) => Kit.Heading(text).Stretched(Theme.SmallGap);
}
