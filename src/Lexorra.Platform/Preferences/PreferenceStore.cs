using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Platform;

/// <summary>Preferences read from memory, with each frame's writes committed as one transaction off the main thread.</summary>
internal sealed class PreferenceStore : IPreferences, IDisposable
{
    private readonly Dictionary<string, object> _values = [];
    private readonly string _path;
    private readonly Action<string> _warn;
    private readonly Action<Exception, bool> _refused;
    private int _refusalTold;
    private PreferenceChanges _frame = new();
    private Task _commits = Task.CompletedTask;
    private bool _flushRequested;

    // These belong to the chain of commits.
    private PreferenceFile? _file;
    private PreferenceChanges _unsaved = new();
    private bool _failing;
    private bool _opensLater;

    /// <param name="path">The database file.</param>
    /// <param name="warn">Hears of disk trouble, on any thread.</param>
    /// <param name="refused">
    /// Hears of the first save of the run that fails, on any thread, and whether the run saves nothing from then on,
    /// however much room comes back.
    /// </param>
    public PreferenceStore(string path, Action<string> warn, Action<Exception, bool> refused)
    {
        _path = path;
        _warn = warn;
        _refused = refused;
        try
        {
            _file = PreferenceFile.Open(path, _values, _warn);
        }
        catch (Exception error) when (error is SqliteException || Disk.IsFault(error))
        {
            // Once the disk has room, the file is opened after all and takes the whole of what the game holds. A
            // file that could not be read whole is left alone, as the game began without some of what it holds.
            var salvaged = PreferenceFile.Salvage(path, _values);
            var outcome = salvaged switch
            {
                Salvaged.Whole => "so nothing will be saved until they can be",
                Salvaged.WithoutLog =>
                    "and the last saves, in their log, cannot be read: this run goes on without them, and nothing of "
                        + "it will be saved, so that they are there at the next start",
                _ => "so nothing will be saved",
            };
            _warn($"The preferences cannot be opened, {outcome}: {error.Message}");
            _opensLater = salvaged == Salvaged.Whole;
            Refuse(error);
            _failing = true;
            if (_opensLater)
                _unsaved = Everything(_values);
        }
    }

    public event Action<string>? Changed;

    public event Action<string>? SaveRefused;

    public string? SaveRefusal { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (!_values.Remove(key))
            return;
        _frame.Values[key] = null;
        Changed?.Invoke(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _frame.ClearAll();
    }

    // Committing here and now would cut the frame's writes in two.
    public void Flush() => _flushRequested = true;

    public void EndFrame()
    {
        if (!_frame.IsEmpty || _flushRequested)
        {
            var changes = _frame;
            _frame = new PreferenceChanges();
            _commits = _commits.ContinueWith(_ => Commit(changes), TaskScheduler.Default);
        }
        if (_flushRequested)
            _commits.Wait();
        _flushRequested = false;
    }

    /// <summary>Ends the frame early and waits for the disk, for when no further frame may come.</summary>
    public void CommitNow()
    {
        Flush();
        EndFrame();
    }

    /// <summary>Closes the file after the frames that have ended; the writes of an open frame are dropped.</summary>
    public void Dispose()
    {
        _commits.Wait();
        _file?.Dispose();
    }

    /// <summary>Lets the game hear why its saves fail; on the main thread.</summary>
    public void TellRefusal(string why)
    {
        SaveRefusal = why;
        SaveRefused?.Invoke(why);
    }

    private void Refuse(Exception error)
    {
        if (Interlocked.Exchange(ref _refusalTold, 1) == 0)
            _refused(error, _file is null && !_opensLater);
    }

    private static PreferenceChanges Everything(Dictionary<string, object> values)
    {
        var changes = new PreferenceChanges();
        changes.ClearAll();
        foreach (var (key, value) in values)
            changes.Values[key] = value;
        return changes;
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _frame.Values[key] = _values[key] = value;
        Changed?.Invoke(key);
    }

    // A frame that the disk refused goes out again with the next, so the file never skips one.
    private void Commit(PreferenceChanges changes)
    {
        _unsaved.Append(changes);
        if (_unsaved.IsEmpty)
            return;
        if (_file is null && !_opensLater)
        {
            _unsaved = new PreferenceChanges();
            return;
        }
        try
        {
            _file ??= PreferenceFile.Open(_path, [], _warn);
            _file.Commit(_unsaved);
            _unsaved = new PreferenceChanges();
            _failing = false;
        }
        catch (Exception error) when (error is SqliteException || Disk.IsFault(error))
        {
            if (!_failing)
                _warn($"The preferences cannot be saved: {error.Message}");
            _failing = true;
            Refuse(error);
        }
    }
}
