/*
 * Keeps a streak count that grows with each valid answer and falls to zero on a wrong one, on
 * disabling or shortly after the level is complete. The count sets the experience for the word,
 * the halo behind the tray and the banner. The level's total lives in
 * StaticData.LevelGainedExperience, which OnEnable restores from the device's preferences.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Pays experience for each found word, more the longer the streak, and keeps the level's total.</summary>
public sealed class LevelGainedStats(
    LevelExpCollection _levelExpCollection,
    IReadOnlyList<Node> _trayEffects,
    StreakImageController _streakImageAnimation
) : Component
{
    public const string ExperienceKey = "StaticExperience";
    public const string ChallengeExperienceKey = "StaticExperienceDC";

    private const int MostPerWord = 5;
    private const int LongStreakBanner = 4;
    private const float EffectsLinger = 1.8f;

    private int _expCount;

    /// <summary>What the puzzle in play had earned when it was last left.</summary>
    public static int SavedExperience =>
        StaticData.IsPreviousLevel
            ? 0
            : Device.Prefs.GetInt(LevelManager.IsDailyChallenge ? ChallengeExperienceKey : ExperienceKey);

    public static void ForgetSavedExperience() => Device.Prefs.SetInt(ExperienceKey, 0);

    protected override void OnEnable()
    {
        StaticData.LevelGainedExperience = SavedExperience;
        GameEvents.OnValidAnswer += AddExpStreak;
        GameEvents.OnDCMilestoneReached += ShowBannerAnimOnDC;
        GameEvents.OnWrongAnswer += StopExpStreak;
        GameEvents.OnLevelComplete += OnLevelComplete;
    }

    protected override void OnDisable()
    {
        GameEvents.OnValidAnswer -= AddExpStreak;
        GameEvents.OnDCMilestoneReached -= ShowBannerAnimOnDC;
        GameEvents.OnWrongAnswer -= StopExpStreak;
        GameEvents.OnLevelComplete -= OnLevelComplete;
        StopExpStreak();
        // Cancels the delayed StopExpStreak that OnLevelComplete ties to this component.
        this.KillTweens();
    }

    private void AddExpStreak()
    {
        // Words 1 to 5 of a streak earn 1 to 5, and later ones stay at 5, so six in a row earn 20.
        var earned = Math.Min(++_expCount, MostPerWord);
        StaticData.LevelGainedExperience += earned;
        // The first word gives -1 and so no halo; the second gives effect 0, and from the fifth on
        // it is effect 3.
        ShowTrayEffect(earned - 2);
        // Banner 0 comes with the second word, and banner 4 from the sixth on.
        if (_expCount > 1)
            _streakImageAnimation.Animate(Math.Min(_expCount - 2, LongStreakBanner));
        _levelExpCollection.CollectExp(StaticData.LevelGainedExperience);
        // Replays of earlier levels and daily challenges must not overwrite what the main level
        // has saved.
        if (!StaticData.IsPreviousLevel && !LevelManager.IsDailyChallenge)
            Device.Prefs.SetInt(ExperienceKey, StaticData.LevelGainedExperience);
    }

    private void StopExpStreak()
    {
        _expCount = 0;
        // No effect has index -1, so this hides them all.
        ShowTrayEffect(-1);
    }

    private void ShowBannerAnimOnDC(int? value)
    {
        if (value is { } banner)
            _streakImageAnimation.Animate(banner);
    }

    /// <summary>
    /// The last halo stays for 1.8 seconds before the streak ends.
    /// </summary>
    private void OnLevelComplete() => Tween.After(EffectsLinger, StopExpStreak).RealTime().For(this);

    private void ShowTrayEffect(int shown)
    {
        foreach (var (index, effect) in _trayEffects.Index())
            effect.SetActive(index == shown);
    }
}
