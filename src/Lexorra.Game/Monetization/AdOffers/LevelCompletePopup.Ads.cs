/*
 * Asks for the level-complete interstitial and goes on through OnInterstitialOver, whether or not
 * an ad is shown.
 */
namespace Corvantis.Lexorra.Home;

public sealed partial class LevelCompletePopup
{
    internal HomePageRewardButton _rewardButton = null!;

    private void ShowInterstitial() =>
        AdManager.Instance.ShowInterstitialAd(InterstitialLocationType.LevelComplete, OnInterstitialOver);
}
