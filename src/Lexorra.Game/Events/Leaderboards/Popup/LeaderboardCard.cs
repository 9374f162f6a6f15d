namespace Corvantis.Lexorra.Events;

/// <summary>Shows one row of a leaderboard: on the podium, in the list or on the strip after a level.</summary>
/// <param name="paint">Colours the card as the player's own or as another's.</param>
public sealed class LeaderboardCard(
    Button _mycardButton,
    Label _serialNumberText,
    Label _playerNameText,
    Label _ticketAmountText,
    Image _profileImage,
    IElement _highLighter,
    IElement editMark,
    Action<bool> paint,
    bool isMiniLeaderboardCard
) : Component
{
    private const int PodiumSize = 3;
    private const int LeastShortenedScore = 10_000;

    public bool _isMineCard { get; private set; }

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
        _serialNumberText.Text = $"{number}";
        _playerNameText.Text = playerName;
        UpdateScoreText(experienceAmount);
        _profileImage.Picture = profileImage ?? UiManager.Instance.GetAvatarFromID(Avatars_SO.FallbackId);
        _highLighter.SetActive(isPlayer && number <= PodiumSize);
        UpdateUI(isPlayer);
    }

    protected override void OnWake() => _mycardButton.Clicked += OnClickMyCard;

    private static void OnClickMyCard() => UiManager.Instance.DisplayProflieEditPopup();

    private void UpdateScoreText(int score)
    {
        _ticketAmountText.Text = ScoreText(score);
        _ticketAmountText.FontSize = score < LeastShortenedScore ? 30 : 22;
    }

    private void UpdateUI(bool isPlayer)
    {
        _isMineCard = isPlayer;
        if (isPlayer && ProgressManager.Instance.userProfileData is { } profile)
            _playerNameText.Text = string.IsNullOrEmpty(profile.full_name) ? "You" : profile.full_name;
        var isEditable = isPlayer && !isMiniLeaderboardCard;
        _mycardButton.Interactable = isEditable;
        editMark.SetActive(isEditable);
        paint(isPlayer);
    }
}
