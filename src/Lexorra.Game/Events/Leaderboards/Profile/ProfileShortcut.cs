/*
 * Puts a name-and-avatar column and an edit button beside the guest's identity on the profile
 * screen, then chooses between them whenever the screen is enabled. AddTo builds the nodes once
 * and hands them to the component. OnEnable reads the service and the progress afresh, so a
 * profile that arrived or changed meanwhile shows at the next opening.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>On the drawer's profile screen: the leaderboard's name and avatar in place of the guest's, and the way to change them.</summary>
internal sealed class ProfileShortcut(Node guest, IElement identity, IElement edit, Image avatar, Label name)
    : Component
{
    public static void AddTo(Node profileScreen)
    {
        var guest = profileScreen.FindByName(DrawerScreensLayout.GuestIdentityName, includeInactive: true)!;
        var avatar = Kit.Picture(null, DrawerScreensLayout.PictureSize);
        var name = Kit.Strong("", Theme.TitleText).OneLine(Theme.TextWidth);
        var identity = Kit.Column(avatar, name);
        var edit = Kit.SecondaryButton("Edit");
        guest.Parent!.Add(identity, edit);
        // The column takes the guest's index among the siblings, so whichever of the two is active
        // appears in the same spot.
        identity.Node.SiblingIndex = guest.SiblingIndex;
        profileScreen.With(new ProfileShortcut(guest, identity, edit, avatar, name));
        edit.Clicked += () =>
        {
            profileScreen.SetActive(false);
            UiManager.Instance.DisplayProflieEditPopup();
        };
    }

    protected override void OnEnable()
    {
        var progress = ProgressManager.Instance;
        var hasProfile = LeaderboardService.Instance.IsUnlocked && progress.userProfileData is not null;
        guest.SetActive(!hasProfile);
        identity.SetActive(hasProfile);
        edit.SetActive(hasProfile);
        if (!hasProfile)
            return;
        avatar.Picture = UiManager.Instance.GetAvatarFromID(progress.PlayerAvatarId ?? Avatars_SO.FallbackId);
        name.Text = progress.PlayerName;
    }
}
