/*
 * Keeps the player's daily challenge: introduction flags, current level, moves, board state, bonus
 * words and last completion date. LoadDailyChallenge fills the properties from preferences during
 * Init, and the update methods write later changes back. Some properties also have public setters,
 * which change memory only, so a value set that way is lost on restart unless the matching update
 * method is called.
 */
using static Corvantis.Lexorra.Constants.PlayerPrefKeys;

namespace Corvantis.Lexorra.Player;

public sealed partial class PlayerData
{
    public bool IsDailyChallengeIntroduced { get; private set; }
    public bool IsDCTutorialViewed { get; set; }
    public int DailyChallengeLevelIndex { get; private set; }
    public int DailyChallengeMovesMade { get; set; }
    public List<string>? DailyChallengeLevelState { get; set; }
    public List<string> DailyChallengeBonus { get; private set; } = [];
    public DateTime? LastDailyChallengeCompletedDate { get; private set; }

    public void DailyChallengeIntroduced() =>
        IsDailyChallengeIntroduced = Store(IS_DAILY_CHALLENGE_INTRODUCED_KEY, true);

    /// <summary>Shows in <see cref="IsDCTutorialViewed"/> from the next start.</summary>
    public void DailyChallengeTutorialViewed() => Store(DC_TUTORIAL_VIEWED_KEY, true);

    public void UpdateDCLevelIndex(int index) => DailyChallengeLevelIndex = Store(DC_LEVEL_INDEX_KEY, index);

    public void UpdateDailyChallengeMovesMade(int moves) => DailyChallengeMovesMade = Store(DC_MOVES_MADE_KEY, moves);

    /// <summary>
    /// The property keeps the caller's own list, not a copy. Changing that list later shows in
    /// memory but is not stored until this method is called again.
    /// </summary>
    public void UpdateDailyChallengeState(List<string>? wordStates) =>
        DailyChallengeLevelState = StoreJson(DC_LEVEL_STATE_KEY, wordStates);

    public void UpdateDailyChallengeBonus(string? word)
    {
        if (string.IsNullOrEmpty(word))
            return;

        // Duplicates are not filtered out, so adding the same word twice stores it twice. The
        // whole list is written again after each addition.
        DailyChallengeBonus.Add(word);
        StoreJson(DAILY_CHALLENGE_BONUS_KEY, DailyChallengeBonus);
    }

    public void ResetDailyChallengeBonus()
    {
        DailyChallengeBonus.Clear();
        StoreJson(DAILY_CHALLENGE_BONUS_KEY, DailyChallengeBonus);
    }

    /// <summary>Shows in <see cref="LastDailyChallengeCompletedDate"/> from the next start.</summary>
    public void UpdateLastDailyChallengeCompletedDate(DateTime date) =>
        StoreJson(LAST_DC_LEVEL_COMPLETE_DATE_KEY, date);

    private void LoadDailyChallenge()
    {
        IsDailyChallengeIntroduced = Prefs.GetFlag(IS_DAILY_CHALLENGE_INTRODUCED_KEY);
        IsDCTutorialViewed = Prefs.GetFlag(DC_TUTORIAL_VIEWED_KEY);
        DailyChallengeLevelIndex = Prefs.GetInt(DC_LEVEL_INDEX_KEY);
        DailyChallengeMovesMade = Prefs.GetInt(DC_MOVES_MADE_KEY);
        DailyChallengeLevelState = Load<List<string>>(DC_LEVEL_STATE_KEY, Logger.LogError);
        // Falling back to an empty list keeps the property non-null, which
        // UpdateDailyChallengeBonus and ResetDailyChallengeBonus rely on when they call Add and
        // Clear.
        DailyChallengeBonus = Load<List<string>>(DAILY_CHALLENGE_BONUS_KEY, Logger.LogError) ?? [];
        // Loading as DateTime? makes an unreadable date come back as null rather than as the
        // earliest possible DateTime.
        LastDailyChallengeCompletedDate = Load<DateTime?>(LAST_DC_LEVEL_COMPLETE_DATE_KEY, ErrorReport.Send);
    }
}
