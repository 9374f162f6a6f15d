namespace Corvantis.Lexorra.Services;

/// <summary>Kinds of tracking event; the member name is the event's <see cref="VariableEventData.Kingdom"/>.</summary>
public enum CustomEventType
{
    dau,
    session,
    puzzle,
    iap,
    native,
    experiment,
}
