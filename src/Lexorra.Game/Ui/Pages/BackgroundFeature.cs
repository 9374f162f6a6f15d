/*
 * Lays a transparent panel with the default picture in the scene's background; BackgroundHandler
 * then changes the picture and fades the panel.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The scenery behind the pages.</summary>
internal static class BackgroundFeature
{
    public static void Install(SceneParts scene)
    {
        var picture = new Image(Art.DefaultBackground) { Mode = ImageMode.Cover }.Stretched();
        var night = Kit.Panel(Theme.Ink.WithAlpha(0), 0).Stretched();
        scene.Background.Add(picture, night).With(new BackgroundHandler(picture, night));
    }
}
