using System.Globalization;
using System.Text.Json;

namespace Corvantis.Lexorra.Platform;

/// <summary>One thing that a stand-in was asked to do.</summary>
public sealed record JournalEntry(DateTimeOffset Time, string Name, IReadOnlyDictionary<string, string> Values);

/// <summary>What one stand-in recorded: in a size-capped JSON-lines file and, if asked, in memory. Safe on any thread.</summary>
public sealed class Journal : IDisposable
{
    internal const int MaxFileBytes = 1 << 20;
    private const int MaxEntries = 5000;

    // A value is cut to this many characters, and then to fewer, until its entry fits in a line.
    private const int MostValueLength = LineFile.MaxLineBytes / 2;

    private readonly Lock _gate = new();
    private readonly Queue<JournalEntry> _entries = [];
    private readonly TimeProvider _clock;
    private readonly bool _remembers;
    private readonly LineFile _file;

    internal Journal(string path, TimeProvider clock, bool remembers = true)
    {
        _remembers = remembers;
        _clock = clock;
        _file = new LineFile(path, MaxFileBytes, clock);
    }

    /// <summary>The latest entries of this run, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Entries
    {
        get
        {
            lock (_gate)
                return [.. _entries];
        }
    }

    public IReadOnlyList<JournalEntry> Named(string name) => [.. Entries.Where(entry => entry.Name == name)];

    public void Dispose() => _file.Dispose();

    internal void Add(string name, params (string Key, object? Value)[] values) =>
        Add(name, values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    internal void Add(string name, EventValues? values)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in values ?? [])
            texts[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        var entry = new JournalEntry(_clock.GetUtcNow(), name, texts);
        var line = Line(entry);

        lock (_gate)
        {
            if (_entries.Count == MaxEntries)
                _entries.Dequeue();
            if (_remembers)
                _entries.Enqueue(entry);
            // In the same order as in memory.
            _file.Append(line);
        }
    }

    /// <summary>The entry as one line of JSON; the file keeps the start of a long value, and memory all of it.</summary>
    private static byte[] Line(JournalEntry entry)
    {
        var line = Serialize(Cut(entry, MostValueLength));
        for (var most = MostValueLength / 2; line.Length > LineFile.MaxLineBytes && most > 0; most /= 2)
            line = Serialize(Cut(entry, most));
        // So many values, or such long names, that not even the names fit: the entry's name says what it was.
        return line.Length > LineFile.MaxLineBytes
            ? Serialize(
                entry with
                {
                    Name = TextCut.Fit(entry.Name[..Math.Min(entry.Name.Length, 64)], entry.Name.Length, 64),
                    Values = new Dictionary<string, string>(),
                }
            )
            : line;
    }

    private static JournalEntry Cut(JournalEntry entry, int most) =>
        entry.Values.Values.All(value => value.Length <= most)
            ? entry
            : entry with
            {
                Values = entry.Values.ToDictionary(
                    pair => pair.Key,
                    pair =>
                        pair.Value.Length > most ? TextCut.Fit(pair.Value[..most], pair.Value.Length, most) : pair.Value
                ),
            };

    private static byte[] Serialize(JournalEntry entry) =>
        [.. JsonSerializer.SerializeToUtf8Bytes(entry, JournalJson.Default.JournalEntry), (byte)'\n'];
}
