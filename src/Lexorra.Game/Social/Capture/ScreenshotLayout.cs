namespace Corvantis.Lexorra.Social;

/// <summary>The look of the share pictures. A board stays blank: it is the friend's turn to solve it.</summary>
internal static class ScreenshotLayout
{
    public const int Width = 650;
    public const int Height = 1100;

    private const float TileSide = 90;
    private const float TrayDiameter = 510;

    public static Node Score(Picture badge, int experience) =>
        Sheet(
            Kit.Gradient(Theme.Title.Darker(0.35f), Theme.Title, Theme.Sky),
            Kit.Sunburst(1000, Theme.White.WithAlpha(0.3f)).At(0, 110),
            Kit.Logo().Scaled(0.8f).At(0, 430),
            Kit.Circle(Theme.Paper, 380).Bordered(Theme.Gold).At(0, 110).Add(Kit.Picture(badge, 260)),
            Kit.Raised(Theme.Paper, Theme.LargeRadius)
                .Sized(530, 220)
                .At(0, -250)
                .Add(
                    Kit.Strong($"{experience}", 120, Theme.Title).OneLine(470).At(0, 32),
                    Kit.Strong("Excellence Points", Theme.HeadingText).At(0, -60)
                ),
            Kit.Strong("Can you even come close?", Theme.HeadingText).Light().At(0, -450)
        );

    public static Node GamePuzzle(string metaText, List<string> words, string letters, Picture scenery, Color accent)
    {
        var board = BoardLayout.Grid(() => Tile(Kit.Raised(Theme.White, Theme.SmallRadius)));
        board.Content.With(Kit.Panel(Theme.Shadow, Theme.LargeRadius)).Padding = new Insets(Theme.LargeGap);
        return Puzzle(
            Ground(scenery),
            Kit.Raised(Theme.Paper, Theme.Radius).Add(Dare(metaText)),
            Board(board, words),
            Tray(
                Kit.Circle(Theme.Frost, TrayDiameter),
                letters,
                letter => Kit.Circle(accent, 104).Add(Kit.Strong(letter, 72, Theme.White))
            )
        );
    }

    public static Node PaperPuzzle(string metaText, List<string> words, string letters)
    {
        var board = BoardLayout.Grid(() => Tile(Kit.Panel(Theme.White, Theme.SmallGap).Bordered(Theme.Ink)));
        return Puzzle(
                Ground(Art.SharePaper),
                new Node("Ribbon").Add(Dare(metaText)),
                Board(board, words),
                Tray(
                    Kit.Circle(Theme.White, TrayDiameter).Bordered(Theme.Ink),
                    letters,
                    letter => Kit.Strong(letter, 92)
                )
            )
            .Add(Kit.Picture(Art.Pencil, 150).At(235, -370));
    }

    private static Node Puzzle(IElement ground, IElement ribbon, IElement board, IElement tray) =>
        Sheet(
            ground,
            ribbon.Sized(560, 140).At(0, 450),
            board,
            tray.Scaled(0.7f).At(0, -255),
            Kit.Logo().Scaled(0.5f).At(0, -492)
        );

    private static Node Sheet(params IElement[] parts) => new Node("Screenshot").Sized(Width, Height).Add(parts);

    private static Image Ground(Picture picture) => new Image(picture) { Mode = ImageMode.Cover }.Stretched();

    private static Label Dare(string text) => Kit.Heading(text).Stretched(Theme.SmallGap);

    private static Node Tile(Shape face) => new Node("Tile").Sized(WordPlacement.TileSide).Add(face.Sized(TileSide));

    private static LayoutUpdate Board(LayoutUpdate grid, List<string> words)
    {
        grid.Sized(570, 400).At(0, 150).Calculate(words, canShare: true);
        return grid;
    }

    private static Shape Tray(Shape dial, string letters, Func<string, IElement> makeLetter)
    {
        var config = TrayConfig.For(letters.Length);
        return dial.Add(
            letters.Select(
                (letter, index) =>
                {
                    var place = config.PositionOf(index);
                    return makeLetter($"{letter}").Scaled(config.LetterScale).At(place.X, place.Y);
                }
            )
        );
    }
}
