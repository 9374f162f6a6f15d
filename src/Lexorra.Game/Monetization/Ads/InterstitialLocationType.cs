namespace Corvantis.Lexorra.Ads;

/// <summary>Where an interstitial is asked for. Analytics get the member's name.</summary>
public enum InterstitialLocationType
{
    ContactUsBackClick,
    PrivacyBackClick,
    AboutUsBackClick,
    ProfileBackclick,
    MapBackClick,
    SettingsBackClick,
    AppResume,
    LevelComplete,
    DailyChallengeComplete,
    HalfDailyChallengeComplete,
    LevelBackClick,
    AppOpen,
}
