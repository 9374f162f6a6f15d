/*
 * Tracks whether the player has been asked to rate the game, has done so and has claimed the
 * reward, plus the number of puzzles played. LoadRating reads the values during Init, and the
 * update methods write them back one at a time. Whether to show the prompt is not decided here;
 * this code only records the facts.
 */
using System.Globalization;
using static Corvantis.Lexorra.Constants.PlayerPrefKeys;

namespace Corvantis.Lexorra.Player;

public sealed partial class PlayerData
{
    /// <summary>
    /// Caps the counter, not the prompt itself: code that shows the prompt has to compare the count
    /// on its own.
    /// </summary>
    private const int MaxRateUsDisplays = 2;

    public bool HasRatedApp { get; private set; }
    public bool HasShownRateAppPopup { get; private set; }
    public bool HasRatedUsOnGoogle { get; private set; }
    public bool RatingRewardClaimed { get; private set; }
    public int RateusDisplayedFrequency { get; private set; }
    public string RateUsDisplayedDate { get; private set; } = "";
    public int PuzzlePlayedCount { get; private set; }

    public void UpdateRatingStatus(bool hasRated) => HasRatedApp = Store(HAS_RATED_APP_KEY, hasRated);

    /// <summary>Sets the flag for this run and, separately, the value that later runs will read.</summary>
    public void HasRatingPopUpDisplayed(bool isDisplayed, int storedValue)
    {
        HasShownRateAppPopup = isDisplayed;
        Store(HAS_RATE_APP_POPUP_DISPLAYED, storedValue);
    }

    public void HasRatedOnGoogle() => HasRatedUsOnGoogle = Store(HAS_RATED_ON_GOOGLE, true);

    public void UpdateRatingRewardClaimed() => RatingRewardClaimed = Store(RATING_REWARD_CLAIMED_KEY, true);

    public void UpdateRateUsDisplayedFrequency()
    {
        // The count goes from 0 to 1 to 2 and then stays: at 2 the condition fails and nothing
        // more is written.
        if (RateusDisplayedFrequency < MaxRateUsDisplays)
            RateusDisplayedFrequency = Store(RateUs_Displayed_Frequency, RateusDisplayedFrequency + 1);
    }

    /// <summary>
    /// The date is kept as text in the invariant culture, so it does not depend on the device's
    /// language. Code that parses it should use the same culture.
    /// </summary>
    public void UpdateRateUsDisplayedDate() =>
        RateUsDisplayedDate = Store(RATEUS_DISPLAYED_DATE, Time.Today.ToString(CultureInfo.InvariantCulture));

    public void UpdatePuzzlePlayedCount(int count) => PuzzlePlayedCount = Store(PLAYED_PUZZLE_COUNT, count);

    private void LoadRating()
    {
        HasRatedApp = Prefs.GetFlag(HAS_RATED_APP_KEY);
        HasShownRateAppPopup = Prefs.GetFlag(HAS_RATE_APP_POPUP_DISPLAYED);
        HasRatedUsOnGoogle = Prefs.GetFlag(HAS_RATED_ON_GOOGLE);
        RatingRewardClaimed = Prefs.GetFlag(RATING_REWARD_CLAIMED_KEY);
        RateusDisplayedFrequency = Prefs.GetInt(RateUs_Displayed_Frequency);
        PuzzlePlayedCount = Prefs.GetInt(PLAYED_PUZZLE_COUNT);
        RateUsDisplayedDate = Prefs.GetString(RATEUS_DISPLAYED_DATE);
        Log.Info($"Rate Us saved Date {RateUsDisplayedDate}");
    }
}
