namespace Corvantis.Lexorra.Ads;

/// <summary>What the ad policy asks of whoever supplies the ads.</summary>
public interface IAds
{
    void ShowBanner(bool atTop);
    void ShowMrecAd();
    void HideBanner();
    void HideMrecAd();
    void ShowInterstitialAd();
    void ShowRewardedVideo();
    void ShowAppOpenAd();
    void OnAppPauseChanged(bool paused);
}
