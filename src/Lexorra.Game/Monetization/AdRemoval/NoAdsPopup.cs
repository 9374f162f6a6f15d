/*
 * Fills in the offer and routes the shared buttons. ShowOffer has to run before the popup is seen,
 * since texts and price are set there; the buy button is left for each subclass to connect.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>What the two popups that sell the subscription share: its texts, its price and the legal links.</summary>
public abstract class NoAdsPopup(string popupName, NoAdsPopup.Parts parts) : StackedPopup(popupName)
{
    protected readonly TextButton _buyButton = parts._buyButton;

    /// <summary>
    /// A subclass that overrides this must call it, or the close and legal buttons stay dead.
    /// OnCloseButtonTapped and OpenSitePage are virtual, so clicks reach an override, such as the
    /// sounds that AdRemovePopup adds.
    /// </summary>
    protected override void OnWake()
    {
        parts._backButton.Clicked += OnCloseButtonTapped;
        parts._overlayButton.Clicked += OnCloseButtonTapped;
        parts._termBtn.Clicked += TermBtnClick;
        parts._privacyBtn.Clicked += PrivacyBtnClick;
    }

    protected virtual void OnCloseButtonTapped() => ClosePopup();

    protected virtual void OpenSitePage(string path)
    {
        if (Device.Settings.SiteUrl != "")
            Device.OpenUrl(Device.Settings.SiteUrl + path);
    }

    protected void ShowOffer(string price)
    {
        var catalogue = PurchaseManager.Instance.ShopData;
        parts._bodyText.Text = catalogue?.SubscriptionPopupBody ?? "";
        parts._descriptionText.Text = catalogue?.SuscriptionPopupDescription ?? "";
        _buyButton.Text = price;
    }

    private void TermBtnClick() => OpenSitePage("/terms-of-service/");

    private void PrivacyBtnClick() => OpenSitePage("/privacy-policy/");

    /// <summary>What the layout hands over.</summary>
    public sealed record Parts(
        Label _bodyText,
        Label _descriptionText,
        TextButton _buyButton,
        Button _backButton,
        Button _overlayButton,
        Button _termBtn,
        Button _privacyBtn
    );
}
