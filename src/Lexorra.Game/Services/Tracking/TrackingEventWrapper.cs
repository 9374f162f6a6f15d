/*
 * Forwards events to the handler instance that existed when the wrapper was constructed; if there
 * was none, it logs that once and drops what it is given.
 */
namespace Corvantis.Lexorra.CustomEvents;

/// <summary>A sender's way to the tracking handler.</summary>
public sealed class TrackingEventWrapper
{
    private readonly ITrackingEvents? handler = TrackingEventHandler.Instance;

    public TrackingEventWrapper()
    {
        if (handler is null)
            Log.Error("TrackingEventHandler not found in scene!");
    }

    public void AddToBatchedEvent(VariableEventData data) => handler?.AddToBatchedEvent(data);
}
