namespace Corvantis.Lexorra.Daily;

/// <summary>The remote record of the daily challenge, and the rules that follow from it.</summary>
public sealed class DailyChallengeVO
{
    private const double DefaultResetHours = 24;

    [JsonProperty("enabled")]
    private bool? isEnabled = false;

    [JsonProperty("intro_level")]
    public int IntroLevel;

    [JsonProperty("intro_lock_level")]
    public int IntroLockLevel;
    public int BaseReward;

    [JsonProperty("Interstitial_Ads_Time_Diff")]
    public double adsTimeDiff;
    public int CoinsAmountToDeduct;
    public bool IsLocalTimeDependent;
    public string? ResetDuration;

    /// <summary>The day of the level list's first puzzle; without one, today.</summary>
    public DateTime? StartDate;
    public List<Reward>? MonthRewardData = [];
    public List<LevelDataVO>? LevelData = [];
    public List<LevelDataVO>? FirstSevenLevelData = [];
    public List<HowToPlayMovesData>? HowToPlayMovesData = [];

    [JsonIgnore]
    public bool IsEnabled => isEnabled == true;

    [JsonIgnore]
    public DateTime Start => StartDate ??= Time.Now;

    public HowToPlayMovesData TierOf(Medal medal) => HowToPlayMovesData?.ElementAtOrDefault((int)medal) ?? new();

    public Medal MedalFor(int moves) =>
        Enum.GetValues<Medal>().First(medal => medal == Medal.Bronze || moves <= TierOf(medal).moves);

    /// <summary>The coins follow the puzzle's size, not the medal.</summary>
    public int CoinsFor(int moves, int words) =>
        moves > 2 * words ? BaseReward
        : moves > words + words / 2 ? BaseReward * 3 / 2
        : moves > words + words / 5 ? BaseReward * 2
        : BaseReward * 5 / 2;

    /// <summary>A player's first seven days have puzzles of their own; every other day counts from the start date.</summary>
    public (int Index, bool IsFirstSeven) LevelOf(DateTime day, DateTime? firstOpen) =>
        (day.Date - firstOpen?.Date)?.Days is >= 0 and < 7 and var age
            ? (age, true)
            : ((day.Date - Start.Date).Days, false);

    /// <summary>
    /// The built-in puzzle of a place in the level list; none before the start date. The list is the generated set of
    /// puzzles, and it goes round as the server's does, so that without a connection a day plays the puzzle that the
    /// server gives it, however long after the start date.
    /// </summary>
    public LevelDataVO? BuiltInPuzzle(int index) =>
        index >= 0 && LevelData is { Count: > 0 } puzzles ? puzzles[index % puzzles.Count] : null;

    public double HoursUntilReset(DateTime now)
    {
        var period =
            double.TryParse(ResetDuration, out var hours) && double.IsFinite(hours) && hours > 0
                ? hours
                : DefaultResetHours;
        return period - (now - Start).TotalHours % period;
    }
}
