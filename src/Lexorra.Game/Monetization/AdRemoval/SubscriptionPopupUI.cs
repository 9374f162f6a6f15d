namespace Corvantis.Lexorra.Monetization;

/// <summary>Explains the subscription before the shop's card sells it. It stays open after the purchase.</summary>
public sealed class SubscriptionPopupUI(NoAdsLayout view) : StackedPopup("IAP Offer Popup")
{
    private Action? _onIapBought;
    private Action? _onRestoreSubscription;

    public void SetupItem(string priceText, Action iapBought, Action restoreIAP)
    {
        (_onIapBought, _onRestoreSubscription) = (iapBought, restoreIAP);
        view.Show(priceText);
    }

    protected override void OnWake()
    {
        view.Close.Clicked += OnBackClicked;
        view.Overlay.Clicked += OnBackClicked;
        view.Buy.Clicked += () => _onIapBought?.Invoke();
        view.Restore.Clicked += () => _onRestoreSubscription?.Invoke();
    }

    protected override void OnOpened() => closePopupSource = openPopupSource;

    protected override void OnDisable() => _onIapBought = null;
}
