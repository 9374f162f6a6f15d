/*
 * Drives the sprint's button on the level-complete popup, from its click to the animated gain.
 * Setup decides whether the button shows and subscribes to two sprint events, which
 * ReleaseWordSprintButton must drop again. Until the level's word states are cleared, the caption
 * leaves their words out; AnimateWordSprintGain then redraws it with the full count.
 */
namespace Corvantis.Lexorra.Home;

// The word sprint's button, and the start of its introduction.
public sealed partial class LevelCompletePopup
{
    internal WordSprintButton _wordSprintButton = null!;

    private bool _wordSprintButtonEnable;

    private static void OnWordSprintButtonClick() => UiManager.Instance.DisplayWordSprint();

    private void BindWordSprintButton()
    {
        _wordSprintButton.Icon.Clicked += OnWordSprintButtonClick;
        if (WordSprintHandler._wordSprintData is null)
            Logger.Log("Word Sprint data is not available");
    }

    private void SetupWordSprintButton()
    {
        // Without a record the comparison with null is false and the button stays hidden. With an
        // intro level of 25 it first shows at level number 26.
        _wordSprintButtonEnable =
            WordSprintPopup.IsCounting && LevelManager.LevelNumber > WordSprintHandler._wordSprintData?.IntroLevel;
        _wordSprintButton.Icon.Interactable = !IsCountryComplete;
        GameEvents.OnWordSprintPopupClosed += UpdateWordSprintState;
        GameEvents.OnWordsSprintOver += UpdateWordSprintState;
        UpdateWordSprintState();
        Later(4, UpdateWordSprintState);
    }

    private void ReleaseWordSprintButton()
    {
        // The events are static: a handler left on them would keep this popup alive and run once
        // more after each setup.
        GameEvents.OnWordSprintPopupClosed -= UpdateWordSprintState;
        GameEvents.OnWordsSprintOver -= UpdateWordSprintState;
    }

    private void OfferWordSprint()
    {
        if (WordSprintHandler.IsReached && !IsCountryComplete)
            GameEvents.InvokeOnShowWordSprintFtue();
    }

    // The level's words are left out until the completion has cleared them, so that the count is seen to rise.
    private void UpdateWordSprintState()
    {
        _wordSprintButton.SetActive(_wordSprintButtonEnable);
        _wordSprintButton.Show(WordSprintPopup.ProgressText(wordsLeftOut: Progress.LevelWordStates.Count));
    }

    /// <summary>
    /// Belongs after the level's word states are cleared: with 12 words counted, 5 of them from
    /// this level, the caption goes from 7 to 12 here.
    /// </summary>
    private void AnimateWordSprintGain()
    {
        if (!_wordSprintButtonEnable || WordSprintPopup._isWordSprintOver)
            return;
        UpdateWordSprintState();
        _wordSprintButton.ShowGain(_wordCountInCurrentLevel);
    }
}
