/*
 * Offers an update whose kind and link come from the caller through InitializePopup, which has to
 * run before the popup opens. Closing destroys the node, so a further showing needs a newly built
 * popup.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Offers a newer version of the game, or insists on it. Each copy is shown once.</summary>
public sealed class PushUpdatePopup(Button skipButton, Button updateButton) : StackedPopup("Push Update Popup")
{
    private string appUpdateUrl = "";

    public void InitializePopup(AppUpdateEnum updateEnum, string? updateUrl)
    {
        (openPopupSource, closePopupSource) = ("Push Update triggered via Remote Config", "Close Button Tapped");
        appUpdateUrl = updateUrl ?? "";
        if (updateEnum != AppUpdateEnum.FORCE_UPDATE)
            return;
        // A forced update loses the skip button, and the catcher, given no action to run, takes
        // the back key.
        skipButton.SetActive(false);
        Node.Attach(new BackKeyCatcher());
    }

    public void updateButtonTapped()
    {
        // The popup stays open after a tap; a null link was stored as empty and is only logged.
        if (appUpdateUrl.Length == 0)
            Logger.Log("Empty App Update URL");
        else
            Device.OpenUrl(appUpdateUrl);
    }

    protected override void OnWake()
    {
        skipButton.Clicked += OnBackClicked;
        updateButton.Clicked += updateButtonTapped;
    }

    protected override void OnOpened() => AudioManager.Instance.PlaySound(AudioName.Popups);

    protected override void OnClosed() => Node.Destroy();
}
