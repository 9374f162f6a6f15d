/*
 * Assembles the node trees of the splash and loading screens. Both builders pass their own card
 * content to Scenery, then attach the component that drives the screen and loads the next scene.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>Builds the splash screen and the loading screen, over the same scenery.</summary>
internal static class SplashLayout
{
    private const float InnerWidth = 540;

    /// <summary>
    /// The quote and the bar go both into the card and to SplashScreen, which changes these same
    /// objects while it runs. The quote stays blank until a text has been picked.
    /// </summary>
    public static Node Build(bool useOldLoading)
    {
        var quote = Kit.Text("", Theme.HeadingText, Theme.Ink).Sized(InnerWidth, 130);
        var loadingBar = Kit.ProgressBar(InnerWidth);
        return Scenery(quote, loadingBar).With(new SplashScreen(loadingBar, quote, useOldLoading));
    }

    public static Node BuildLoading() =>
        Scenery(Kit.Heading("Loading...").Sized(InnerWidth, 90)).With(new LoadingScreen());

    /// <summary>
    /// The given elements follow the globe picture in the card docked at the bottom.
    /// </summary>
    private static Node Scenery(params IElement[] cardContent) =>
        new Node()
            .Stretched()
            .Add(
                new Image(Art.DefaultBackground) { Mode = ImageMode.Cover }.Stretched(),
                Kit.Logo().Scaled(0.95f).At(Anchor.Top, 0, -300),
                Kit.Strong("A journey in words", Theme.HeadingText, Theme.White).Light().At(Anchor.Top, 0, -430),
                Kit.Picture(Art.Glider, 220).At(-110, 140),
                Kit.Column([Kit.Picture(Art.Globe, 130), .. cardContent])
                    .Padded(Theme.LargeGap, Theme.LargeGap)
                    .Backed(Theme.Paper, Theme.LargeRadius)
                    .Docked(Anchor.Bottom, 0, 130)
            );
}
