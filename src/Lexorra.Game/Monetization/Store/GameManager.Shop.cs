/*
 * Reads the shop catalogue and the special offer from remote configuration, adds the purchase
 * ladder's packs and announces the result to the purchasing code.
 */
namespace Corvantis.Lexorra.Core;

public sealed partial class GameManager
{
    public SpecialIapVo specialOfferData = new();

    private void InitIAPItems()
    {
        const string error = "::ShopAdsItemHandler::FetchData::Unable to Type Cast to ShopAdsItemData\nError: ";
        var shopData = RemoteValues.Read<ShopDataVO>(ConfigVariables.SHOP_DATA, error);
        // Must be set before the announcement, because PurchaseManager adds this offer's item to
        // the products it registers. An unreadable value keeps the current offer.
        specialOfferData =
            RemoteValues.Read<SpecialIapVo>(ConfigVariables.SPECIAL_OFFER_IAP_DATA, error) ?? specialOfferData;
        if (PurchaseLadderService.Instance.purchaseLadderData is null)
            Logger.LogWarning("PurchaseLadderService not ready. Skipping pack injection.");
        else
            PurchaseLadderService.Instance.InjectPurchaseLadderProducts(shopData);
        if (shopData is null)
            return;

        // A list may hold a JSON null, which is no product.
        shopData.ShopItems.RemoveAll(item => item is null);
        PurchaseManager.InvokeOnInitializeIAP(shopData);
    }
}
