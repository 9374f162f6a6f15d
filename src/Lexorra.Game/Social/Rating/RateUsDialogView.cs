namespace Corvantis.Lexorra.Social;

/// <summary>A plainer request for a rating, which leads straight to the store's page.</summary>
public sealed class RateUsDialogView(Button rateNowButton, Button closeButton) : RateUsPopup
{
    protected override void OnWake()
    {
        rateNowButton.Clicked += OnRateNowButtonTapped;
        closeButton.Clicked += OnCloseButtonTapped;
    }

    private void OnRateNowButtonTapped()
    {
        LogButtonEvent("Rate Now Button");
        if (RateUsService.FindStoreUrl() is { } url)
            Device.OpenUrl(url);
        GameManager.Instance.PlayerData.UpdateRatingStatus(true);
        ClosePopup("Rate Now Button Tapped");
    }
}
