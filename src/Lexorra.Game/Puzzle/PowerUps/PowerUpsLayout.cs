/*
 * Assembles nodes and attaches the components that drive them, while the callers wire up the
 * clicks and decide when things show. The sorting orders set here work together with LensDimmer,
 * which lifts the board above the shade.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the power-up buttons and what their uses show.</summary>
internal static class PowerUpsLayout
{
    public static FeatureIcon Button(string name, Picture picture, PowerUp powerUp)
    {
        // PowerUpTextHandler replaces this text with the stock or the price when it is enabled.
        var button = Kit.FeatureIcon(name, picture, "0");
        button.Pill.Icon.Picture = Art.Coin;
        return button.With(new PowerUpTextHandler(powerUp, button.Pill));
    }

    public static Node Glider() =>
        new Node("Glider")
            .Sized(260)
            .Hidden()
            .Add(Kit.Sparkles(300, 200).At(-150, -60), Kit.Picture(Art.Glider, 260).Rotated(-15));

    public static LensDimmer Dimmer(Node board, Button dismiss)
    {
        var shade = new Group { Alpha = 0 }
            .Stretched()
            .Hidden()
            .Add(Kit.Backdrop().With(dismiss), Prompt().At(0, -420));
        var dimmer = new LensDimmer(shade, board).Named("LensDimmer").Stretched().Add(shade);
        // Show puts the board one above this, at LevelPage + 3, so its cells stay in front of the
        // shade; the lens effect at + 4 is drawn over both.
        dimmer.Node.SortingOrder = Layers.LevelPage + 2;
        return dimmer;
    }

    public static LensPowerUpController LensEffect()
    {
        var lens = Kit.Picture(Art.Lens, 170).Pivoted(new Vector2(0.4f, 0.6f));
        var effect = lens.Node.Attach(new LensPowerUpController(lens));
        effect.Node.SortingOrder = Layers.LevelPage + 4;
        return effect;
    }

    private static ColumnLayout Prompt() =>
        Kit.Card(
                Kit.Column(
                    Kit.Picture(Art.Lens, 150),
                    Kit.Heading("Tap a tile to reveal it"),
                    Kit.Caption("Tap anywhere else to cancel")
                ),
                Theme.Paper
            )
            .Padded(Theme.LargeGap, Theme.LargeGap);
}
