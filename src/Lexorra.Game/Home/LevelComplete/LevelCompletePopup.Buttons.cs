/*
 * Handles the skip and the buttons that leave the screen. A skip ends the running animations and
 * waits at once, and the flag it sets makes the later steps of the celebration shorter or silent.
 * The ways to another page go through BeforeLeaving first, which turns the skip off.
 */
namespace Corvantis.Lexorra.Home;

// The skip and the ways off the screen.
public sealed partial class LevelCompletePopup
{
    /// <summary>
    /// Set by OnLevelComplete and cleared by the first skip or on leaving, so one completion is
    /// skipped at most once.
    /// </summary>
    private bool CanUseSkip;
    /// <summary>
    /// Stays set until the next completion; celebration steps read it to drop delays, the bar's
    /// sound and the flight of experience.
    /// </summary>
    private bool IsSkipped;

    private void BindButtons()
    {
        _view.SkipButton.Clicked += OnSkipClick;
        _view.PlayButton.Clicked += PlayButtonClick;
        _view.HomeButton.Clicked += GoToMainMenu;
        _view.MapButton.Clicked += GoToMap;
        BindWordSprintButton();
    }

    private void OnSkipClick()
    {
        // The back key's event also ends up here, whatever the state of the skip button, so the
        // flag decides and not the button.
        if (!CanUseSkip)
            return;

        (CanUseSkip, IsSkipped) = (false, true);
        UiReport.Click("Skip Button");
        OfferAdRemoval();
        if (_view.Panel.IsRunning)
            FinishAnimations();
        StaticData.IsPreviousLevel = false;
        _view.SkipButton.SetActive(false);
        GameEvents.InvokeOnSkipAtLvlComplete();
        EndCelebration();
    }

    private void FinishAnimations()
    {
        bookOfWisdom.SetActive(false);
        // The panel comes before the list below, because arrivals it raises can start steps that
        // put new tweens into that list.
        _view.Panel.CompleteInAnimations();
        _view.Wings.CompleteAllAnime();
        _view.CountryBar.CompleteIn();
        _view.PlayPop.CompleteIn();
        _view.RewardPop.CompleteIn();

        // A step that ends may add the next one to the list.
        for (var i = 0; i < _skippable.Count; i++)
            _skippable[i].Complete();
        miniLeaderboard.HideAtOnce();
    }

    private void PlayButtonClick()
    {
        WatchToEarnPopup.isPopupShown = false;
        StaticData.IsPreviousLevel = false;
        AnalyticsManager.Instance.LogButtonEvent($"{PageName.PseudoHomePage}", "Play Button", "");
        LoadLevel();
        GameEvents.InvokeOnLevelPageFromHome();
    }

    /// <summary>Leaves the screen for the current level.</summary>
    public void LoadLevel()
    {
        // Must come before the level loads, since the back key's event stays bound to OnSkipClick
        // while this component lives.
        BeforeLeaving();
        LevelManager.Instance.LoadLevel(PageName.LevelPage);
        OfferAdRemoval();
    }

    public static void DisplayLevelSharePopUp() =>
        UiManager.Instance.DisplaySharePopUp(ScreenshotType.defaultScreenshot);

    private void GoToMainMenu()
    {
        BeforeLeaving();
        PageSwitcher.Instance.OpenPage(PageName.HomePage);
        OfferAdRemoval();
    }

    private void GoToMap()
    {
        BeforeLeaving();
        MapManager.Instance.OpenMap();
    }

    private static void OnLevelBackClicked()
    {
        if (StaticData.IsInteracting)
            return;
        StaticData.IsPreviousLevel = false;
        AudioManager.Instance.PlaySound(AudioName.Popups);
    }

    internal void BeforeLeaving()
    {
        // Otherwise the back button of the next level would count as a skip of this screen.
        CanUseSkip = false;
        UiManager.Instance.ResetRewardTextAnimation();
    }
}
