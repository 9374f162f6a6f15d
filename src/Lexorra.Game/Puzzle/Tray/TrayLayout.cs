/*
 * Creates the nodes and components of the tray and wires them together. Preview comes first,
 * because Build hands its banner to both the tray and the line.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the letter tray and the word preview above it.</summary>
internal static class TrayLayout
{
    public const float Diameter = 492;

    private const float LineWidth = 22;
    /// <summary>
    /// Counted on both sides: the pale circle is 492 + 2 * 12 = 516 across.
    /// </summary>
    private const float Rim = 12;

    public static WordPreviewBanner Preview()
    {
        var text = Kit.Strong("", WordPreviewBanner.FontSize, Theme.White).Stretched(10, 0, 10, 0);
        var pill = new Shape(Theme.White) { Radius = Shape.Round, Lip = Theme.SmallLip }
            .Stretched()
            .Add(text);
        // Three nested nodes let the banner fade the group, scale or shake this layer and resize
        // the pill independently. The pill's width is an offset from the 380 here: five letters
        // give 380 + 5 * 30 - 311 = 219.
        var layer = new Node("Banner").Sized(380, 68).Add(pill);
        var fader = new Group { BlocksInput = false }
            .Named("WordPreview")
            .Add(layer);
        return fader.Node.Attach(new WordPreviewBanner(fader, layer, pill, text));
    }

    public static (Tray Tray, LetterLine Line) Build(
        WordPreviewBanner preview,
        WordsContainer board,
        WordsRuntimeSet rows,
        IEnumerable<IElement> effects
    )
    {
        // Tray and line must share this one list, as the tray reads the swipe from it.
        var selection = new IntList();
        // The largest tray's letters are made once and stay hidden until SpawnLetters shows as
        // many as the word needs.
        var letters = Enumerable.Range(0, TrayConfig.MostLetters).Select(_ => new TrayLetter().Hidden()).ToList();
        var tray = new Tray(letters, selection, preview, board, rows);
        var drawer = new Polyline(Theme.White, LineWidth);
        var line = drawer.Node.Attach(new LetterLine(tray, selection, preview, drawer));
        tray.Sized(Diameter)
            .Add(effects)
            .Add(
                Kit.Circle(Theme.White.WithAlpha(0.25f), Diameter + 2 * Rim),
                new Shape(Theme.White)
                {
                    Radius = Shape.Round,
                    Gradient = [Theme.White, Theme.Paper],
                    Lip = Theme.SmallLip,
                    LipColor = Theme.Shadow,
                }.Sized(Diameter),
                drawer
            )
            .Add(letters);
        return (tray, line);
    }
}
