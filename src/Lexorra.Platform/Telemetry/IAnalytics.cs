namespace Corvantis.Lexorra.Platform;

/// <summary>The analytics service; it may be called from any thread.</summary>
public interface IAnalytics
{
    void LogEvent(string name, EventValues? values = null);
}

/// <summary>Writes analytics events to a journal.</summary>
internal sealed class RecordedAnalytics(Journal journal) : IAnalytics
{
    public void LogEvent(string name, EventValues? values = null) => journal.Add(name, values);
}
