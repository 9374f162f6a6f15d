/*
 * Polls the hardware back key on each fixed step and turns an accepted press into one action. The
 * press first starts a pause, then goes to the newest catcher if that is on top, and otherwise to
 * the current page's own handling, which deals with whatever covers the page before it offers a
 * way out.
 */
namespace Corvantis.Lexorra.Managers;

// What the back key does, page by page.
public sealed partial class UiManager
{
    private const float BackKeyPause = 1;

    /// <summary>True while one of the side drawer's screens is shown.</summary>
    public static bool isAnyStaticScreen;

    internal readonly List<Node> _staticScreens = [];

    /// <summary>The running catchers, oldest first.</summary>
    internal readonly List<BackKeyCatcher> backKeyCatchers = [];

    /// <summary>
    /// Despite the name, true means that a press is accepted; it is false from one accepted press
    /// until BackKeyPause has run out.
    /// </summary>
    private bool canBeDelayed = true;

    private static bool IsBackKeyBlocked =>
        StaticData.IsInteracting
        || FireFlyMovement.isFireflyAnimationPlaying
        || LevelCompletePopup.isLevelCompleteAnimationPlaying
        || ProgressManager.Instance.CurrentLevelId == 1;

    private bool IsPageCovered => IsDisplayingPopup || Tutorial.Instance.IsDisplayingTutorial;

    protected override void OnFixedStep() => HandleHardwareBackButton();

    private void HandleHardwareBackButton()
    {
        if (!Input.BackPressed || !canBeDelayed || IsBackKeyBlocked)
            return;

        canBeDelayed = false;
        Tween.After(BackKeyPause, () => canBeDelayed = true);

        if (backKeyCatchers is [.., { IsOnTop: true } catcher])
            catcher.Catch();
        else
            GoBack();
    }

    private void GoBack()
    {
        // Otherwise the key would work on the page behind a popup that was open when the level ended.
        popupSystem.Restack();
        // CountryComplete has no case, so a press there does nothing beyond the restacking.
        switch (CurrentPage)
        {
            case PageName.HomePage:
                BackOnHome();
                break;
            case PageName.LevelPage or PageName.MapPage or PageName.PseudoHomePage:
                BackOnLevelOrMap();
                break;
            case PageName.DailyChallengeCalender:
                BackOnCalendar();
                break;
        }
    }

    private void BackOnHome()
    {
        if (IsPageCovered || isAnyStaticScreen)
        {
            ClosePopup();
            DisableStaticScreen();
        }
        else
        {
            DisplayQuitConfirmationPopup();
        }
    }

    private void BackOnLevelOrMap()
    {
        if (IsPageCovered && WordSprintPopup._isFtueCall && !LevelManager.IsDailyChallenge)
            return;

        // With only a tutorial over the page the stack is empty, so ClosePopup hides nothing and
        // the player stays here.
        if (IsPageCovered)
            ClosePopup();
        else if (CurrentPage == PageName.MapPage)
            PageSwitcher.Instance.OpenPage(PageName.HomePage);
        else
            ItemPlacingSystem.GoToHomeScreen();
    }

    private void BackOnCalendar()
    {
        ClosePopup();
        // If another popup lay above this one, only that one has closed, and the page stays until
        // a later press.
        if (!dailyChallengePopup.IsOpen)
            UpdateViewTo(PageName.HomePage);
    }

    private void DisableStaticScreen() => _staticScreens.ForEach(screen => screen.SetActive(false));
}
