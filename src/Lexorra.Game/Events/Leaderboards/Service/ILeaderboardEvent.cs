namespace Corvantis.Lexorra.Events;

/// <summary>The leaderboard's way to the tracking endpoint.</summary>
public interface ILeaderboardEvent : ILeaderboardSystem
{
    void AddToBatchedEvent(VariableEventData data);
}
