namespace Corvantis.Lexorra.Events;

/// <summary>Hands the leaderboard's tracking events to the batch.</summary>
public sealed class LeaderboardEventSystem : ILeaderboardEvent
{
    private TrackingEventWrapper? _forwarder;

    public void Shutdown() => _forwarder = null;

    // The forwarder looks for the tracking handler when it is made, and that may wake after the services.
    public void AddToBatchedEvent(VariableEventData data) =>
        (_forwarder ??= new TrackingEventWrapper()).AddToBatchedEvent(data);
}
