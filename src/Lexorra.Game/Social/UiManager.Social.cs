namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal SharePopupView sharePopupView = null!;
    internal RateUsView rateUsView = null!;

    public void DisplaySharePopUp(ScreenshotType screenshotType) => sharePopupView.OpenPopup(screenshotType);

    public void DisplayRateUsPopup() => rateUsView.OpenPopup();
}
