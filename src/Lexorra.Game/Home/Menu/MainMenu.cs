/*
 * Keeps the home screen in step with the game while it is enabled. OnEnable subscribes to static
 * events, counts the view, then refreshes the play button, the tabs and the social entries;
 * OnDisable takes the subscriptions back. OnStart reports the page, sends a player on level 1
 * straight into play and wires the buttons. OnUpdate keeps the timers and the testers' level
 * buttons current.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>The home screen. It is enabled for as long as the home page is shown.</summary>
public sealed partial class MainMenu(
    Button _playBtn,
    Label _playBtnText,
    Button _nxtButton,
    Button _prevButton,
    HomeTab dailyTab,
    Node _maxLevelTextsHolder
) : Component
{
    /// <summary>
    /// Set from outside after construction; it must be there before OnStart, where SetupButtons
    /// adds its click handler.
    /// </summary>
    internal Button _featherButton = null!;

    public static event Action? OnMainMenuOpened;

    /// <summary>The daily challenge's entry, captioned by the remote text. It starts hidden.</summary>
    public HomeTab DailyTab => dailyTab;

    private static int CurrentLevel => ProgressManager.Instance.CurrentLevelId;

    public void LoadMap() => MapManager.Instance.OpenMap();

    /// <summary>Deals the selected challenge at once. The daily tab goes through the challenge's own gate instead.</summary>
    public static void LoadDailyChallenge()
    {
        if (UiManager.Instance.IsOnlineElseTell("Daily Challenge Button Tapped"))
            LevelManager.Instance.LoadDailyChallenge();
    }

    /// <summary>
    /// Each subscription needs its counterpart in OnDisable: the events are static, so one left
    /// behind would go on calling a hidden screen and double up at the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        ProgressManager.OnDataInitComplete += updateText;
        GameManager.OnLevelDataFetched += OnMaxLevelReached;
        TicketService.OnTicketDataFetched += OnTicketDataFetched;
        GameEvents.OnEnqueuePendingTutorial += EnqueueTutorial;
        GameEvents.OnDailyRewardClaimBtnClick += OnPlayButtonTapped;
        GameEvents.OnBackToHomeFromLevel += ShowPendingTutorialIfAvailable;
        GameEvents.OnWordSprintTimerReset += onWordSprintTimerReset;
        QuestNavigationController.OnOpenPuzzleScreen += OnPlayLevel;
        QuestNavigationController.OnOpenStoreScreen += OpenShopForQuest;

        CountView(PageName.HomePage, PlayerPrefKeys.HOME_SCREEN_VIEW_COUNT);
        StaticData.IsLevelComplete = false;
        // Must come before UpdateButtonLevelNumber, which may start the new-level tween that this
        // call would kill.
        ReleasePlayButton();
        OnMaxLevelReached();
        // If the button last showed level 4 and the player is now on 5, it reads "Level 4" for 0.8
        // seconds, a pause of 0.5 and a swell of 0.3, and then "Level 5".
        UpdateButtonLevelNumber();
        UpdateQuestsTab();
        CheckSocialFeatures();
        MainMenuOpened();
        CheckForPurchaseLadderOnceClear();
    }

    protected override void OnStart()
    {
        UiManager.Instance.UpdateViewTo(PageName.HomePage);
        ShowDailyRewardShortly();
        if (CurrentLevel == 1)
            LoadLevel(0);
        SetupButtons();
    }

    protected override void OnUpdate()
    {
        // The pattern also fails on a null instance, so without a cheats manager both buttons are
        // hidden.
        var isTester = CheatsManager.Instance is { AreCheatsEnabled: true };
        _nxtButton.SetActive(isTester);
        _prevButton.SetActive(isTester);
        UpdateAllTimers();
    }

    protected override void OnDisable()
    {
        ProgressManager.OnDataInitComplete -= updateText;
        GameManager.OnLevelDataFetched -= OnMaxLevelReached;
        TicketService.OnTicketDataFetched -= OnTicketDataFetched;
        GameEvents.OnEnqueuePendingTutorial -= EnqueueTutorial;
        GameEvents.OnDailyRewardClaimBtnClick -= OnPlayButtonTapped;
        GameEvents.OnBackToHomeFromLevel -= ShowPendingTutorialIfAvailable;
        GameEvents.OnWordSprintTimerReset -= onWordSprintTimerReset;
        QuestNavigationController.OnOpenPuzzleScreen -= OnPlayLevel;
        QuestNavigationController.OnOpenStoreScreen -= OpenShopForQuest;
        RestPlayButton();
    }

    private static void CountView(PageName page, string countKey)
    {
        // Counted before it is sent, so the event includes this view: a stored 4 goes out as "5".
        Device.Prefs.Increment(countKey);
        GameManager.Instance.SendPageViewEventData($"{page}", "view", $"{Device.Prefs.GetInt(countKey)}");
    }

    private void SetupButtons()
    {
        _playBtn.Clicked += OnPlayButtonTapped;
        _wordSprintButton.Icon.Clicked += OnWordsSprintButtonClick;
        _nxtButton.Clicked += () => LoadLevel(1);
        // StepLevel clamps the result, so a step back on level 1 plays level 1 again.
        _prevButton.Clicked += () => LoadLevel(-1);
        _featherButton.Clicked += () => UiManager.Instance.DisplaySharePopUp(ScreenshotType.badgeScreenshot);
    }

    private void UpdateAllTimers()
    {
        UpdateWordSprintButton();
        SetLeaderboardTimerText();
    }

    private void CheckSocialFeatures()
    {
        ShowAdButtonIfIntroduced();
        ShowLeaderboardButtonIfUnlocked();
        StartRoutine(ShowPendingTutorialOnceOpen());
    }

    private void MainMenuOpened()
    {
        OnMainMenuOpened.Raise();
        UpdateTicketButtonState();
        UpdateWordSprintButton();
        SpecialOfferSchedule.CanDisplaySpecialOfferPopup();
    }
}
