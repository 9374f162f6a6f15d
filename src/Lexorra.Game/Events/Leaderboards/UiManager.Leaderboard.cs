/*
 * Opens the leaderboard and the profile editor, each only when the online check passes, and
 * supplies the avatar and player details that the screens show. The card's values come from the
 * local progress, not from the fetched rank rows.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    private const string LeaderboardSource = "LeaderBoard Popup Button Tapped";

    internal readonly List<AvatarData> _avatarsList = [];
    internal readonly List<LeaderboardCard> _leaderboardCards = [];
    internal readonly List<LeaderboardCard> _leaderboardTopThreeCards = [];

    internal LeaderBoardHandler _leaderboardHandler = null!;
    internal ProfileEditPopupHandler _profilePopupHandler = null!;

    public void DisplayLeaderBoard()
    {
        if (IsOnlineElseTell(LeaderboardSource))
            _leaderboardHandler.OpenPopup();
    }

    public void DisplayProflieEditPopup()
    {
        if (IsOnlineElseTell(LeaderboardSource))
            _profilePopupHandler.OpenPopup();
    }

    /// <summary>
    /// If several avatars share an id, the last one wins. An id that no avatar has gives null, so a
    /// caller wanting a picture regardless passes a fallback id, as ProfileShortcut does for a
    /// missing one.
    /// </summary>
    public Picture? GetAvatarFromID(string? avatarId) =>
        GameManager.Instance.avatars_SO.Avatars.LastOrDefault(avatar => avatar.AvatarId == avatarId)?.Sprite;

    public void UpdateMyCardOnLeaderBoard(Image profileImage, Label experienceText, Label usernameText)
    {
        var progress = ProgressManager.Instance;
        profileImage.Picture = GetAvatarFromID(progress.PlayerAvatarId);
        experienceText.Text = $"{progress.TicketsCount}";
        usernameText.Text = progress.PlayerName;
    }
}
