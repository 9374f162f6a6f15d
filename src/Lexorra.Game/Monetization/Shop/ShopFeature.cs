namespace Corvantis.Lexorra.Monetization;

/// <summary>Puts the shop and the store's popups into the main scene.</summary>
internal static class ShopFeature
{
    public static void Install(SceneParts scene)
    {
        var ui = scene.Ui;
        scene.Managers.Add(ui._purchaseFailedPopup = new PurchageFailedPopup(Art.ShopCreditCard));
        scene.Popups.Add(
            ui.shopHandler = ShopLayout.Build(),
            ui._subscriptionPopupUi = NoAdsLayout.Subscription(),
            ui._adRemovePopup = NoAdsLayout.AdRemoval(),
            ui.specialOfferIapPopupView = SpecialOfferLayout.Popup(),
            ui.iapOfferPopupView = GiftOfferLayout.Build()
        );

        var tab = new HomeTab("ShopButton", Art.ShopBags, "Shop");
        tab.Clicked += () => ui.shopHandler.OpenPopup("Home Shop Button Tapped");
        scene.Get<HomeSlots>().Place(HomeSlot.Shop, tab);
    }
}
