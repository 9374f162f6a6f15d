/*
 * Runs the real back end on an in-memory test server, with its content and database in a temporary
 * folder. The constructor writes the content, builds the options and then starts the host; tests
 * talk to it through clients from Guest or Player, or query the database file with Stored. Restart
 * swaps the host but keeps folder, options and clock, so stored data outlives it. Dispose stops
 * the host and removes the folder.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Lexorra.Backend.Tests;

/// <summary>A back end in memory, on a temporary folder with a little content and a clock set to a Wednesday.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("lexorra-backend-").FullName;
    private BackendHost host;

    public TestBackend()
    {
        WriteContent(
            "main.json",
            """[{"id":1,"level":1,"maxword":"NEW","answers":"WE,NEW","bonus":""},{"id":2,"level":2,"maxword":"CAT","answers":"ACT,CAT"}]"""
        );
        WriteContent(
            "daily.json",
            """[{"level":1,"maxword":"STONE"},{"level":2,"maxword":"PLANT"},{"level":3,"maxword":"HEART"}]"""
        );
        WriteContent("words.json", """{"version":"7","words":["ACT","CAT"]}""");
        WriteContent(
            "meanings.json",
            """{"CAT":[{"pos":"noun","definition":"a feline"}],"ACT":[{"pos":"verb","definition":"do"}]}"""
        );
        WriteContent("bundles/flags.zip", "zipped flags");
        // Clock and Faults are set by property initializers, which run before this body, so they
        // can be used here.
        Options = new BackendOptions(Path.Combine(root, "data"), root, "abc", "message digest", Clock)
        {
            OnFault = Faults.Enqueue,
        };
        host = Start();
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));
    public ConcurrentQueue<Exception> Faults { get; } = [];
    public BackendOptions Options { get; }
    public string DatabasePath => Path.Combine(Options.DataFolder, Database.FileName);

    /// <summary>
    /// The lambda reads the host field whenever it is called, so a client made before Restart
    /// reaches the new host afterwards.
    /// </summary>
    public Client Guest() => new(() => ((TestServer)host.Server).CreateClient());

    public async Task<Client> Player(string device = "device")
    {
        var client = Guest();
        await client.LogIn(device);
        return client;
    }

    /// <summary>
    /// The action runs while no host is up, between stopping the old one and starting the new.
    /// </summary>
    public void Restart(Action? whileStopped = null)
    {
        host.Dispose();
        whileStopped?.Invoke();
        host = Start();
    }

    public object? Stored(string sql)
    {
        // Without pooling, disposing the connection closes the file, so no idle handle stays on
        // the database when the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }

    private BackendHost Start() => BackendHost.Start(Options, web => web.UseTestServer());

    private void WriteContent(string name, string text)
    {
        var file = new FileInfo(Path.Combine(root, "backend", name));
        // Names may hold a subfolder, as bundles/flags.zip does, so the parent is created first.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
