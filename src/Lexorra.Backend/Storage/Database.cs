/*
 * Runs SQL over one SQLite connection, which Connect opens at the first statement and keeps for
 * the later ones. Statements, transactions and Dispose take the same lock, so threads use the
 * connection in turn. Opening also checks the file and creates missing tables. A file found
 * damaged at that point is reported, renamed and replaced by a new one, while other errors go to
 * the caller.
 */
using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Backend;

/// <summary>The back end's SQLite file, opened on first use. Values fill the parameters $1, $2, ... in order.</summary>
internal sealed class Database(string folder, Action<Exception>? onFault) : IDisposable
{
    public const string FileName = "backend.db";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string path = Path.Combine(folder, FileName);
    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private bool disposed;

    public void Execute(string sql, params object?[] values) => Query(sql, _ => 0, values);

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        lock (gate)
        {
            using var command = Connect().CreateCommand();
            command.CommandText = sql;
            // Index 0 fills $1, index 1 fills $2, and so on; SQL may use one parameter twice. A
            // null must become DBNull, as SqliteParameter refuses to run without a value.
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>Keeps all the writes of the work or none of them.</summary>
    public void Transact(Action work)
    {
        // The same thread may enter this lock again, so the work can call Execute and Query, while
        // other threads' statements wait until the end and stay out of this transaction. If the
        // work throws, disposing the uncommitted transaction rolls it back. Calls must not be
        // nested, since SQLite has no transaction within a transaction.
        lock (gate)
        {
            using var transaction = Connect().BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            connection?.Dispose();
        }
    }

    private SqliteConnection Connect()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        try
        {
            return connection ??= Open();
        }
        catch (InvalidDataException damage)
        {
            onFault?.Invoke(damage);
            SetAside();
            // If this second attempt fails too, the error goes to the caller and the field stays
            // null, so the next statement tries again.
            return connection = Open();
        }
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(folder);
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            opened.Open();
            Prepare(opened);
            return opened;
        }
        catch
        {
            // The failed connection must let go of the file before SetAside renames it; with
            // pooling off, Dispose really closes it.
            opened.Dispose();
            throw;
        }
    }

    private static void Prepare(SqliteConnection opened)
    {
        try
        {
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA quick_check(1)";
            if (command.ExecuteScalar() is not "ok")
                throw new InvalidDataException($"{FileName} is damaged.");
            command.CommandText =
                $"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; BEGIN; {Schema.Sql} COMMIT;";
            command.ExecuteNonQuery();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new InvalidDataException($"{FileName} is damaged.", error);
        }
    }

    private void SetAside()
    {
        // The side files move along, or SQLite could take an old "-wal" for part of the new
        // database. If only "backend.db.damaged-1-wal" exists, number 1 counts as taken and 2 is
        // used.
        string[] suffixes = ["", "-wal", "-shm"];
        // Never over a copy kept before, nor beside a side file that one left.
        var target = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => suffixes.All(suffix => !Path.Exists(name + suffix)));
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix);
    }
}
