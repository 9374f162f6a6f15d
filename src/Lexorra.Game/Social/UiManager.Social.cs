/*
 * Opens the share and rate-us popups, whose fields SocialFeature.Install must fill before either
 * method is called.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal SharePopupView _sharePopup = null!;
    internal RateUsView rateUsView = null!;

    public void DisplaySharePopUp(ScreenshotType _screenshotType) => _sharePopup.OpenPopup(_screenshotType);

    public void DisplayRateUsPopup() => rateUsView.OpenPopup();
}
