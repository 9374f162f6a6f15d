namespace Corvantis.Lexorra.Events;

/// <summary>The rank lists of the current and the last event.</summary>
public interface ILeaderboardData : ILeaderboardSystem
{
    List<LeaderboardDataVO> CurrentData { get; }
    List<LeaderboardDataVO> LastEventData { get; }
    List<LeaderboardDataVO> DummyUserData { get; }

    void SetCurrentData(List<LeaderboardDataVO>? rows);

    void SetLastEventData(List<LeaderboardDataVO>? rows);

    /// <summary>Adds the substitutes to the list that has just been set.</summary>
    void UpdateLeaderboardWithSubs(LeaderboardConfigVO? config, bool isLastEvent);

    void SortLeaderboard();

    void UpdateRankings();

    LeaderboardDataVO? GetPlayerCurrentData(string userId);
}
