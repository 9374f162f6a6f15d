namespace Corvantis.Lexorra.Events;

/// <summary>The parts of the leaderboard service: started in order, stopped in reverse.</summary>
public sealed class LeaderboardSystems
{
    private readonly List<ILeaderboardSystem> _systems = [];

    public T Register<T>(T system)
        where T : ILeaderboardSystem
    {
        _systems.Add(system);
        return system;
    }

    public void Initialize() => _systems.ForEach(system => system.Initialize());

    public void Shutdown()
    {
        foreach (var system in Enumerable.Reverse(_systems))
            system.Shutdown();
    }
}
