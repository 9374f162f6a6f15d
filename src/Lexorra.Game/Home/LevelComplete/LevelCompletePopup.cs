/*
 * Runs the level-complete screen from the moment it is switched on until it is switched off.
 * OnEnable resets the view, reads the level, its reward and its country, and calls
 * OnLevelComplete, which pays and advances the player and then schedules the celebration.
 * OnDisable stops pending steps and restores the page. The fields set in OnEnable are shared by
 * the payment, the celebration and the buttons.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>The screen after a solved level. Switching it on pays the level, advances the player and starts the celebration.</summary>
public sealed partial class LevelCompletePopup : Component
{
    /// <summary>The back key is ignored while this is set.</summary>
    public static bool isLevelCompleteAnimationPlaying;

    /// <summary>
    /// Has to be assigned before the screen is used: OnLevelComplete shows it when it is due, and a
    /// skip hides it.
    /// </summary>
    internal BookOfWisdomHandler bookOfWisdom = null!;

    private readonly LevelCompleteLayout _view;
    private readonly LevelPageSlots _page;
    private readonly LevelExpCollection _levelExperience;
    private readonly RewardCoinSpawner _coinSpawner;
    private readonly CoinCollection _coinCollection;

    private int _currentLevel;
    private int _currencyToGive;
    private int collectCoinAmount;
    private int countryNum;
    private int numOfLevels;
    private int levelsTillPreviousCountry;
    private int _wordCountInCurrentLevel;
    private bool IsCountryComplete;
    /// <summary>
    /// Worked out in ShowPanel and read when the country's bar is full: the button row comes only
    /// if neither a country nor the journey has ended.
    /// </summary>
    private bool canEnableButtonHolder;

    /// <summary>This completion paid the level: it was neither a replay nor a level that had been paid before.</summary>
    private bool _isGranted;

    internal LevelCompletePopup(
        LevelCompleteLayout view,
        LevelPageSlots page,
        LevelExpCollection levelExperience,
        RewardCoinSpawner coinSpawner,
        CoinCollection coinCollection
    )
    {
        (_view, _page, _levelExperience) = (view, page, levelExperience);
        (_coinSpawner, _coinCollection) = (coinSpawner, coinCollection);
    }

    private static ProgressManager Progress => ProgressManager.Instance;

    /// <summary>
    /// Counts from 1: with 10 levels in the countries before, level 12 has place 2.
    /// </summary>
    private int PlaceInCountry => _currentLevel - levelsTillPreviousCountry;

    protected override void OnWake()
    {
        BindSteps();
        BindButtons();
        // Bound for the component's whole life, not per enable; OnDestroy must release it, or the
        // static event would keep the popup reachable.
        GameEvents.OnBackAtLvlComplete += OnSkipClick;
    }

    protected override void OnDestroy() => GameEvents.OnBackAtLvlComplete -= OnSkipClick;

    protected override void OnEnable()
    {
        ResetElements();
        _page.Back.Clicked += OnLevelBackClicked;
        (collectCoinAmount, _isGranted, IsCountryComplete) = (0, false, false);
        // Kept in a field because UpdatePlayerProgress advances CurrentLevelId, while later steps
        // still need the level that was played.
        _currentLevel = Progress.CurrentLevelId;
        _currencyToGive = LevelManager.Instance.GetLevelReward(_currentLevel);
        _view.CoinText.Text = $"+{_currencyToGive}";
        (countryNum, numOfLevels, levelsTillPreviousCountry, var country) = GetLevelInfo.GetCountry(_currentLevel);
        // Needs the reward and country numbers set above, since payment uses _currencyToGive and
        // PlaceInCountry.
        OnLevelComplete();
        SetupWordSprintButton();
        _view.CountryCard.Show(
            country,
            MapManager.Instance.GetCountryFlagCircularSprite(countryNum),
            PlaceInCountry,
            numOfLevels
        );
    }

    protected override void OnDisable()
    {
        _rewardButton.HideButton();
        // Stops the tweens bound to this component, so that no delayed step runs on a screen that
        // has been left.
        this.KillTweens();
        _skippable.Clear();
        ReleaseWordSprintButton();
        _view.SkipButton.SetActive(false);
        _view.Panel.SetActive(false);
        _page.Back.SetActive(true);
        // Pairs with OnEnable; without it each visit would add another handler to the same button.
        _page.Back.Clicked -= OnLevelBackClicked;
        StaticData.IsPreviousLevel = false;
        isLevelCompleteAnimationPlaying = false;
    }

    private void ResetElements()
    {
        IElement[] laterOrNever =
        [
            _view.SkipButton,
            _view.ButtonHolder,
            _view.RewardPop,
            _view.HomeButton,
            _view.LevelText,
            _view.AllLevelsComplete,
        ];
        foreach (var element in laterOrNever)
            element.SetActive(false);
        // HideCoinText faded the group to 0 during an earlier celebration.
        _view.CoinGroup.Alpha = 1;
        UiManager.Instance.ResetRewardTextAnimation();
    }

    private void OnLevelComplete()
    {
        isLevelCompleteAnimationPlaying = true;
        _page.Sequence.Animate(false);
        // A daily challenge stops here: no level is paid, no progress is made and no celebration
        // is scheduled.
        if (LevelManager.IsDailyChallenge)
            return;

        StaticData.IsLevelComplete = true;
        (IsSkipped, CanUseSkip) = (false, true);
        // Read before UpdatePlayerProgress moves the player on, so the header and reports name the
        // played level.
        var playedLevel = LevelManager.Instance.GetLevelNumber();
        _view.HeaderText.Text = $"LEVEL {playedLevel} COMPLETED";
        // Taken before ReportCompletion tells the leaderboard of the solved puzzle, so it holds
        // the earlier rank.
        myLastRank = LeaderboardService.Instance.myRank;
        UpdatePlayerProgress();
        _wordCountInCurrentLevel = Progress.LevelWordStates.Count;
        if (_isGranted)
            ReportCompletion();
        // A due book of wisdom goes first and starts the celebration when it is done; otherwise a
        // one-second wait does.
        if (BookOfWisdomHandler.IsDue)
            bookOfWisdom.Show(then: InvokeLevelComplete);
        else
            Later(1, InvokeLevelComplete);
        NoteCompletionForOffers(playedLevel);
        if (!StaticData.IsIncorrectWordMade)
            QuestTracker.Report(QuestTaskEnum.PerfectLevelComplete);
        // Cleared after the perfect-level check, so a wrong word does not count against the next
        // level.
        StaticData.IsIncorrectWordMade = false;
        TrackClear(playedLevel);
    }

    /// <summary>
    /// Binding the wait to this component is what lets KillTweens in OnDisable cancel it.
    /// </summary>
    private Tween Later(float seconds, Action step) => Tween.After(seconds, step).For(this);
}
