namespace Corvantis.Lexorra.Events;

/// <summary>On the drawer's profile screen: how the player appears on the leaderboard, and the way to change that.</summary>
internal sealed class ProfileShortcut(IElement row, Image avatar, Label name) : Component
{
    public static void AddTo(Node profileScreen)
    {
        var avatar = Kit.Picture(null, 96);
        var name = Kit.Strong("").OneLine(280);
        var edit = Kit.SecondaryButton("Edit").Sized(170, 84);
        var words = Kit.Column(Kit.Caption("On the leaderboard"), name).Spaced(0).Aligned(Anchor.Left);
        var row = Kit.Inset(Kit.Row(avatar, words, Kit.Spring(), edit))
            .Spaced(Theme.SmallGap)
            .Sized(Theme.ContentWidth, 0);
        profileScreen.With(new ProfileShortcut(row, avatar, name));
        profileScreen.FindByName(PopupPanel.CardName, includeInactive: true)!.Add(row);
        edit.Clicked += () =>
        {
            profileScreen.SetActive(false);
            UiManager.Instance.DisplayProflieEditPopup();
        };
    }

    protected override void OnEnable()
    {
        var progress = ProgressManager.Instance;
        row.SetActive(LeaderboardService.Instance.IsUnlocked && progress.userProfileData is not null);
        if (!row.Node.IsActive)
            return;
        avatar.Picture = UiManager.Instance.GetAvatarFromID(progress.PlayerAvatarId ?? Avatars_SO.FallbackId);
        name.Text = progress.PlayerName;
    }
}
