/*
 * While enabled, listens for failed purchases and asks UiManager to display the failure popup,
 * whose visible part is a GenericPopup created in ShowPopup and dropped in OnBackClicked.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Tells the player that a purchase did not go through. It stands on the stack for a generic message.</summary>
public sealed class PurchageFailedPopup(Picture _bodyIcon) : Component, IPopup
{
    private const int MessageId = 0;
    private const string FallbackMessage = "The purchase did not go through.";

    private GenericPopup? _popup;

    public void OpenPopup() => UiManager.Instance.OpenPopup(this);

    public void ShowPopup()
    {
        // Guarded so that a failure to read the configured message still leaves a popup with the
        // fallback text.
        var text = ErrorReport.Guard(
            "::PurchageFailedPopup::ShowPopup::",
            () => GameManager.Instance.GetGenericPoppupData(MessageId)
        );
        _popup = GenericPopup.Show(null, text?.BodyText ?? FallbackMessage);
        _popup.SetImage(_bodyIcon);
        _popup.SetButtonText("OK", null);
        _popup.OnCloseBtnAction += BackButtonClicked;
        UiReport.Opened("Purchase failed popup", "Purchase failed");
    }

    public void OnBackClicked()
    {
        // Unsubscribed before closing, so that closing the generic popup from here cannot run
        // BackButtonClicked and ask UiManager to close this popup again.
        _popup?.OnCloseBtnAction -= BackButtonClicked;
        _popup?.CloseClicked();
        _popup = null;
    }

    protected override void OnEnable() => PurchaseManager.OnBuyingFailed += OnBuyFailed;

    protected override void OnDisable() => PurchaseManager.OnBuyingFailed -= OnBuyFailed;

    private void OnBuyFailed(string productId) => UiManager.Instance.DisplayPurchaseFailedPopup();

    private void BackButtonClicked()
    {
        UiReport.Click("Close button");
        UiManager.Instance.ClosePopup(this);
    }
}
