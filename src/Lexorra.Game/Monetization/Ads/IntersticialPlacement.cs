using static Corvantis.Lexorra.Ads.InterstitialLocationType;

namespace Corvantis.Lexorra.Ads;

/// <summary>The rules of interstitials and of the app-open ad. The odd spellings are the remote record's.</summary>
public sealed class IntersticialPlacement : AdPlacement
{
    public bool CanShowAtContactUsBackClick;
    public bool CanShowAtPrivacyBackClick;
    public bool CanShowAtAboutUsBackClick;
    public bool CanShowAtProfileBackclick;
    public bool CanShowAtMapBackClick;
    public bool CanShowAtSettingsBackClick;
    public bool CanShowAtLevelBackClick;
    public bool CanShowAtLevelComplete;
    public bool CanShowAtDailyChallengeComplete;
    public bool CanShowAtDCHalfComplete;
    public bool CanShowAtAppResume;
    public bool CanShowAtAppOpen;
    public int AppOpenIntroLevel = 25;

    /// <summary>Every so-manyth back click shows an ad.</summary>
    public int AdFrequencyOnHomePage;
    public int AdFrequencyOnLevelComplete;
    public int AdFrequencyTime;

    /// <summary>Every so-manyth resume shows an ad; 0 means never.</summary>
    public int AppResumeFrequency;
    public List<InterstitialLevelRange?>? InterstitialLevelRanges = [];

    public IntersticialPlacement() => IntroLevel = 9;

    public bool IsOnAt(InterstitialLocationType location) =>
        location switch
        {
            ContactUsBackClick => CanShowAtContactUsBackClick,
            PrivacyBackClick => CanShowAtPrivacyBackClick,
            AboutUsBackClick => CanShowAtAboutUsBackClick,
            ProfileBackclick => CanShowAtProfileBackclick,
            MapBackClick => CanShowAtMapBackClick,
            SettingsBackClick => CanShowAtSettingsBackClick,
            LevelBackClick => CanShowAtLevelBackClick,
            LevelComplete => CanShowAtLevelComplete,
            InterstitialLocationType.DailyChallengeComplete => CanShowAtDailyChallengeComplete,
            HalfDailyChallengeComplete => CanShowAtDCHalfComplete,
            AppResume => CanShowAtAppResume,
            _ => false,
        };

    /// <summary>Whether the first band that holds the level wants an ad after that many requests.</summary>
    public bool IsDueAtLevel(int level, int requests) =>
        requests
        >= InterstitialLevelRanges
            ?.Find(band => band is { Frequency: > 0 } && band.Min <= level && level <= band.Max)
            ?.Frequency;
}

/// <summary>How often the levels from Min to Max end with an interstitial.</summary>
public sealed class InterstitialLevelRange
{
    public int Min;
    public int Max;
    public int Frequency = 1;
}
