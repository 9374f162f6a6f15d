namespace Corvantis.Lexorra.Monetization;

/// <summary>Marks a card that leaves its place in the list once it has been bought.</summary>
public sealed class ShopCard(Button buyButton) : Component
{
    protected override void OnWake() => buyButton.Clicked += OnBuyClicked;

    private void OnBuyClicked()
    {
        if (PurchaseManager.Instance.IsPurchasingInProcess)
            Node.FindAbove<SliderController>()!.BuyEffect(Node.FindAbove<AnimateShopItem>()!);
    }
}
