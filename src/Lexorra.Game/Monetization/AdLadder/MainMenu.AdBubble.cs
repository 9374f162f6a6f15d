/*
 * Switches the ad button on when its intro is done and ads are allowed, and otherwise leaves it as
 * it is.
 */
namespace Corvantis.Lexorra.Home;

public sealed partial class MainMenu
{
    internal Node _adButton = null!;

    private void ShowAdButtonIfIntroduced()
    {
        if (Device.Prefs.HasKey(SaveNameStrings.AdBtnIntroDone) && AdManager.RewardedRules is { CanShowAd: true })
            _adButton.SetActive(true);
    }
}
