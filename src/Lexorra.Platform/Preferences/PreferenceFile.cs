using System.Buffers.Binary;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Platform;

/// <summary>How much of the preferences a reading without SQLite's side files holds.</summary>
internal enum Salvaged
{
    /// <summary>All of them, or there are none, as the file is not there.</summary>
    Whole,

    /// <summary>Those in the file without the log beside it, which may hold newer ones.</summary>
    WithoutLog,

    /// <summary>None, as the file cannot be read.</summary>
    Nothing,
}

/// <summary>The SQLite file behind the preferences.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // The log begins with a header that tells its page size, and each frame with a header of its own before its page.
    private const int LogHeaderBytes = 32;
    private const int FrameHeaderBytes = 24;

    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    private readonly SqliteConnection _connection;

    private PreferenceFile(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = mode,
                Pooling = false,
                DefaultTimeout = 2,
            }.ToString()
        );

    /// <summary>Opens the file and reads it into the map; a damaged file is set aside and an empty one takes its place.</summary>
    public static PreferenceFile Open(string path, Dictionary<string, object> values, Action<string> warn)
    {
        try
        {
            return Load(path, values);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            values.Clear();
            warn($"The preferences were damaged and are kept as {SetAside(path)}.");
            return Load(path, values);
        }
    }

    /// <summary>
    /// Reads what it can from a file on a disk that has no room for SQLite's side files, and tells how much of the file
    /// that is.
    /// </summary>
    public static Salvaged Salvage(string path, Dictionary<string, object> values)
    {
        try
        {
            using var file = new PreferenceFile(
                $"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1",
                SqliteOpenMode.ReadOnly
            );
            file._connection.Open();
            file.ReadInto(values);
            // Such a reading skips the log, where a run that was killed leaves its last saves.
            return HoldsAFrame(path + "-wal") ? Salvaged.WithoutLog : Salvaged.Whole;
        }
        catch (SqliteException)
        {
            values.Clear();
            return File.Exists(path) || Directory.Exists(path) ? Salvaged.Nothing : Salvaged.Whole;
        }
    }

    public void Commit(PreferenceChanges changes)
    {
        using var transaction = _connection.BeginTransaction();
        if (changes.ClearsAll)
            Execute("DELETE FROM preferences");
        foreach (var (key, value) in changes.Values)
        {
            if (value is null)
                Execute("DELETE FROM preferences WHERE key = $key", ("$key", key));
            else
                Execute(
                    "REPLACE INTO preferences VALUES ($key, $kind, $value)",
                    ("$key", key),
                    ("$kind", KindOf(value)),
                    ("$value", Convert.ToString(value, CultureInfo.InvariantCulture)!)
                );
        }
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private static PreferenceFile Load(string path, Dictionary<string, object> values)
    {
        var file = new PreferenceFile(path);
        try
        {
            file.Prepare();
            file.ReadInto(values);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        // Never over a copy kept before, nor over a side file that one left.
        var kept = Disk.KeptName(path, FileSuffixes);
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix, overwrite: false);
        return kept;
    }

    /// <summary>
    /// Whether the log holds a whole frame, after its header, as a save needs; one that a kill or a full disk cut short
    /// before that holds none. A log whose length cannot be known is taken to hold one.
    /// </summary>
    private static bool HoldsAFrame(string log)
    {
        try
        {
            if (!File.Exists(log))
                return false;
            using var file = File.OpenRead(log);
            Span<byte> header = stackalloc byte[LogHeaderBytes];
            if (file.Length <= LogHeaderBytes)
                return false;
            file.ReadExactly(header);
            var pageBytes = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
            return pageBytes is < 512 or > 65536 || file.Length >= LogHeaderBytes + FrameHeaderBytes + pageBytes;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return true;
        }
    }

    private static string KindOf(object value) =>
        value switch
        {
            int => "int",
            float => "float",
            _ => "text",
        };

    private static object Parse(string kind, string text) =>
        kind switch
        {
            "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            "text" => text,
            _ => throw new SqliteException("A value is not of its kind.", Corrupt),
        };

    private void Prepare()
    {
        _connection.Open();
        Execute(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences (key TEXT NOT NULL PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL);
            """
        );
    }

    private void ReadInto(Dictionary<string, object> values)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = Parse(rows.GetString(1), rows.GetString(2));
    }

    private void Execute(string sql, params (string Name, string Value)[] parameters)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
