/*
 * Keeps the rows of the current and the last event, and the substitutes shared by both. For each
 * reply the caller sets a list, adds substitutes, sorts and then numbers the rows, in that order.
 * Initialize loads the saved substitutes first, so new ones are made only when none were stored.
 * Setting and sorting replace the list objects, so a reference taken earlier does not follow later
 * changes.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Holds the rank lists, and fills thin ones with substitute players who are made up once and saved.</summary>
public sealed class LeaderboardDataSystem : ILeaderboardData
{
    /// <summary>
    /// A current list of 10 rows still gets substitutes; one of 11 does not.
    /// </summary>
    private const int MostRowsOfThinList = 10;
    private const int SubstituteCount = 10;

    private static readonly int[] SubstituteScores = [5, 8, 13, 15];

    public List<LeaderboardDataVO> CurrentData { get; private set; } = [];
    public List<LeaderboardDataVO> LastEventData { get; private set; } = [];
    public List<LeaderboardDataVO> DummyUserData { get; private set; } = [];

    public void Initialize()
    {
        var text = Device.Prefs.GetString(PlayerPrefKeys.DUMMY_USER_LEADERBOARD_DATA);
        var saved = text.ReadOrReportQuoting<List<LeaderboardDataVO?>>("::LeaderboardDataSystem::Initialize::");
        DummyUserData = [.. saved?.OfType<LeaderboardDataVO>() ?? []];
    }

    /// <summary>
    /// Assigns new lists instead of clearing the old ones, so a list already handed to the service
    /// keeps its rows.
    /// </summary>
    public void Shutdown() => (CurrentData, LastEventData, DummyUserData) = ([], [], []);

    public void SetCurrentData(List<LeaderboardDataVO>? rows) => CurrentData = rows ?? [];

    public void SetLastEventData(List<LeaderboardDataVO>? rows) => LastEventData = rows ?? [];

    public void UpdateLeaderboardWithSubs(LeaderboardConfigVO? config, bool isLastEvent)
    {
        if (config is not { SubNames: { } names, MaxSubTickets: > 0 })
            return;
        // The size limit holds for the current event only. The last event takes the existing
        // substitutes at any size but never causes new ones to be made, so with none stored it
        // gains nothing.
        if (!isLastEvent && CurrentData.Count > MostRowsOfThinList)
            return;

        if (!isLastEvent && DummyUserData.Count == 0)
        {
            GenerateDummyUsers(names, SubstituteCount);
            SaveDummyUsers();
        }

        // Copies, since each list gives its rows ranks of its own.
        (isLastEvent ? LastEventData : CurrentData).AddRange(DummyUserData.Select(row => row with { }));
    }

    public void SortLeaderboard() => (CurrentData, LastEventData) = (BestFirst(CurrentData), BestFirst(LastEventData));

    /// <summary>
    /// Index starts again for each list, so both are numbered from 1. Equal scores still get
    /// different ranks: 15, 13, 13 become 1, 2, 3.
    /// </summary>
    public void UpdateRankings()
    {
        foreach (var (index, row) in CurrentData.Index().Concat(LastEventData.Index()))
            row.Rank = index + 1;
    }

    public LeaderboardDataVO? GetPlayerCurrentData(string userId) => CurrentData.Find(row => row.BelongsTo(userId));

    // The order is stable, so a real player stays ahead of a substitute with the same score.
    private static List<LeaderboardDataVO> BestFirst(List<LeaderboardDataVO> rows) =>
        [.. rows.OrderByDescending(row => row.ElementCount)];

    /// <summary>
    /// Fewer names than the count give fewer substitutes. All of them share the id that BelongsTo
    /// rejects, so none can be taken for the player. Score and avatar are picked here once and then
    /// saved, so they stay the same in later runs.
    /// </summary>
    private void GenerateDummyUsers(IEnumerable<string> names, int iterationCount) =>
        DummyUserData.AddRange(
            names
                .Take(iterationCount)
                .Select(name => new LeaderboardDataVO
                {
                    UserId = LeaderboardDataVO.SubstituteId,
                    UserName = name,
                    ElementCount = Chance.Pick(SubstituteScores),
                    ClientImageId = GameManager.Instance.avatars_SO.RandomId(),
                })
        );

    private void SaveDummyUsers()
    {
        // With an empty name list nothing is stored, and the next thin list tries again.
        if (DummyUserData.Count == 0)
            return;
        Device.Prefs.SetString(PlayerPrefKeys.DUMMY_USER_LEADERBOARD_DATA, DummyUserData.ToJson());
        Device.Prefs.Flush();
    }
}
