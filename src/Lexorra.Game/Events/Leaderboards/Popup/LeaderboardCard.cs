namespace Corvantis.Lexorra.Events;

/// <summary>Shows one row of a leaderboard: on the podium, in the list or on the strip after a level.</summary>
public sealed class LeaderboardCard : Component
{
    private const int PodiumSize = 3;
    private const int LeastShortenedScore = 10_000;

    private readonly LeaderboardCardLayout _view;
    private readonly bool isMiniLeaderboardCard;

    internal LeaderboardCard(LeaderboardCardLayout view, bool isMini)
    {
        (_view, isMiniLeaderboardCard) = (view, isMini);
        view.Button.Interactable = false;
        view.Button.Clicked += OnClickMyCard;
    }

    public bool IsMineCard { get; private set; }

    public static string ScoreText(int score) => score < LeastShortenedScore ? $"{score}" : $"{score / 1000m:F2}K";

    /// <summary>The player's own row takes the avatar of the profile, which is newer than the list.</summary>
    public void Show(LeaderboardDataVO row)
    {
        var isPlayer = LeaderboardService.IsPlayer(row);
        var avatarId = isPlayer ? ProgressManager.Instance.PlayerAvatarId ?? row.ClientImageId : row.ClientImageId;
        UpdateCard(row.Rank, row.DisplayName, row.ElementCount, isPlayer, UiManager.Instance.GetAvatarFromID(avatarId));
    }

    public void UpdateCard(int number, string playerName, int experienceAmount, bool isPlayer, Picture? profileImage)
    {
        _view.Rank.Text = $"{number}";
        _view.Name.Text = playerName;
        UpdateScoreText(experienceAmount);
        _view.Avatar.Picture = profileImage ?? UiManager.Instance.GetAvatarFromID(Avatars_SO.FallbackId);
        _view.Highlight.SetActive(isPlayer && number <= PodiumSize);
        UpdateUI(isPlayer);
    }

    private static void OnClickMyCard() => UiManager.Instance.DisplayProflieEditPopup();

    private void UpdateScoreText(int score)
    {
        _view.Score.Text = ScoreText(score);
        _view.Score.FontSize = score < LeastShortenedScore ? 30 : 22;
    }

    private void UpdateUI(bool isPlayer)
    {
        IsMineCard = isPlayer;
        if (isPlayer && ProgressManager.Instance.userProfileData is { } profile)
            _view.Name.Text = string.IsNullOrEmpty(profile.full_name) ? "You" : profile.full_name;
        var isEditable = isPlayer && !isMiniLeaderboardCard;
        _view.Button.Interactable = isEditable;
        _view.EditMark.SetActive(isEditable);
        _view.Paint(isPlayer);
    }
}
