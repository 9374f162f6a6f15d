/*
 * Connects the home icon's click to the popup, and the events of service and controller to the
 * icon. Initialize subscribes and then checks eligibility itself, so the icon is right without
 * waiting for an event. Dispose removes the same handlers; two of the events are static and would
 * otherwise keep view and presenter alive.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Binds the ladder's home icon to the service, the entry points and the popup.</summary>
public sealed class PurchaseLadderPresenter(
    PurchaseLadderView view,
    UiManager ui,
    PurchaseLadderService service,
    PurchaseLadderEntryPointController controller
) : IDisposable
{
    public void Initialize()
    {
        view.OnPurchaseButtonClicked += OpenLadder;
        service.OnDataReady += CheckEligibility;
        PurchaseLadderService.OnEventRotated += CheckEligibility;
        PurchaseLadderEntryPointController.OnShowJewelNotif += view.RefreshJewel;
        controller.OnPlayIconAnimation += view.ShowHighlight;
        CheckEligibility();
    }

    public void CheckEligibility()
    {
        // IsReady is tested first, so eligibility is not asked before then. The controller's Init
        // reads the result from the bootstrapper.
        PurchaseLadderBootstrapper.IsEligible = service.IsReady && service.Check_IsEligibileForIconDisplay();
        view.SetVisible(PurchaseLadderBootstrapper.IsEligible);
        view.SetIcon(service.GetCurrentTheme().completionEventImage);
        view.RefreshJewel();
    }

    public void Dispose()
    {
        view.OnPurchaseButtonClicked -= OpenLadder;
        service.OnDataReady -= CheckEligibility;
        PurchaseLadderService.OnEventRotated -= CheckEligibility;
        PurchaseLadderEntryPointController.OnShowJewelNotif -= view.RefreshJewel;
        controller.OnPlayIconAnimation -= view.ShowHighlight;
    }

    private void OpenLadder()
    {
        ui.DisplayPurchaseLadderPopup();
        PurchaseLadderService.InvokeSendTrackingEvent("purchase_ladder", "home");
    }
}
