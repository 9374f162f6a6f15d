/*
 * Opens one journal for each kind of record, all in the same folder with the same clock, and
 * closes them together. The owner disposes this object, not the single journals.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>The journals of all stand-ins.</summary>
public sealed class DeviceRecords : IDisposable
{
    private readonly List<Journal> _all = [];

    internal DeviceRecords(string folder, TimeProvider clock, bool remembers)
    {
        Analytics = Open("analytics");
        ProductAnalytics = Open("product-analytics");
        Attribution = Open("attribution");
        Social = Open("social");
        Crashes = Open("crashes");
        Push = Open("push");
        Sharing = Open("sharing");
        System = Open("system");

        Journal Open(string name)
        {
            // Adding the journal to the list here is what gets it disposed, so a new journal
            // should be opened through this function too. The name becomes the file's, as "push"
            // gives push.jsonl.
            _all.Add(new Journal(Path.Combine(folder, $"{name}.jsonl"), clock, remembers));
            return _all[^1];
        }
    }

    public Journal Analytics { get; }
    public Journal ProductAnalytics { get; }
    public Journal Attribution { get; }
    public Journal Social { get; }
    public Journal Crashes { get; }
    public Journal Push { get; }

    /// <summary>Intents, stories, toasts, the gallery and store reviews.</summary>
    public Journal Sharing { get; }

    /// <summary>Haptics, screen wake, notifications and opened addresses.</summary>
    public Journal System { get; }

    public void Dispose() => _all.ForEach(journal => journal.Dispose());
}
