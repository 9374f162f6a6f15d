using Corvantis.Lexorra.Backend;
using Microsoft.AspNetCore.TestHost;

namespace Corvantis.Lexorra.Testing;

/// <summary>The whole game without a window: its own data folder, a virtual clock and the back end in memory.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly TestSetup _setup;
    private readonly VirtualClock _clock;
    private readonly AppSettings _settings;
    private readonly BackendHost _backend;
    private readonly Dictionary<string, string> _remote;
    private readonly List<LogEntry> _log = [];
    private readonly List<Exception> _faults = [];
    private GameLoadContext? _context;
    private int _runs;

    private TestGame(TestSetup setup)
    {
        _setup = setup;
        setup.WriteFiles(DataFolder);
        _remote = setup.RemoteAtStart();
        _clock = new VirtualClock(
            setup.Now,
            TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(setup.UtcOffset), null, null)
        );
        _settings = Secrets.Fill(setup.Settings(new AppSettings { DataDir = DataFolder }));
        var options = new BackendOptions(
            DataFolder,
            ResourceFolder,
            _settings.GameSecret,
            _settings.ContentSecret,
            _clock
        )
        {
            OnFault = NoteFault,
        };
        _backend = BackendHost.Start(options, web => web.UseTestServer());
        Server = new TestServerLink(((TestServer)_backend.Server).CreateHandler()) { Intercept = setup.Intercept };
        Offline = setup.Offline;
        if (setup.NotificationsAllowed)
            File.WriteAllText(Path.Combine(DataFolder, "notifications.json"), """{ "granted": true }""");
        WriteRemoteConfig();
    }

    public static string ResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lexorra-").FullName;
    public TestServerLink Server { get; }

    /// <summary>The present run's stage.</summary>
    public Stage Stage { get; private set; } = null!;

    /// <summary>The present run's device services.</summary>
    public DeviceServices Device { get; private set; } = null!;

    /// <summary>Whether the game has the turn, rather than the test.</summary>
    public bool IsInside { get; private set; }

    public IPreferences Prefs => Device.Prefs;

    /// <summary>The names of the sounds that could be heard, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>What all runs wrote to the engine's log.</summary>
    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>The network switch; it holds across restarts.</summary>
    public bool Offline
    {
        get;
        set
        {
            field = value;
            Device?.Network.IsReachable = !value;
        }
    }

    /// <summary>Starts the game and waits for its main scene: on a fresh install, or for a player who is on <paramref name="level"/>.</summary>
    public static TestGame Start(int? level = null) => Start(new TestSetup { Level = level });

    public static TestGame Start(TestSetup setup) => Launch(setup).WaitForMainScene();

    /// <summary>Starts the game and runs no frame, for tests of the start-up itself.</summary>
    public static TestGame Launch(TestSetup setup)
    {
        var game = new TestGame(setup);
        game.BeginRun();
        return game;
    }

    /// <summary>Runs a lambda inside the running game and returns its result, which must not be of one of the game's classes.</summary>
    /// <remarks>The lambda sees the locals that it captures, but not <c>this</c>, the driver or objects of the game's classes.</remarks>
    public T Read<T>(Func<T> read) =>
        Inside(() => _context!.Invoke(read)) switch
        {
            Enum value => (T)Enum.ToObject(Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), value),
            var value => (T)value!,
        };

    /// <summary>Runs a lambda inside the running game, as <see cref="Read"/> does.</summary>
    public void Do(Action act) => Inside(() => _context!.Invoke(act));

    /// <summary>The analytics events of a name that this run has sent.</summary>
    public List<JournalEntry> Events(string name) => [.. Device.Records.Analytics.Named(name)];

    /// <summary>Overrides a remote key from the next start on.</summary>
    public void SetRemote(string key, string value)
    {
        _remote[key] = value;
        WriteRemoteConfig();
    }

    /// <summary>Closes the window, lets <paramref name="away"/> pass, and starts again up to the main scene.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        MoveClock(away);
        Reopen();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        Inside(() =>
        {
            Stage.Quit();
            Stage.WaitForTrackedWork();
            Device.Dispose();
        });
        EndRun();
    }

    /// <summary>Ends the run between two frames, without warning.</summary>
    public void Kill()
    {
        Stage.WaitForTrackedWork();
        Device.Abandon();
        EndRun();
    }

    /// <summary>Starts again after <see cref="Quit"/> or <see cref="Kill"/>.</summary>
    public void Reopen(bool waitForMainScene = true)
    {
        BeginRun();
        if (waitForMainScene)
            WaitForMainScene();
    }

    /// <summary>Minimises the window, lets <paramref name="away"/> pass, and restores it.</summary>
    public void PauseFor(TimeSpan away)
    {
        SetInFront(false);
        Frames();
        MoveClock(away);
        SetInFront(true);
        Frames();
    }

    /// <summary>Drops the log lines, sounds and requests that the driver has noted so far.</summary>
    public void ForgetHistory()
    {
        lock (_log)
            _log.Clear();
        Sounds.Clear();
        Server.ForgetRequests();
    }

    public void Dispose()
    {
        if (_context is not null)
            Kill();
        Server.Dispose();
        _backend.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void SetInFront(bool inFront) =>
        Inside(() =>
        {
            Stage.SetFocused(inFront);
            Stage.SetPaused(!inFront);
        });

    private void BeginRun()
    {
        Stage = new Stage(_clock, _setup.Seed + 7919 * _runs, ResourceFolder);
        Stage.Resize(_setup.Window.Width, _setup.Window.Height);
        Stage.Logged += Note;
        Stage.Mixer.Played += sound =>
        {
            if (sound.Volume > 0)
                Sounds.Add(sound.Name);
        };
        Inside(() =>
        {
            Device = new DeviceServices(
                _settings with
                {
                    Offline = Offline,
                },
                Stage,
                new DeviceHost(Server) { RemembersRecords = _setup.RemembersRecords }
            );
            if (_runs++ == 0)
                _setup.Write(Prefs);
            _context = GameLoadContext.Take();
        });
        Do(() => LexorraGame.Start());
    }

    private void EndRun()
    {
        _clock.ForgetTimers();
        _context!.Release();
        _context = null;
    }

    private void WriteRemoteConfig() =>
        File.WriteAllText(
            Path.Combine(DataFolder, "remote-config.json"),
            System.Text.Json.JsonSerializer.Serialize(_remote)
        );

    private void Note(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
        if (entry is { Level: LogLevel.Fault, Exception: { } fault })
            NoteFault(fault);
    }

    private void NoteFault(Exception fault)
    {
        lock (_faults)
            _faults.Add(fault);
    }

    private void Inside(Action act) =>
        Inside(() =>
        {
            act();
            return 0;
        });

    /// <summary>Works on the stage; any fault that the game logs meanwhile fails the test.</summary>
    private T Inside<T>(Func<T> work)
    {
        using var scope = Stage.Enter();
        var wasInside = IsInside;
        IsInside = true;
        var result = work();
        IsInside = wasInside;
        lock (_faults)
        {
            if (_faults is [var fault, ..])
            {
                _faults.Clear();
                throw new DriverException($"The game faulted: {fault}");
            }
        }
        return result;
    }
}
