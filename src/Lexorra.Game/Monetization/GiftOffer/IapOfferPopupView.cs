/*
 * Shows a single shop item and tells the caller when it has been granted. SetupItem stores the
 * source and the callback, then ties the card's purchase callback to OnLineGranted; a null item
 * leaves the card unfilled.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Offers one pack of the catalogue, as the gift bubble sometimes does.</summary>
public sealed class IapOfferPopupView(ShopItemCard card, Button closeButton) : StackedPopup("IAP Offer Popup")
{
    private Action? _onIapBought;

    public void SetupItem(ShopItem? item, string source, Action? iapBought)
    {
        openPopupSource = closePopupSource = source;
        _onIapBought = iapBought;
        if (item is null)
            return;
        card.FillData(item);
        card.AssignPurchaseCallback(OnLineGranted);
    }

    protected override void OnWake() => closeButton.Clicked += OnCloseClicked;

    private void OnCloseClicked()
    {
        UiReport.Click("Gift IAP Popup Close Button");
        ClosePopup();
    }

    private void OnLineGranted(RewardVO reward, int targetAmount, IElement? startPos, float delay)
    {
        ClosePopup();
        // For a purchase made from the shop it ends here, with neither coin flight nor callback.
        if (ShopManager.isFromShop)
            return;
        RewardManager.Instance.FlyToCoinBar(reward, delay / 4);
        _onIapBought?.Invoke();
    }
}
