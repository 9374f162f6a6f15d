/*
 * Decides whether a completed level brings the offer, shows it with the store's price and handles
 * the purchase. The base class wires the close and legal buttons; this class adds the buy button
 * and the click sounds. A completed purchase marks the payer, removes the ads and closes the
 * popup.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Offers the subscription after those levels that the catalogue's bands pick.</summary>
public sealed class AdRemovePopup(NoAdsPopup.Parts parts) : NoAdsPopup("Ad remove popup", parts)
{
    private readonly string _productId = ProductIds.SetUpProductID(ProductIds.Subscription);

    private static PurchaseManager Store => PurchaseManager.Instance;

    public void OpenPopup(int completedLevel)
    {
        // Comparing with true also covers missing shop data: null is not true, so no offer is
        // made.
        if (
            AdManager.IsAdSubscriptionBought
            || !ConnectivityService.Instance.IsOnline
            || Store.ShopData?.OffersAdRemovalAfter(completedLevel) != true
        )
            return;
        ShowOffer(Store.PricePerPeriod(_productId) + " ");
        OpenPopup($"On level complete {completedLevel}");
    }

    protected override void OnWake()
    {
        base.OnWake();
        _buyButton.Clicked += OnBuyClicked;
    }

    protected override void OpenSitePage(string path)
    {
        AudioManager.Instance.PlaySound(AudioName.Popups);
        base.OpenSitePage(path);
    }

    protected override void OnCloseButtonTapped()
    {
        AudioManager.Instance.PlaySound(AudioName.Popups);
        UiReport.Click("Close Button");
        ClosePopup("Close Button Tapped");
    }

    private void OnBuyClicked()
    {
        UiReport.Click("Buy " + Store.StoreDataOf(_productId).localizedTitle);
        Store.BuyProductID(_productId, OnPurchaseComplete);
    }

    private void OnPurchaseComplete(string productId)
    {
        Goods.MarkPayer();
        Goods.RemoveAds();
        ClosePopup("Purchase complete");
        Logger.Log("Ads Remove Popup closed");
    }
}
