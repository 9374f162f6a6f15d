/*
 * Asks the player to confirm a letter reveal: the caller sets the tap callback before opening, the
 * reveal button closes the popup and then runs it, and the close button only closes.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Explains the letter-reveal badge before its ad plays.</summary>
public sealed class LetterRevealPopupView(Button mRevealNowButton, Button mCloseButton, Toggle mToggleBtn)
    : StackedPopup("Letter Reveal Popup")
{
    public Action? onRevealButtonTap;

    protected override void OnWake()
    {
        mRevealNowButton.Clicked += OnRevealNowTapped;
        mCloseButton.Clicked += OnCloseButtonTapped;
    }

    protected override void OnOpened() => GameEvents.InvokeOnTriggerAdEngagementDialogEvent("letter_reveal");

    private void OnRevealNowTapped()
    {
        UiReport.Click("Letter Reveal Now Button Tapped");
        ClosePopup("Reveal Now Button Tapped");
        onRevealButtonTap?.Invoke();
        // Saved on this path alone, so leaving by the close button keeps the stored choice as it
        // was.
        Device.Prefs.SetFlag(PlayerPrefKeys.DISPLAY_LETTER_REVEAL_POPUP, mToggleBtn.IsOn);
        Device.Prefs.Flush();
    }

    private void OnCloseButtonTapped()
    {
        UiReport.Click("Close Button Tapped");
        ClosePopup("Close Button Tapped");
    }
}
