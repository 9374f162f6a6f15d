namespace Corvantis.Lexorra.Puzzle;

// The board of a daily challenge is saved with its day.
public sealed partial class WordsContainer
{
    public void SetDCBubbleData() => SaveChallengeDay(GameManager.Instance.PlayerData.DailyChallengeLevelState);

    private static void SaveChallengeDay(List<string>? state) =>
        DailyChallengeManager.Instance.SaveDayInProgress(state);

    /// <summary>Brings back what the day had earned, marks it as begun and answers its saved board.</summary>
    private static List<string>? LoadAndSetDCExcellence()
    {
        var challenge = DailyChallengeManager.Instance;
        var day = challenge.SetDailyChallengeSaveProgress()?.Day(challenge.completedChallengeDate) ?? new();
        StaticData.LevelGainedExperience = day.excellenceCollected;
        Device.Prefs.SetInt(LevelGainedStats.ChallengeExperienceKey, day.excellenceCollected);
        GiftBubbleItem.isBubbleShown = day.isBubbleShown;

        var state = GameManager.Instance.PlayerData.DailyChallengeLevelState;
        SaveChallengeDay(state);
        return state;
    }
}
