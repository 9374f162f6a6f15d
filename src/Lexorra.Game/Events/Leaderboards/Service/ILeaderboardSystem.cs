namespace Corvantis.Lexorra.Events;

/// <summary>A part of the leaderboard service, started and stopped with it.</summary>
public interface ILeaderboardSystem
{
    void Initialize() { }

    void Shutdown() { }
}
