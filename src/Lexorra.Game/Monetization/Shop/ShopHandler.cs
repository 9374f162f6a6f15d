namespace Corvantis.Lexorra.Monetization;

/// <summary>The shop as a popup of the stack. No banner shows over it, and leaving it offers the ad ladder.</summary>
public sealed class ShopHandler(ShopManager shop, UIPanelAnimator shopPanel, ScrollView scrollRect, Button backButton)
    : Component,
        IPopup
{
    private const string PopupName = "Shop Popup";

    private string popupSource = "";

    private static bool OffersAdLadder =>
        ConnectivityService.Instance.IsOnline
        && !AdManager.IsAdSubscriptionBought
        && AdManager.RewardedRules is { } rules
        && (
            ProgressManager.Instance.CurrentLevelId >= rules.IntroLevel
            || Device.Prefs.HasKey(SaveNameStrings.AdBtnIntroDone)
        );

    public void OpenPopup(string src)
    {
        popupSource = src;
        UiManager.Instance.OpenPopup(this);
        GameManager.Instance.SendPageViewEventData($"{UiManager.Instance.CurrentPage}", "shop", "");
    }

    public void ClosePopup()
    {
        UiReport.Click("Shop Back Button Tapped");
        UiManager.Instance.ClosePopup(this);
        GameEvents.InvokeOnUpdateCoinBarText();
    }

    public void ShowPopup()
    {
        Node.BringToFront();
        shop.Refresh();
        shopPanel.Open();
        scrollRect.VerticalPosition = 1;
        UiReport.Opened(PopupName, popupSource);
        AdManager.Instance.HideBanner();
    }

    public void OnBackClicked()
    {
        UiManager.Instance.KillTweens();
        UiReport.Closed(PopupName, "Back Button Tapped");
        shopPanel.Close();
        if (OffersAdLadder)
        {
            AdPopupController.Instance.RewardLocationType = RewardedAdLocationType.ShopBackClick;
            AdPopupController.Instance.OpenPopup("On Closing Shop Popup");
        }
        AdManager.Instance.ShowBanner();
    }

    protected override void OnWake() => backButton.Clicked += ClosePopup;
}
