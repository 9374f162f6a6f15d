namespace Corvantis.Lexorra.Events;

/// <summary>The leaderboard's requests to the game API.</summary>
public interface ILeaderboardApi : ILeaderboardSystem
{
    /// <summary>Fetches the event windows, and then the ranks that go with them.</summary>
    void RequestLeaderboardEventsData();

    void RequestLeaderboardData();

    void RequestLastEventLeaderboardData();

    void SendUserScore(string userID, int experienceCount);
}
