/*
 * Builds the streak banner and the ad-break pill as hidden siblings under one
 * StreakImageController, which shows each when its moment comes.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The streak banner, and the notice of an ad break that may follow it.</summary>
internal static class StreakBannerLayout
{
    public static StreakImageController Build()
    {
        var ribbon = new Image(Art.StreakRibbon).Sized(600, 140);
        var emblem = Kit.Picture(null, 76);
        var caption = Kit.Strong("", Theme.TitleText).Light().OneLine(360);
        var group = new Group().Named("StreakBanner").Hidden();
        var banner = new StreakBannerEffects(group, ribbon, emblem, caption);
        // The star burst is added first, ahead of the ribbon and the caption row. The banner
        // component sits on the group itself, so moving it carries all three.
        group.With(banner).Add(Kit.StarBurst(340), ribbon, Kit.Row(emblem, caption).Spaced(Theme.SmallGap).At(0, 15));

        var adBreak = Kit.Pill("Ad break", Theme.Ink, Theme.FieldHeight, Art.Television).Named("AdBreak").Hidden();
        var streaks = new StreakImageController(banner, adBreak).Named("Streaks").Add(group, adBreak);
        streaks.Node.SortingOrder = Layers.Hud;
        return streaks;
    }
}
