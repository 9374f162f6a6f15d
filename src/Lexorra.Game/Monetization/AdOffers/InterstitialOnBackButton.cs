namespace Corvantis.Lexorra.Ads;

/// <summary>Lets the back button on its node ask for an interstitial.</summary>
public sealed class InterstitialOnBackButton(InterstitialLocationType location) : Component
{
    public void Show() => AdManager.Instance.ShowInterstitialAd(location);

    protected override void OnWake() => Node.Get<Button>()!.Clicked += Show;
}
