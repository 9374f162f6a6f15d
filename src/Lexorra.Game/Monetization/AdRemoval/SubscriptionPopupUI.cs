/*
 * Passes the shop card's actions on to its buttons. SetupItem stores the buy and restore actions
 * and must run before each opening, because OnDisable drops the buy action. While enabled, the
 * popup also listens for the static close event and for PurchaseManager's report that no
 * subscription was found.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Explains the subscription before the shop's card sells it. It stays open after the purchase.</summary>
public sealed class SubscriptionPopupUI(
    NoAdsPopup.Parts parts,
    Button _restoreBtn,
    IElement _RestorePopup,
    Button _restoreBuyBtn,
    Button _restoreCloseBtn
) : NoAdsPopup("IAP Offer Popup", parts)
{
    private const string _popupSource = "Shop";

    private Action? _onIapBought;
    private Action? _onRestoreSubscription;

    /// <summary>Closes the popup from anywhere.</summary>
    public static event Action? onCloseSubscriptionPopUp;

    public static void InvokeOnCloseSubscriptionPopUp() => onCloseSubscriptionPopUp.Raise();

    public void SetupItem(string priceText, Action iapBought, Action restoreIAP)
    {
        (_onIapBought, _onRestoreSubscription) = (iapBought, restoreIAP);
        openPopupSource = closePopupSource = _popupSource;
        ShowOffer(priceText);
    }

    public void OpneRestorePopup() => _RestorePopup.SetActive(true);

    protected override void OnWake()
    {
        base.OnWake();
        _buyButton.Clicked += OnBuyClick;
        _restoreBuyBtn.Clicked += OnBuyClick;
        _restoreBtn.Clicked += () => _onRestoreSubscription?.Invoke();
        _restoreCloseBtn.Clicked += OnBackClicked;
    }

    protected override void OnEnable()
    {
        onCloseSubscriptionPopUp += OnBackClicked;
        PurchaseManager.noIAPSubscriptionCallback += OpneRestorePopup;
    }

    /// <summary>
    /// The restore popup is hidden along with its owner, so the next opening starts without it.
    /// </summary>
    protected override void OnClosing() => _RestorePopup.Hidden();

    protected override void OnDisable()
    {
        // Both events are static and would otherwise keep calling a popup that is switched off.
        onCloseSubscriptionPopUp -= OnBackClicked;
        PurchaseManager.noIAPSubscriptionCallback -= OpneRestorePopup;
        _onIapBought = null;
    }

    private void OnBuyClick() => _onIapBought?.Invoke();
}
