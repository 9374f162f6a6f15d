/*
 * Shows the ladder's home icon and passes its click on as an event. While the icon is visible,
 * each update refreshes its caption from the service's timer. The popup puts out the highlight
 * through a static event, without knowing this view, so OnDestroy must unsubscribe or the event
 * would keep the view alive.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The purchase ladder's icon on the home page, with its timer, jewel and highlight.</summary>
public sealed class PurchaseLadderView(FeatureIcon icon, Group jewel, Node highlight) : Component
{
    public event Action? OnPurchaseButtonClicked;
    public static event Action? OnHighlightIconClicked;

    public static void InvokeOnHighlightIconClicked() => OnHighlightIconClicked.Raise();

    /// <summary>
    /// Switches the parent, because the highlight lies beside the icon and must disappear with it.
    /// </summary>
    public void SetVisible(bool isVisible) => icon.Node.Parent!.SetActive(isVisible);

    public void SetIcon(Picture picture) => icon.Icon.Picture = picture;

    public void RefreshJewel() => jewel.Alpha = PurchaseLadderService.canShowNotif ? 1 : 0;

    public void ShowHighlight() => highlight.SetActive(true);

    protected override void OnWake()
    {
        icon.Clicked += () => OnPurchaseButtonClicked.Raise();
        OnHighlightIconClicked += HideHighlight;
    }

    protected override void OnUpdate()
    {
        if (icon.Node.IsActiveInTree)
            icon.Caption = PurchaseLadderService.Instance.GetMilestoneTimer();
    }

    protected override void OnDestroy() => OnHighlightIconClicked -= HideHighlight;

    private void HideHighlight() => highlight.SetActive(false);
}
