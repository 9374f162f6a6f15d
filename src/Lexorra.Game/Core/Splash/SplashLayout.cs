namespace Corvantis.Lexorra.Core;

/// <summary>Builds the splash screen and the loading screen.</summary>
internal static class SplashLayout
{
    public static Node Build(bool useOldLoading)
    {
        var bar = new Shape(Color.Rgb(0xFFB52E)) { Radius = Shape.Round };
        var quote = new Label { FontSize = 44, Color = Color.White };
        return Scenery()
            .Add(quote.Sized(620, 170).At(Anchor.Bottom, 0, 300), bar.Sized(560, 36).At(Anchor.Bottom, 0, 170))
            .With(new SplashScreen(progress => bar.FillAmount = progress, text => quote.Text = text, useOldLoading));
    }

    public static Node BuildLoading() => Scenery().With(new LoadingScreen());

    private static Node Scenery() =>
        new Node().Stretched().Add(new Image(Art.DefaultBackground) { Mode = ImageMode.Cover }.Stretched());
}
