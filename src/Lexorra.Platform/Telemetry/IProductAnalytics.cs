/*
 * Follows one person across events by a distinct id; the journal-backed implementation starts with
 * the anonymous id it is given, and Identify replaces it.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>The product-analytics service, which follows one person across events.</summary>
public interface IProductAnalytics
{
    bool IsInitialized { get; }
    string DistinctId { get; }
    void Identify(string id);
    void SetPeopleProperties(EventValues values);
    void Track(string name, EventValues? values = null);
}

/// <summary>Writes product analytics to a journal.</summary>
internal sealed class RecordedProductAnalytics(Journal journal, string anonymousId) : IProductAnalytics
{
    public bool IsInitialized => true;
    public string DistinctId { get; private set; } = anonymousId;

    public void Identify(string id)
    {
        DistinctId = id;
        journal.Add("identify", ("id", id));
    }

    public void SetPeopleProperties(EventValues values) => journal.Add("people_properties", values);

    /// <summary>
    /// The entry does not carry DistinctId, so a reader of the journal finds whose event it was
    /// from the latest "identify" entry before it.
    /// </summary>
    public void Track(string name, EventValues? values = null) => journal.Add(name, values);
}
