/*
 * Builds the sprint's introduction of three steps and its info popup of four, both hidden.
 * ExplainerLayout.Steps supplies the column to show and the ExplainerSteps that animates it, which
 * goes to a component that replays it whenever it is enabled. The introduction has no button,
 * since its component hides itself when the steps are done.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The sprint's two explanations: the introduction and the info popup.</summary>
internal static class WordSprintExplainerLayout
{
    private const float PictureSize = ExplainerLayout.PictureSize;

    public static WordSprintFtue Introduction()
    {
        var (column, steps) = ExplainerLayout.Steps(
            captionWidth: 340,
            (Word(), "Find words in your levels"),
            (Kit.Picture(Art.Gift, PictureSize), "Win a reward at every stop"),
            (Kit.Picture(Art.Stopwatch, PictureSize), "Reach the big prize before midnight")
        );
        var cover = Kit.Panel(Theme.Inset).Named("WordSprintIntro").Stretched(-Theme.SmallGap).Hidden();
        return cover.Add(column.Spaced(Theme.LargeGap)).Node.Attach(new WordSprintFtue(steps));
    }

    public static WordSprintInfoPopup Info()
    {
        var (column, steps) = ExplainerLayout.Steps(
            captionWidth: 420,
            (Word(), "Every answer in a new level moves you along"),
            (Kit.Picture(Art.Gift, PictureSize), "Come back here to collect what you have reached"),
            (Kit.Picture(Art.DoubleFiveMinutes, PictureSize), "With a booster, each word counts twice"),
            (Kit.Picture(Art.Stopwatch, PictureSize), "A new sprint starts at midnight")
        );
        var next = Kit.PrimaryButton("Continue");
        var popup = Kit.Popup("How to Sprint", column, next).Named("WordSprintInfo").Hidden();
        var info = popup.Node.Attach(new WordSprintInfoPopup(steps, next, popup.Close));
        // The back key hides the popup by the same method as its buttons.
        return info.With(new BackKeyCatcher(info.HideInfoPopup));
    }

    /// <summary>
    /// Two tiles of 56 and the spacing between them add up to PictureSize, so the four letters, in
    /// two rows of two, take the same room as the pictures of the other steps.
    /// </summary>
    private static GridLayout Word() =>
        new GridLayout(2, new Vector2(56)) { Spacing = new Vector2(PictureSize - 2 * 56) }.Add(
            "WORD".Select(letter => Kit.Tile($"{letter}", 56, Theme.Title))
        );
}
