/*
 * Builds the profile editor and, through Choice, the single avatar buttons that its handler adds
 * to the grid when it opens.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The profile editor: a name field above a scrolling grid of avatars.</summary>
internal static class ProfileEditLayout
{
    private const float ChoiceHeight = 150;

    public static ProfileEditPopupHandler Build()
    {
        var name = Kit.TextField("NameField", "Your name");
        var grid = Kit.Grid(4, ChoiceHeight).Band(Anchor.Top, 0);
        // The window is 3.7 × 150 = 555 high, less than four rows, so a cut-off row hints that the
        // grid scrolls.
        var choices = new ScrollView(grid).Named("Avatars").Sized(Theme.ContentWidth, 3.7f * ChoiceHeight);
        var confirm = Kit.PrimaryButton("Continue");
        var popup = Kit.Popup(
            "Edit Profile",
            Kit.Caption("Your name"),
            name,
            Kit.Caption("Your avatar"),
            choices,
            confirm
        );
        return popup
            .Named("ProfileEditPopup")
            .Hidden()
            .Node.Attach(new ProfileEditPopupHandler(name, choices, confirm, popup.Close));
    }

    /// <summary>
    /// The choice has an empty id and no picture until PopulateData is called, which must happen
    /// before it can be tapped.
    /// </summary>
    public static AvatarData Choice()
    {
        var picture = new Image().Stretched(Theme.CellGap);
        var frame = Kit.Panel(Theme.White).Bordered(Theme.Go).Named("Chosen").Stretched().Hidden();
        frame.Add(Kit.CheckMark(40).Docked(Anchor.BottomRight, -Theme.Border, Theme.Border));
        var button = Kit.BareButton("Avatar").With(Kit.Panel(Theme.Inset)).Add(frame, picture);
        var choice = button.Node.Attach(new AvatarData(picture, frame));
        // AvatarData does not know its button, so the click is connected here.
        button.Clicked += choice.OnClickAvatarBtn;
        return choice;
    }
}
