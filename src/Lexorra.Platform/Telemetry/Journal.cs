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

    private readonly Lock _gate = new();
    private readonly Queue<JournalEntry> _entries = [];
    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly bool _remembers;
    private FileStream? _file;
    private bool _writable = true;

    internal Journal(string path, TimeProvider clock, bool remembers = true)
    {
        _remembers = remembers;
        _path = path;
        _clock = clock;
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

    public void Dispose()
    {
        lock (_gate)
        {
            _writable = false;
            _file?.Dispose();
        }
    }

    internal void Add(string name, params (string Key, object? Value)[] values) =>
        Add(name, values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    internal void Add(string name, EventValues? values)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in values ?? [])
            texts[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        var entry = new JournalEntry(_clock.GetUtcNow(), name, texts);

        lock (_gate)
        {
            if (_entries.Count == MaxEntries)
                _entries.Dequeue();
            if (_remembers)
                _entries.Enqueue(entry);
            _writable = _writable && Disk.Try(() => Append(entry));
        }
    }

    private void Append(JournalEntry entry)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, JournalJson.Default.JournalEntry), (byte)'\n'];
        _file ??= Open();
        if (_file.Position + line.Length > MaxFileBytes)
        {
            _file.Dispose();
            File.Move(_path, Path.ChangeExtension(_path, ".old.jsonl"), overwrite: true);
            _file = Open();
        }
        _file.Write(line);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        return new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
