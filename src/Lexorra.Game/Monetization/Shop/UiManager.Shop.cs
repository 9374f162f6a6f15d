namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal ShopHandler shopHandler = null!;
    internal PurchageFailedPopup _purchaseFailedPopup = null!;
    internal SubscriptionPopupUI _subscriptionPopupUi = null!;
    internal AdRemovePopup _adRemovePopup = null!;
    internal SpecialOfferIapPopupView specialOfferIapPopupView = null!;
    internal IapOfferPopupView iapOfferPopupView = null!;

    public void DisplayPurchaseFailedPopup() => _purchaseFailedPopup.OpenPopup();

    public void DisplaySubscriptionPopup(string price, Action OnIapBought, Action OnRestoreSubscription)
    {
        _subscriptionPopupUi.SetupItem(price, OnIapBought, OnRestoreSubscription);
        _subscriptionPopupUi.OpenPopup();
    }

    /// <summary>The popup decides by the level whether it is due.</summary>
    public void DisplayAdRemovePopup(int completedLevel) => _adRemovePopup.OpenPopup(completedLevel);

    public void DisplaySpecialOfferPopup() =>
        AfterSwipe(() =>
        {
            // It may have been bought in the shop while its display was waiting.
            if (SpecialOfferSchedule.IsUnsold && specialOfferIapPopupView.OpenPopup())
                specialOfferIapPopupView.SetupItem(GameManager.Instance.specialOfferData);
        });

    public void DisplayIapPopup(ShopItem? item, string message, Action? OnIapBought)
    {
        iapOfferPopupView.SetupItem(item, message, OnIapBought);
        iapOfferPopupView.OpenPopup();
    }
}
