/*
 * Turns a quest's redirect value into navigation. HandleRedirect picks one action and runs it;
 * those that leave the quest centre close its popup first, then open a page, show another popup or
 * raise a static event for subscribers to act on. The notification action instead asks for the
 * permission or opens the system settings. LeaveBoard is the shared way off a board and clears two
 * of the flags that tell which board was open.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Takes the player from a quest's row to where its task is done.</summary>
public static class QuestNavigationController
{
    public static event Action? OnOpenPuzzleScreen;
    public static event Action? OnOpenStoreScreen;
    public static event Action? OnWatchAds;

    private static bool IsAtHome => UiManager.Instance.CurrentPage == PageName.HomePage;

    public static void HandleRedirect(QuestRedirectScreen screen)
    {
        // The switch only picks the method; nothing runs until the call below. NONE, CUSTOMTASK
        // and unknown values just log, and the quest popup stays open.
        Action shortcut = screen switch
        {
            QuestRedirectScreen.PUZZLESCREEN => OpenPuzzleScreen,
            QuestRedirectScreen.DAILYCHALLENGESCREEN => OpenDailyChallenge,
            QuestRedirectScreen.STORESCREEN => OpenStore,
            QuestRedirectScreen.ENABLENOTIFICATION => OpenNotificationSettings,
            QuestRedirectScreen.SHARE => OpenShare,
            QuestRedirectScreen.WATCHADS => WatchAds,
            QuestRedirectScreen.RATEUS => OpenRateUs,
            _ => () => Logger.Log("No redirect action defined"),
        };
        shortcut();
    }

    public static int GetAndroidSDKInt() => Device.Info.ApiLevel;

    private static void OpenPuzzleScreen()
    {
        LeaveQuestCenter("Opening Puzzle Screen");
        // Read before LeaveBoard, which clears two of these flags. On a daily challenge, for
        // instance, the board is put away and LoadLevel is called for the level page; at home, or
        // with none of the flags set, the event is raised instead.
        var isOtherBoard = LevelManager.IsDailyChallenge || StaticData.IsPreviousLevel || StaticData.IsLevelComplete;
        if (isOtherBoard && !IsAtHome)
        {
            LeaveBoard();
            LevelManager.Instance.LoadLevel(PageName.LevelPage);
            return;
        }
        ItemPlacingSystem.GoToHomeScreenStatic();
        OnOpenPuzzleScreen.Raise();
    }

    private static void OpenDailyChallenge()
    {
        LeaveQuestCenter("Opening Daily Challenge");
        GoHome();
        DailyChallengeManager.Instance.StartDailyChallenge(toGame: false);
    }

    private static void OpenStore()
    {
        LeaveQuestCenter("Opening Store");
        OnOpenStoreScreen.Raise();
    }

    private static void OpenShare()
    {
        LeaveQuestCenter("Opening Share Popup");
        UiManager.Instance.DisplaySharePopUp(ScreenshotType.badgeScreenshot);
    }

    private static void WatchAds()
    {
        LeaveQuestCenter("Showing Rewarded Ad");
        OnWatchAds.Raise();
    }

    private static void OpenRateUs()
    {
        LeaveQuestCenter("Opening Rate Us");
        UiManager.Instance.DisplayRateUsPopup();
    }

    private static void OpenNotificationSettings()
    {
        Logger.Log("Opening Notification Settings");
        var hasPermission = NotificationService.Instance.HasNotificationPermission;
        var rewardGranted = Device.Prefs.GetInt(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED);
        Logger.Log($"Has Notification Permission: {hasPermission}");
        Logger.Log($"Has Notification Reward Granted : {rewardGranted}");
        // There is nothing left to ask for once the permission is there or its reward has been
        // granted.
        if (hasPermission || rewardGranted != 0)
            return;

        if (ShouldOpenSettings())
            OpenAndroidNotificationSettings();
        else
            RequestAndroidNotificationPermission();
    }

    private static void OpenAndroidNotificationSettings()
    {
        Logger.Log("Opening system Settings");
        Device.Notifications.OpenSettings();
    }

    private static void RequestAndroidNotificationPermission()
    {
        Logger.Log("Request for permission");
        NotificationPermissionInvoker.Instance.RequestPermission();
    }

    /// <summary>
    /// Android stops showing the prompt after repeated refusals, and then only the settings can
    /// help: a count of 0 or 1 still prompts, 2 or more opens the settings.
    /// </summary>
    private static bool ShouldOpenSettings() => Device.Prefs.GetInt(PlayerPrefKeys.NOTIFICATION_DENIED_COUNT) > 1;

    private static void LeaveQuestCenter(string logLine)
    {
        Logger.Log(logLine);
        QuestPopupView.Instance.ClosePopup();
    }

    private static void GoHome()
    {
        // At home there is no board to put away, and LeaveBoard would disable the current page.
        if (IsAtHome)
            return;
        LeaveBoard();
        PageSwitcher.Instance.OpenPage(PageName.HomePage);
    }

    // The page goes first, so that the board is put away as what it was.
    private static void LeaveBoard()
    {
        PageSwitcher.Instance.DisablePage();
        ItemPlacingSystem.GoToHomeScreenStatic();

        // A waiting introduction makes the back action refuse, but the board is gone by now.
        StaticData.IsPreviousLevel = LevelManager.IsDailyChallenge = false;
    }
}
