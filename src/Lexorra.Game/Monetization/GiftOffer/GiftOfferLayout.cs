/*
 * Builds the gift bundle's card inside a popup, gives the popup's Close to the view that drives
 * it, and returns that view with the popup still hidden.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The look of the gift bubble's offer.</summary>
internal static class GiftOfferLayout
{
    public static IapOfferPopupView Build()
    {
        var card = ShopCardLayout.Bundle(ProductIds.GiftBundle, Art.ShopBackpack, lines: 3, isShopCard: false);
        var popup = Kit.Popup("For the Road", Kit.Showcase(Kit.Picture(Art.ShopBackpack, 200)), card);
        var view = new IapOfferPopupView(card, popup.Close);
        popup.Named("GiftOfferPopup").With(view).Hidden();
        return view;
    }
}
