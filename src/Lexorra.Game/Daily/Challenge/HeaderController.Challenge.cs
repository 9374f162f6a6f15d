namespace Corvantis.Lexorra.DailyChallenge;

// The move count of a daily challenge, beside the medal that those moves still earn.
public sealed partial class HeaderController
{
    internal Image _bagdeImg = null!;
    internal Label _moveCountText = null!;
    internal Node _bonusButton = null!;
    internal Node _bonusButtonProgressHolder = null!;
    internal DailyChallengeTutorial _howToPlay = null!;

    /// <summary>The medal that the moves made so far earn.</summary>
    public static Medal CurrentBadgeAnim =>
        DailyChallengeManager.Instance.dailyChallengeLevelDatas.MedalFor(DailyChallengeManager.MoveCount);

    public void OpenDailyChallengeTutorial()
    {
        AnalyticsManager.Instance.LogButtonEvent("HOW TO PLAY", "Badge Button", "How to Play tutorial open");
        _howToPlay.OpenPopup("Badge Button Tapped");
    }

    private void EnableChallengeBadge()
    {
        _bonusButtonProgressHolder.SetActive(!LevelManager.IsDailyChallenge);
        if (!LevelManager.IsDailyChallenge)
            return;
        // Shown whether or not its introduction has been seen: that comes with a main level's first bonus word.
        if (ProgressManager.Instance.CurrentLevelId >= GameManager.GetConfig.BonusWordIntroLevel)
            _bonusButton.SetActive(true);
        UpdateText();
        DailyChallengeManager.OnMoveCountChange += UpdateText;
        _howToPlay.OpenIfNeverSeen();
    }

    private void UpdateText()
    {
        _moveCountText.Text = $"{DailyChallengeManager.MoveCount}";
        _bagdeImg.Picture = CurrentBadgeAnim.Icon();
    }
}
