namespace Corvantis.Lexorra.CustomEvents;

/// <summary>Collects tracking events and hears how their post ended.</summary>
public interface ITrackingEvents
{
    void AddToBatchedEvent(VariableEventData userData);

    void OnEventResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? responseHeaders
    );
}
