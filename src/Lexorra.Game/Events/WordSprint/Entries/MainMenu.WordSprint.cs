/*
 * Keeps the sprint's button on the main menu, which shows only once the sprint has been
 * introduced. Its caption is the progress text when the sprint is over or a reward waits, and
 * otherwise the time left, or nothing if the timer has no text.
 */
namespace Corvantis.Lexorra.Home;

// The word sprint's button, which counts down to midnight.
public sealed partial class MainMenu
{
    internal WordSprintButton _wordSprintButton = null!;

    private static void OnWordsSprintButtonClick() => UiManager.Instance.DisplayWordSprint();

    private static string getWordSprintTimerText() =>
        WordSprintPopup._isWordSprintOver || WordSprintPopup._isWordSprintClaimable
            ? WordSprintPopup.ProgressText()
            : TimerService.Instance.GetTimer(TimerTypeEnum.WORD_SPRINT) ?? "";

    private void UpdateWordSprintButton()
    {
        _wordSprintButton.SetActive(WordSprintHandler.IsIntroduced);
        _wordSprintButton.Show(getWordSprintTimerText());
    }

    private void onWordSprintTimerReset()
    {
        // Raised before the redraw, because the caption and highlight read the sprint's static
        // state.
        GameEvents.InvokeInitializeWordSprintLocalVariables();
        UpdateWordSprintButton();
    }
}
