namespace Corvantis.Lexorra.Ui;

/// <summary>Cheers a run of valid words, or a daily challenge's milestone, with one banner at a time.</summary>
public sealed class StreakImageController(StreakBannerEffects banner, IElement adBreakGO) : Component
{
    private const int Halfway = 6;
    private const float finalPosy = 70;
    private const float moveDuration = 0.2f;
    private const float delayBeforeFadeOut = 1.1f;
    private const float fadeDuration = 0.3f;

    /// <summary>0 to 3: the second to fifth word in a row; 4: any later one; 5 to 7: the quarters of a daily challenge.</summary>
    public void Animate(int index)
    {
        banner.Hidden().SetActive(true);
        banner.SetData(
            index,
            finalPosy,
            moveDuration,
            delayBeforeFadeOut,
            fadeDuration,
            index == Halfway ? ShowAdsUI : null
        );
    }

    /// <summary>Halfway through a daily challenge: announces an ad for a second, then asks for it.</summary>
    public void ShowAdsUI()
    {
        const InterstitialLocationType location = InterstitialLocationType.HalfDailyChallengeComplete;
        if (!LevelManager.IsDailyChallenge || !AdManager.AllowsInterstitialAt(location))
            return;
        adBreakGO.SetActive(true);
        Tween.After(1, () => adBreakGO.Hidden()).OnComplete(() => AdManager.Instance.ShowInterstitialAd(location));
    }
}
