/*
 * Builds the drawer's screens, each through Screen, which joins a popup frame, a StaticScreen that
 * reports opening and closing, and a ProfileHandler that fades. They are returned hidden:
 * switching a node on reports it and fades it in. The close button fades it out first and switches
 * the node off at the end, which sends the closing report.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The looks and the words of the side drawer's screens.</summary>
internal static class DrawerScreensLayout
{
    public const float PictureSize = 180;
    public const string GuestIdentityName = "GuestIdentity";

    /// <summary>
    /// A null address and an empty one both count as having no site. The contact text and the site
    /// buttons ask this while they are built, so a later change of the address would not alter
    /// them.
    /// </summary>
    private static bool HasSite => !string.IsNullOrEmpty(Device.Settings.SiteUrl);

    public static Node Profile()
    {
        // Both labels start empty: PlayerNameHandler fills the name when it starts, and
        // ProfilePopup writes the level each time the screen is switched on.
        var name = Kit.Strong("", Theme.TitleText);
        var level = Kit.Text("", color: Theme.Muted);
        var portrait = Kit.Circle(Theme.Title, PictureSize).Add(Kit.Glyph(Art.UserGlyph, 110));
        var guest = Kit.Column(portrait, name.With(new PlayerNameHandler(name))).Named(GuestIdentityName);
        return Screen(new ProfilePopup(level), "Profile", guest, level);
    }

    public static Node About() =>
        Screen(
            new AboutUsPopup(),
            "About",
            Kit.Picture(Art.AppIcon, PictureSize),
            Kit.Paragraph("Join letters into words, fill the board and travel the world."),
            Kit.Caption($"Lexorra {Device.Info.AppVersion}, by Corvantis"),
            Kit.Caption("The makers of its type, icons and word meanings are credited in THIRD-PARTY.md.")
        );

    public static Node Contact() =>
        Screen(
            new ContactUsPopup(),
            "Contact",
            Kit.Glyph(Art.MailGlyph, PictureSize, Theme.Title),
            Kit.Paragraph("Found a mistake, or a word that we should know?"),
            Kit.Paragraph(
                HasSite
                    ? "Tell us on our site."
                    : "This copy of the game has no support address, so please tell whoever gave it to you."
            ),
            SiteButton("Visit Our Site")
        );

    public static Node Privacy() =>
        Screen(
            new PrivacyPolicyPopup(),
            "Privacy",
            Kit.Glyph(Art.ShieldGlyph, PictureSize, Theme.Title),
            Kit.Paragraph("Your progress, settings and a record of how you play are kept on this device."),
            Kit.Paragraph(
                "The game's server gets a copy of your progress, player name, scores and play events, under an id for this device."
            ),
            SiteButton("Full Policy")
        );

    private static TextButton SiteButton(string text)
    {
        var button = Kit.SecondaryButton(text);
        // The address is read at the click, but whether the button shows at all is settled on the
        // next line, when it is built.
        button.Clicked += () => Device.OpenUrl(Device.Settings.SiteUrl);
        button.SetActive(HasSite);
        return button;
    }

    private static Node Screen(StaticScreen screen, string title, params IElement[] content)
    {
        var popup = Kit.Popup(title, content).Named($"{title}Screen");
        // The group sits on the popup's own node, so the fade and the block on input during
        // closing cover the whole screen.
        var fader = new ProfileHandler(popup.Node.Attach(new Group()));
        // Closing must go through the fader; switching the node off directly would skip the fade.
        popup.Close.Clicked += fader.OnBackClicked;
        return popup.With(screen, fader).Hidden().Node;
    }
}
