namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>Unless this is set, interstitials and app-open ads are closed in the frame in which they appear.</summary>
    public bool KeepsAdsOpen { get; set; }

    /// <summary>Runs frames until the ads are loaded.</summary>
    public void WaitForAds() => WaitUntil(() => Device.Ads.Rewarded.IsReady && Device.Ads.Interstitial.IsReady);

    /// <summary>Sits through the rewarded ad that has been asked for.</summary>
    public void WatchAd() => Click("Collect reward");

    /// <summary>Closes the rewarded ad that has been asked for before its end.</summary>
    public void AbandonAd() => Click("Close without reward");

    private void SkipInterruptingAd()
    {
        if (!KeepsAdsOpen)
            Device.Ads.CloseInterruption?.Invoke();
    }
}
