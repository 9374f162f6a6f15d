/*
 * Keeps the move count and medal in the level header current while a daily challenge is played.
 * OnEnable draws both once and then follows OnMoveCountChange; in an ordinary level it does
 * nothing. The static event would keep a disabled badge subscribed, so OnDisable detaches it and
 * also restores the bonus progress that ShowBonusButton hid.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The level header's move count, beside the medal that those moves still earn.</summary>
public sealed class ChallengeBadge(
    Button badgeButton,
    Image _bagdeImg,
    Label _moveCountText,
    Node _bonusButton,
    Node _bonusButtonProgressHolder
) : Component
{
    private bool _hidesBonusProgress;

    internal DailyChallengeTutorial HowToPlay { get; set; } = null!;

    protected override void OnWake() => badgeButton.Clicked += OpenDailyChallengeTutorial;

    protected override void OnEnable()
    {
        if (!LevelManager.IsDailyChallenge)
            return;
        ShowBonusButton();
        UpdateText();
        DailyChallengeManager.OnMoveCountChange += UpdateText;
        HowToPlay.OpenIfNeverSeen();
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so this also suits an ordinary
        // level.
        DailyChallengeManager.OnMoveCountChange -= UpdateText;
        if (_hidesBonusProgress)
            _bonusButtonProgressHolder.SetActive(true);
        _hidesBonusProgress = false;
    }

    // A challenge's bonus words are listed, but fill no bar.
    private void ShowBonusButton()
    {
        if (ProgressManager.Instance.CurrentLevelId < GameManager.GetConfig.BonusWordIntroLevel)
            return;
        // Remembers that this badge hid the holder, so that OnDisable shows it again only in that
        // case.
        _hidesBonusProgress = true;
        _bonusButton.SetActive(true);
        _bonusButtonProgressHolder.SetActive(false);
        Device.Prefs.SetInt(SaveNameStrings.BonusIntroDone, 0);
    }

    private void UpdateText()
    {
        _moveCountText.Text = $"{DailyChallengeManager.MoveCount}";
        _bagdeImg.Picture = DailyChallengeManager.Instance.CurrentMedal.Icon();
    }

    private void OpenDailyChallengeTutorial()
    {
        AnalyticsManager.Instance.LogButtonEvent("HOW TO PLAY", "Badge Button", "How to Play tutorial open");
        HowToPlay.OpenPopup("Badge Button Tapped");
    }
}
