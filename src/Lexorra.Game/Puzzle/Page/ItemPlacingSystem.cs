namespace Corvantis.Lexorra.Puzzle;

/// <summary>The ways out of a level, a replay or the daily challenge.</summary>
public static class ItemPlacingSystem
{
    /// <summary>Raised also when the player then turns out to be held in the level.</summary>
    public static event Action? BackButtonClickEvent;

    /// <summary>The level page's back button.</summary>
    public static void GoToHomeScreen()
    {
        if (!BeginLeaving(heldByPopup: UiManager.Instance.IsDisplayingPopup))
            return;
        PageSwitcher.Instance.OpenPage(PageName.HomePage);
        if (LevelManager.IsDailyChallenge)
        {
            UiReport.Opened(DailyChallengePopup.PopupName, "Level Back Button Tapped");
            DailyChallengeManager.Instance.ReloadCalendar();
        }
        FinishLeaving();
    }

    /// <summary>Leaves the level, also from under a popup, for a caller that opens the next page itself.</summary>
    public static void GoToHomeScreenStatic()
    {
        if (!BeginLeaving(heldByPopup: false))
            return;
        if (LevelManager.IsDailyChallenge)
            DailyChallengeManager.Instance.SetDailyChallengeSaveProgress();
        FinishLeaving();
    }

    private static bool BeginLeaving(bool heldByPopup)
    {
        if (FireFlyMovement.isFireflyAnimationPlaying)
            return false;
        BackButtonClickEvent.Raise();
        if (heldByPopup || StaticData.IsInteracting || Tutorial.Instance.IsDisplayingTutorial)
            return false;
        StaticData.BackButtonUsedToMoveToHome = true;
        StaticData.IsPreviousLevel = false;
        UiManager.Instance.CloseAllPopups();
        return true;
    }

    private static void FinishLeaving()
    {
        if (LevelManager.IsDailyChallenge)
            Logger.LogWarning("Level Back button to Calendar");
        LevelManager.IsDailyChallenge = false;
        GameEvents.InvokeOnBackAtLvlComplete();
        TicketService.Instance.AnnounceTheme();
    }
}
