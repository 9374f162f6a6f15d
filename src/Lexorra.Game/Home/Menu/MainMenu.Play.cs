namespace Corvantis.Lexorra.Home;

// The play button: its label, and starting a level.
public sealed partial class MainMenu
{
    /// <summary>The level that the button showed last.</summary>
    private static int _previousLevel;

    private Routine? _waitForLevels;
    private Tween? _newLevelTween;
    private Tween? _pressTween;

    public static bool IsEveryLevelFinished =>
        GameManager.Instance.mainLevels?.Count < Device.Prefs.GetInt(PlayerPrefKeys.LEVEL_COMPLETED_KEY, CurrentLevel);

    public void OnPlayButtonTapped()
    {
        AnalyticsManager.Instance.LogButtonEvent(nameof(PageName.HomePage), "Play Button");
        OnPlayLevel();
        GameManager.Instance.SendPageViewEventData(nameof(PageName.HomePage), "level_click", "");
    }

    public void OnPlayLevel() =>
        OnceLevelsAreHere(() =>
        {
            LoadLevel(0);
            GameEvents.InvokeOnLevelPageFromHome();
        });

    /// <summary>Plays the current level, after stepping it by <paramref name="modifier"/>.</summary>
    public void LoadLevel(int modifier) =>
        OnceLevelsAreHere(() =>
        {
            if (modifier != 0)
                StepLevel(modifier);
            LevelManager.Instance.LoadLevel(PageName.LevelPage);
            PressPlayButton();
            CountView(PageName.LevelPage, PlayerPrefKeys.LEVEL_SCREEN_VIEW_COUNT);
        });

    // Once the level is under way, so that a level that fails to start leaves the button to be pressed again.
    private void PressPlayButton()
    {
        _pressTween = _playBtn.ScaleTo(1.1f, 0.12f).Ease(Ease.InSine);
        _playBtn.Interactable = false;
    }

    private static void StepLevel(int step)
    {
        var lastLevel = Math.Max(GameManager.Instance.mainLevels!.Count, 1);
        ProgressManager.Instance.UpdateCurrentLevel(Math.Clamp(CurrentLevel + step, 1, lastLevel), push: false);
    }

    // The home page can open before the level list has arrived.
    private void OnceLevelsAreHere(Action start)
    {
        _waitForLevels?.Stop();
        if (GameManager.IsLevelDataFetched)
            start();
        else
            _waitForLevels = StartRoutine(WaitAndStart());

        IEnumerator WaitAndStart()
        {
            _playBtn.Interactable = false;
            yield return Wait.Until(() => GameManager.IsLevelDataFetched);
            _waitForLevels = null;
            start();
        }
    }

    private void OnMaxLevelReached()
    {
        _playBtn.SetActive(!IsEveryLevelFinished);
        _playBtn.Interactable = true;
        _maxLevelTextsHolder.SetActive(IsEveryLevelFinished);
    }

    private void UpdateButtonLevelNumber()
    {
        var level = CurrentLevel;
        var hasAdvanced = _previousLevel != 0 && _previousLevel < level;
        _previousLevel = level;
        updateText();
        if (!hasAdvanced)
            return;

        ShowLevel(level - 1);
        _newLevelTween = Tween
            .Sequence()
            .AppendInterval(0.5f)
            .Append(_playBtn.ScaleTo(1.2f, 0.3f).Ease(Ease.InSine))
            .AppendCallback(() =>
            {
                AudioManager.Instance.PlaySound(AudioName.NewLevel);
                ShowLevel(level);
            })
            .Append(_playBtn.ScaleTo(1, 0.2f).Ease(Ease.OutSine));
    }

    private void updateText()
    {
        ShowLevel(CurrentLevel);
        DailyTab.Caption.Text = RemoteService.Instance.GetValue(ConfigVariables.DC_STRING_EXP) ?? "";
    }

    private void ShowLevel(int level) => _playBtnText.Text = $"Level {level}";

    private void RestPlayButton()
    {
        _newLevelTween?.Kill();
        _playBtn.Scaled(1);
    }

    /// <summary>The press plays on while the level page comes up, and is undone when home shows the button again.</summary>
    private void ReleasePlayButton()
    {
        _pressTween?.Kill();
        RestPlayButton();
    }
}
