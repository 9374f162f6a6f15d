/*
 * Opens the purchase ladder's popup and hands it out, once PurchaseLadderFeature.Install has set
 * the field.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal PurchaseLadderPopupView _purchaseLadderPopup = null!;

    public void DisplayPurchaseLadderPopup() => _purchaseLadderPopup.ShowPopup();

    public PurchaseLadderPopupView GetPurchaseLadderPopup() => _purchaseLadderPopup;
}
