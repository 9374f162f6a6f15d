/*
 * Builds the settings popup, the drawer and its screens, and places them in the scene along with
 * two home buttons. The screens and the settings go among the popups, the drawer among the
 * overlays. Screens and drawer open by switching their nodes on, while the settings open through
 * their own Open method.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The side drawer with its screens, the settings, and the two home buttons that open them.</summary>
internal static class MenuFeature
{
    public static void Install(SceneParts scene)
    {
        // The settings come first because both a drawer row and the gear button need their Open
        // method.
        var settings = SettingsLayout.Build();
        scene.Popups.Add(settings);

        var drawer = DrawerLayout.Build([
            ScreenRow("Profile", Art.UserGlyph, DrawerScreensLayout.Profile()),
            DrawerLayout.Row("Settings", Art.GearGlyph, settings.Open),
            ScreenRow("About", Art.InfoGlyph, DrawerScreensLayout.About()),
            ScreenRow("Contact", Art.MailGlyph, DrawerScreensLayout.Contact()),
            ScreenRow("Privacy", Art.ShieldGlyph, DrawerScreensLayout.Privacy()),
        ]);
        scene.Overlays.Add(drawer);

        var menu = Kit.RoundButton("MenuButton", Art.MenuGlyph).With(new ButtonClickAnalytics("Menu Button"));
        var gear = Kit.RoundButton("SettingsButton", Art.GearGlyph).With(new ButtonClickAnalytics("Settings Button"));
        // Switching the node on is enough, since the drawer's OnEnable starts the slide.
        menu.Clicked += () => drawer.SetActive(true);
        gear.Clicked += settings.Open;
        // The vertical offset centres the buttons in the top bar: a bar of 160 and buttons of 100
        // would put them 30 below its top.
        scene.HomePage.Add(
            Kit.Row(menu, gear)
                .Spaced(Theme.CellGap)
                .Named("MenuButtons")
                .Docked(Anchor.TopLeft, Theme.Margin, -(Theme.TopBarHeight - Theme.RoundButtonSize) / 2)
        );

        // Making a row also registers its screen, both as a popup and in the list of static
        // screens, so a screen added without this helper would miss one or the other. A click only
        // switches the screen on and does not close the drawer.
        Button ScreenRow(string title, Picture glyph, Node screen)
        {
            scene.Popups.Add(screen);
            scene.Ui._staticScreens.Add(screen);
            return DrawerLayout.Row(title, glyph, () => screen.SetActive(true));
        }
    }
}
