namespace Corvantis.Lexorra.Watch2Earn.Popup;

/// <summary>Offers letters on the board for a rewarded ad. It is not stacked, so it switches the tray off itself.</summary>
public sealed class WatchToEarnPopup(Button _playVideoBtn, Button _closeBtn) : Component, IPopup
{
    /// <summary>The offer has been made; going on to the next level clears this.</summary>
    public static bool isPopupShown;

    private PopupPanel _popupPanel => field ??= new PopupPanel(Node);

    public void ShowPopup()
    {
        isPopupShown = true;
        _popupPanel.Show();
        LetterLine.Instance?.Enabled = false;
    }

    public void OnBackClicked()
    {
        _popupPanel.Hide();
        LetterLine.Instance?.Enabled = true;
    }

    protected override void OnWake()
    {
        _playVideoBtn.Clicked += () =>
            AdManager.Instance.ShowRewardedVideo(RewardedAdLocationType.WatchToEarn, "2x_claimBTN", Claim);
        _closeBtn.Clicked += OnBackClicked;
    }

    private void Claim()
    {
        OnBackClicked();
        GameEvents.InvokeOnWatch2EarnClaimed();
    }
}
